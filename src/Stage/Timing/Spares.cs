namespace Stage.Timing;

/// <summary>
/// Objects of one kind kept on each thread for reuse, such as completions and the states of steps, so that the frame loop
/// can start and end them without making garbage. A thread keeps up to a number of them; more are left to the collector.
/// </summary>
internal static class Spares<T>
    where T : class
{
    [ThreadStatic]
    private static Stack<T>? t_kept;

    /// <summary>Whether this thread keeps one.</summary>
    public static bool HasAny => t_kept is { Count: > 0 };

    /// <summary>A kept one, or null when this thread has none.</summary>
    public static T? Take() => t_kept is { } kept && kept.TryPop(out var spare) ? spare : null;

    /// <summary>Keeps one that has been reset, unless this thread already keeps as many as it may.</summary>
    public static void Keep(T spare, int most)
    {
        var kept = t_kept ??= new();
        if (kept.Count < most)
            kept.Push(spare);
    }
}
