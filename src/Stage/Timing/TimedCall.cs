using Stage.Hosting;
using Stage.Tree;

namespace Stage.Timing;

/// <summary>
/// An action waiting for its time. It is dropped when its node is destroyed. One that is scheduled over and over, such as
/// the end of a wait, can keep one call and schedule it again, and then a frame that schedules it makes no garbage.
/// </summary>
public sealed class TimedCall
{
    private const int Idle = 0, Scheduled = 1;

    private readonly Action _action;
    private int _state;

    /// <summary>A call that waits for <see cref="Schedule"/>.</summary>
    public TimedCall(Node? owner, Action action) => (Owner, _action) = (owner, action);

    public bool IsPending => _state == Scheduled && Owner is not { IsDestroyed: true };

    internal double DueTime { get; private set; }

    internal Node? Owner { get; }

    /// <summary>
    /// The timeline that holds it, until the end of the frame in which it stops being pending. A pooled wait's call may
    /// serve the stage after the one that held it before.
    /// </summary>
    internal Timeline? ListedIn { get; set; }

    /// <summary>Calls the action once the time is over, counted from now. A call still pending is moved, not doubled.</summary>
    public TimedCall Schedule(double seconds)
    {
        Director.Current.Timeline.Schedule(this, seconds);
        return this;
    }

    public void Cancel() => _state = Idle;

    internal void Arm(double dueTime) => (DueTime, _state) = (dueTime, Scheduled);

    /// <summary>The action, once: a call is taken only while it is scheduled.</summary>
    internal Action? Take() => Interlocked.Exchange(ref _state, Idle) == Scheduled ? _action : null;
}
