using System.Diagnostics;
using Driver;
using GostopDesktop.Launch;

namespace GostopDesktop.Tests.Launch;

public sealed class SecondStartTests
{
    [Fact]
    public void Each_second_start_asks_the_running_copy_to_come_forward_once()
    {
        using var folder = new TemporaryFolder();
        using var stage = new StageDriver();
        var asks = 0;
        using var watch = SecondStart.Watch(folder.Path, stage.Director, () => asks++);

        // The first ask creates the file and the next one writes it over: each makes more than one event.
        foreach (var expected in new[] { 1, 2 })
        {
            SecondStart.Ask(folder.Path);
            WaitFor(stage, () => asks >= expected);

            // Events that come late must not count the same ask again.
            WaitFor(stage, () => false, seconds: 0.5);
            Assert.Equal(expected, asks);
        }
    }

    private static void WaitFor(StageDriver stage, Func<bool> condition, double seconds = 20)
    {
        for (var clock = Stopwatch.StartNew(); !condition() && clock.Elapsed.TotalSeconds < seconds;)
        {
            Thread.Sleep(10);
            stage.Step();
        }
    }
}
