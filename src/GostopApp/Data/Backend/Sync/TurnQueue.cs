namespace GostopApp.Data.Backend.Sync;

/// <summary>
/// Runs operations one at a time, in the order they were asked for. An operation must not ask for a turn itself.
/// </summary>
internal sealed class TurnQueue
{
    private Task _last = Task.CompletedTask;

    public async Task<T> Run<T>(Func<Task<T>> operation)
    {
        var previous = _last;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _last = done.Task;
        try
        {
            await previous;
            return await operation();
        }
        finally
        {
            done.SetResult();
        }
    }
}
