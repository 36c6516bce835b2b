/*
 * Runs a director on a real-time host and takes posted work by hand with RunPosted, so that the
 * work can be told apart from the frames made by Step. The constructor makes one frame of no
 * length first, and disposal puts the thread's former synchronization context back.
 */
using Driver;
using Stage.Hosting;
using Stage.Timing;

namespace Stage.Tests.Timing;

/// <summary>What other threads hand to the frame loop, taken between frames.</summary>
public sealed class PostedResultsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this is the context from before the
    /// director was made.
    /// </summary>
    private readonly SynchronizationContext? _outside = SynchronizationContext.Current;
    private readonly Director _director;

    public PostedResultsTests()
    {
        _director = new(new TestHost(_folder.Path, IsRealTime: true), 540, 960);
        _director.Step(0);
    }

    public void Dispose()
    {
        _director.Dispose();
        _folder.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outside);
    }

    [Fact]
    public void A_chain_of_results_from_other_threads_runs_on_between_frames_without_a_frame_for_each()
    {
        var frame = Clock.Frame;
        var links = 0;
        var chain = Chain();

        // Polls, because the results come from other threads at times of their own; the limit
        // turns a lost result into a failure instead of a hang.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                _director.RunPosted();
                return chain.IsCompleted;
            },
            TimeSpan.FromSeconds(30)));
        // A chain that failed would also count as completed, so success is checked apart.
        Assert.True(chain.IsCompletedSuccessfully);
        Assert.Equal((5, frame), (links, Clock.Frame));

        async Task Chain()
        {
            for (var link = 0; link < 5; link++)
                links += await Background.Run(() => 1);
        }
    }

    [Fact]
    public void What_waits_for_the_next_frame_still_waits_for_it()
    {
        var next = Wait.NextFrame();
        var handedOver = false;
        _director.Post(() => handedOver = true);

        _director.RunPosted();
        Assert.Equal((true, false), (handedOver, next.IsCompleted));

        // A step of no length is still a frame, and that is all this wait needs.
        _director.Step(0);
        Assert.True(next.IsCompletedSuccessfully);
    }
}
