namespace Stage.Timing;

/// <summary>
/// Waits for the end of a value task and reads it, for a <see cref="Join"/> or for nobody. Watchers are pooled, so that
/// watching makes no garbage.
/// </summary>
internal sealed class Watcher
{
    private const int MostSpares = 256;

    private readonly Action _observe;
    private ValueTask _task;
    private Join? _join;
    private int _place;

    private Watcher() => _observe = Observe;

    /// <summary>Reads the task once it has ended: into the join, or, if there is none, as a forgotten task.</summary>
    public static void Watch(ValueTask task, Join? join, int place)
    {
        var watcher = Spares<Watcher>.Take() ?? new Watcher();
        (watcher._task, watcher._join, watcher._place) = (task, join, place);
        task.GetAwaiter().UnsafeOnCompleted(watcher._observe);
    }

    private void Observe()
    {
        var (task, join, place) = (_task, _join, _place);
        (_task, _join) = (default, null);
        Spares<Watcher>.Keep(this, MostSpares);

        if (join is null)
        {
            Routines.Observe(task);
            return;
        }

        join.Read(task, place);
        join.Arrive();
    }
}
