using Driver;

namespace Stage.Tests;

/// <summary>The count that the checks of garbage rely on: deaf to what other threads do, never to one allocation.</summary>
public sealed class GarbageTests
{
    private static object? s_kept;

    [Fact]
    public async Task One_allocation_in_a_round_is_counted_while_other_threads_make_garbage_and_collections_run()
    {
        using var stop = new CancellationTokenSource();
        var churn = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
                s_kept = new byte[256];
        });

        var sum = 0;
        Assert.Equal(0, Garbage.Least(() => sum += Environment.ProcessorCount));
        Assert.InRange(Garbage.Least(() => s_kept = new object()), 1, 64);
        Assert.InRange(Garbage.Least(() => s_kept = new object(), setUp: () => s_kept = new byte[4096]), 1, 64);

        stop.Cancel();
        await churn;
    }
}
