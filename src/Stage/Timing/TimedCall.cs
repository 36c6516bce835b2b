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

    // Moves on at every schedule and cancel, so that a call that runs late knows whether it still stands.
    private int _turn;

    /// <summary>A call that waits for <see cref="Schedule"/>.</summary>
    /// <param name="afterInput">
    /// Whether it runs at the end of the frame in which it falls due, after the input that the frame brought, unless it was
    /// scheduled again or cancelled by then: a frame that comes late may bring what the call waits for.
    /// </param>
    public TimedCall(Node? owner, Action action, bool afterInput = false)
    {
        Owner = owner;
        _action = afterInput ? () => RunAfterInput(action) : action;
    }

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

    public void Cancel() => (_state, _turn) = (Idle, _turn + 1);

    internal void Arm(double dueTime) => (DueTime, _state, _turn) = (dueTime, Scheduled, _turn + 1);

    /// <summary>The action, once: a call is taken only while it is scheduled.</summary>
    internal Action? Take() => Interlocked.Exchange(ref _state, Idle) == Scheduled ? _action : null;

    private void RunAfterInput(Action action)
    {
        var turn = _turn;
        Director.Current.PostLate(() =>
        {
            if (_turn == turn)
                action();
        });
    }
}
