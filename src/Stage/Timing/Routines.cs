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
            Watcher.Watch(task, join: null, place: 0);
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

    internal static void Observe(ValueTask task)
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
}
