namespace Driver;

/// <summary>
/// Counts what a piece of code allocates on the calling thread. One count may also hold what the runtime allocated beside the
/// code, on a busy machine or at a first call, so a round is warmed up and then counted a few times, and the least count is
/// the code's own: an allocation that the code makes shows in every round.
/// </summary>
public static class Garbage
{
    public const int Tries = 5;

    /// <summary>
    /// The fewest bytes that one run of <paramref name="round"/> allocated, after one run to warm it up. Each run follows one of
    /// <paramref name="setUp"/>, whose allocations are not counted.
    /// </summary>
    public static long Least(Action round, Action? setUp = null)
    {
        setUp?.Invoke();
        round();
        var least = long.MaxValue;
        for (var i = 0; i < Tries && least > 0; i++)
        {
            setUp?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
