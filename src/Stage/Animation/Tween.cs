using System.Runtime.CompilerServices;
using Stage.Hosting;
using Stage.Timing;
using Stage.Tree;

namespace Stage.Animation;

/// <summary>
/// A progress from 0 to 1 over time, owned by a node. It runs whether the node is active or not and ends, cancelled,
/// with the node's destruction. Awaiting one that is cancelled without completion throws <see
/// cref="OperationCanceledException"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Action<float>? _show;
    private float _seconds;
    private double _createdAt;
    private Easing _easing = Ease.Linear;
    private float _delay;
    private int _passes = 1;
    private bool _pingPong;
    private Action? _completed;
    private TaskCompletionSource? _awaited;
    private bool _wasCompleted;

    public Tween(Node owner, float seconds, Action<float>? show)
    {
        (Owner, _show) = (owner, show);
        Start(seconds);
    }

    public Node Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends when the tween completes.</summary>
    public Task Task =>
        IsRunning ? (_awaited ??= new()).Task : _wasCompleted ? Task.CompletedTask : Task.FromCanceled(new(canceled: true));

    internal double StartTime => _createdAt + _delay;

    internal double EndTime => _passes == Forever ? double.PositiveInfinity : StartTime + (double)_seconds * _passes;

    /// <summary>An animator's states are not among the tweens that cancelling a node's tweens ends.</summary>
    internal bool BelongsToAnimator { get; set; }

    /// <summary>Whether the timeline holds it, which it does until the end of the frame in which it stops.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Cancels every tween on the stage.</summary>
    public static void CancelAll(bool complete = false) => Director.Current.Timeline.CancelTweens(owner: null, complete);

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays a number of passes, or <see cref="Forever"/>. With ping-pong every second pass runs backwards.</summary>
    public Tween Looped(int passes = Forever, bool pingPong = false)
    {
        (_passes, _pingPong) = (passes < 0 ? Forever : Math.Max(passes, 1), pingPong);
        return this;
    }

    /// <summary>Sets what runs on completion.</summary>
    public Tween Then(Action? completed)
    {
        _completed = completed;
        return this;
    }

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    /// <summary>
    /// Cancels it and runs it again from now, for a new number of seconds, as a linear single pass with no delay or
    /// completion. A property that is driven over and over can so keep one tween, and a frame that starts it makes no garbage.
    /// </summary>
    public Tween Restart(float seconds)
    {
        Cancel();
        (_easing, _delay, _passes, _pingPong, _completed, _awaited, _wasCompleted) =
            (Ease.Linear, 0, 1, false, null, null, false);
        OnRestart();
        Start(seconds);
        return this;
    }

    /// <summary>Stops where it is. With <paramref name="complete"/> it counts as completed all the same.</summary>
    public void Cancel(bool complete = false)
    {
        if (!IsRunning)
            return;
        (IsRunning, _wasCompleted) = (false, complete);

        // The completion may restart this tween, which must not lose those who await this run.
        var awaited = _awaited;
        if (complete)
        {
            StageLog.Guard(_completed);
            awaited?.SetResult();
        }
        else
        {
            awaited?.SetCanceled();
        }
    }

    private void Start(float seconds)
    {
        var timeline = Director.Current.Timeline;
        (_seconds, _createdAt, IsRunning) = (Math.Max(seconds, 1e-5f), timeline.Present, true);
        timeline.Add(this);
    }

    /// <summary>Forgets what a derived tween learnt in the run before, such as the value it started from.</summary>
    protected virtual void OnRestart()
    {
    }

    /// <summary>Shows the eased progress. Derived tweens set their property here.</summary>
    protected virtual void Apply(float progress) => _show?.Invoke(progress);

    internal void Show(double time)
    {
        if (time < StartTime)
            return;
        var elapsed = (time - StartTime) / _seconds;
        var pass = (long)elapsed;
        ShowPass(pass, (float)(elapsed - pass));
    }

    internal void Finish()
    {
        ShowPass(_passes - 1, 1);
        Cancel(complete: true);
    }

    private void ShowPass(long pass, float progress)
    {
        if (Owner.IsDestroyed)
            Cancel();
        var eased = _easing(_pingPong && pass % 2 == 1 ? 1 - progress : progress);
        if (IsRunning)
            StageLog.Guard((Tween: this, Eased: eased), static at => at.Tween.Apply(at.Eased));
    }
}
