using Stage.Hosting;

namespace Stage.Timing;

/// <summary>Awaitable waits on the frame loop. A cancelled wait ends in an <see cref="OperationCanceledException"/>.</summary>
public static class Wait
{
    /// <summary>A wait of zero or less is over at once. It makes no garbage; await it once.</summary>
    public static ValueTask Seconds(double seconds, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return ValueTask.FromCanceled(cancellation);
        if (seconds <= 0)
            return ValueTask.CompletedTask;
        return Completion.Start(cancellation).EndAfter(Director.Current.Timeline, seconds).Task;
    }

    public static ValueTask Milliseconds(int milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000.0, cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) => Join(Director.Current.NextFrame, cancellation);

    /// <summary>Ends after this frame's updates, before it is drawn.</summary>
    public static Task EndOfFrame(CancellationToken cancellation = default) => Join(Director.Current.EndOfFrame, cancellation);

    /// <summary>Tests the condition now and then once a frame, which keeps the frame loop awake.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
            await NextFrame(cancellation);
    }

    private static Task Join(CallQueue queue, CancellationToken cancellation)
    {
        var wait = new PendingWait(cancellation);
        queue.Enqueue(wait.End);
        return wait.Task;
    }

    private sealed class PendingWait : TaskCompletionSource
    {
        private readonly CancellationTokenRegistration _registration;

        public PendingWait(CancellationToken cancellation) =>
            _registration = cancellation.Register(static (wait, token) => ((PendingWait)wait!).Cancel(token), this);

        public void End()
        {
            _registration.Unregister();
            TrySetResult();
        }

        private void Cancel(CancellationToken token) => TrySetCanceled(token);
    }
}
