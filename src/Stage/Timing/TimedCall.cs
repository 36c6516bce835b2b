using Stage.Tree;

namespace Stage.Timing;

/// <summary>An action waiting for its time. It is dropped when its node is destroyed.</summary>
public sealed class TimedCall
{
    private Action? _action;

    internal TimedCall(double dueTime, Node? owner, Action action) => (DueTime, Owner, _action) = (dueTime, owner, action);

    public bool IsPending => _action is not null && Owner is not { IsDestroyed: true };

    internal double DueTime { get; }

    internal Node? Owner { get; }

    public void Cancel() => _action = null;

    internal Action? Take() => Interlocked.Exchange(ref _action, null);
}
