using Driver;
using Stage.Hosting;
using Stage.Timing;

namespace Stage.Tests.Timing;

/// <summary>What other threads hand to the frame loop, taken between frames.</summary>
public sealed class PostedResultsTests
{
    [Fact]
    public void A_chain_of_results_from_other_threads_runs_on_between_frames_without_a_frame_for_each()
    {
        using var folder = new TemporaryFolder();
        using var director = new Director(new TestHost(folder.Path, IsRealTime: true), 540, 960);
        var outside = SynchronizationContext.Current;
        var links = 0;
        try
        {
            director.Step(0);
            var frame = Clock.Frame;
            var chain = Chain();

            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    director.RunPosted();
                    return chain.IsCompleted;
                },
                TimeSpan.FromSeconds(30)));
            Assert.True(chain.IsCompletedSuccessfully);
            Assert.Equal((5, frame), (links, Clock.Frame));
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outside);
        }

        async Task Chain()
        {
            for (var link = 0; link < 5; link++)
                links += await Background.Run(() => 1);
        }
    }
}
