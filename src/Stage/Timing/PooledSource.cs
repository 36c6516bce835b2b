using System.Threading.Tasks.Sources;

namespace Stage.Timing;

/// <summary>
/// What a <see cref="ValueTask"/> of the frame loop awaits: a wait, a motion, a step or a join. It is read once, by one
/// await, and then goes back to its pool. It ends on the frame loop, so what awaits it resumes there at once, as it would
/// after an awaited task, rather than being posted to a later frame.
/// </summary>
public abstract class PooledSource : IValueTaskSource
{
    private ManualResetValueTaskSourceCore<bool> _core;

    public ValueTask Task => new(this, _core.Version);

    public bool IsPending => _core.GetStatus(_core.Version) == ValueTaskSourceStatus.Pending;

    void IValueTaskSource.GetResult(short token)
    {
        if (token != _core.Version || _core.GetStatus(token) == ValueTaskSourceStatus.Pending)
            throw new InvalidOperationException($"A {GetType().Name} is awaited once, and read only when it has ended.");
        try
        {
            _core.GetResult(token);
        }
        finally
        {
            _core.Reset();
            Return();
        }
    }

    ValueTaskSourceStatus IValueTaskSource.GetStatus(short token) => _core.GetStatus(token);

    void IValueTaskSource.OnCompleted(
        Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        _core.OnCompleted(continuation, state, token, flags & ~ValueTaskSourceOnCompletedFlags.UseSchedulingContext);

    internal void Succeed() => _core.SetResult(true);

    internal void Fail(Exception failure) => _core.SetException(failure);

    /// <summary>Forgets what it was for, once its end has been read, and goes back to its pool if there is room.</summary>
    private protected abstract void Return();
}
