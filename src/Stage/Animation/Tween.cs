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
    private readonly float _seconds;
    private readonly double _createdAt;
    private Easing _easing = Ease.Linear;
    private float _delay;
    private int _passes = 1;
    private bool _pingPong;
    private Action? _completed;
    private TaskCompletionSource? _awaited;
    private bool _wasCompleted;

    public Tween(Node owner, float seconds, Action<float>? show)
    {
        var timeline = Director.Current.Timeline;
        (Owner, _seconds, _show, _createdAt) = (owner, Math.Max(seconds, 1e-5f), show, timeline.Present);
        timeline.Add(this);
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

    /// <summary>Stops where it is. With <paramref name="complete"/> it counts as completed all the same.</summary>
    public void Cancel(bool complete = false)
    {
        if (!IsRunning)
            return;
        (IsRunning, _wasCompleted) = (false, complete);
        if (complete)
        {
            StageLog.Guard(_completed);
            _awaited?.SetResult();
        }
        else
        {
            _awaited?.SetCanceled();
        }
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
