using Stage.Hosting;
using Stage.Tree;

namespace Stage.Timing;

/// <summary>Work that is started and not awaited.</summary>
public static class Routines
{
    /// <summary>Lets a task run unawaited. A fault is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            StageLog.Exception(error);
        }
    }

    /// <summary>
    /// Lets a value task run unawaited. Its end is read all the same, which gives a pooled <see cref="Completion"/> back to its
    /// pool; that reading is pooled too, so forgetting a motion makes no garbage. A fault is logged; a cancellation is not.
    /// </summary>
    public static void Forget(this ValueTask task)
    {
        if (task.IsCompleted)
            Observe(task);
        else
            Unawaited.Watch(task);
    }

    /// <summary>Calls an action later, whether the node is active or not, unless it has been destroyed.</summary>
    public static TimedCall After(this Node node, float seconds, Action action) => new TimedCall(node, action).Schedule(seconds);

    public static void CancelTimedCalls(this Node node) => Director.Current.Timeline.CancelCalls(node);

    /// <summary>
    /// Starts a routine whose token is cancelled when the node is deactivated. On a node that is not live, nothing runs.
    /// </summary>
    public static void StartRoutine(this Node node, Func<CancellationToken, Task> routine)
    {
        if (node.IsLive)
            routine(node.WhileLive).Forget();
    }

    private static void Observe(ValueTask task)
    {
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            StageLog.Exception(error);
        }
    }

    /// <summary>Waits for the end of a value task that nobody awaits, and reads it.</summary>
    private sealed class Unawaited
    {
        private const int PoolSize = 256;

        [ThreadStatic]
        private static Stack<Unawaited>? t_pool;

        private readonly Action _observe;
        private ValueTask _task;

        private Unawaited() => _observe = Observe;

        public static void Watch(ValueTask task)
        {
            var watcher = (t_pool ??= new()).TryPop(out var pooled) ? pooled : new Unawaited();
            watcher._task = task;
            task.GetAwaiter().UnsafeOnCompleted(watcher._observe);
        }

        private void Observe()
        {
            var task = _task;
            _task = default;
            if ((t_pool ??= new()).Count < PoolSize)
                t_pool.Push(this);
            Routines.Observe(task);
        }
    }
}
