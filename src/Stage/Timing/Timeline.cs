using Stage.Animation;
using Stage.Hosting;
using Stage.Tree;

namespace Stage.Timing;

/// <summary>
/// Runs timed calls and ends tweens in the order in which they fall due. While one is handled the present is its due time,
/// not the frame's, so what it starts carries on from there: a chain of short waits does not cost a frame each.
/// </summary>
internal sealed class Timeline
{
    /// <summary>After a stall, chains catch up by this many seconds at most.</summary>
    private const double MaxCatchUp = 0.25;

    /// <summary>A node that starts updating when the loop wakes must not be handed the whole sleep as its first step.</summary>
    private const float MaxDeltaTime = 0.1f;

    /// <summary>Lets a wait of one second end on the sixtieth frame despite rounding.</summary>
    private const double Tolerance = 1e-6;

    private readonly List<TimedCall> _calls = [];
    private readonly List<Tween> _tweens = [];

    public double FrameTime { get; private set; }

    /// <summary>The moment from which a wait or tween that starts now is counted.</summary>
    public double Present { get; private set; }

    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    public int TweenCount => _tweens.Count;

    /// <summary>Seconds until something here needs a frame.</summary>
    public double IdleSeconds
    {
        get
        {
            var due = EarliestCall()?.DueTime ?? double.PositiveInfinity;
            foreach (var tween in _tweens)
            {
                if (tween.IsRunning)
                    due = Math.Min(due, tween.Owner.IsLive ? tween.StartTime : tween.EndTime);
            }

            return Math.Max(0, due - FrameTime);
        }
    }

    public void Schedule(TimedCall call, double seconds)
    {
        call.Arm(Present + Math.Max(seconds, Tolerance * 2));
        if (call.ListedIn != this)
            _calls.Add(call);
        call.ListedIn = this;
    }

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            _tweens.Add(tween);
        tween.IsListed = true;
    }

    public void CancelCalls(Node owner)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner)
                call.Cancel();
        }
    }

    /// <summary>Cancels the tweens of one node, or all. Tweens that their completions start are left running.</summary>
    public void CancelTweens(Node? owner, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].BelongsToAnimator && (owner is null || _tweens[i].Owner == owner))
                _tweens[i].Cancel(complete);
        }
    }

    public void Advance(float seconds)
    {
        Frame++;
        DeltaTime = Math.Min(seconds, MaxDeltaTime);
        FrameTime += seconds;
        while (RunEarliest())
        {
        }

        Present = FrameTime;
        for (var i = 0; i < _tweens.Count; i++)
            _tweens[i].Show(FrameTime);
        DropEndedCalls();
        DropStoppedTweens();
    }

    /// <summary>A call that was scheduled again in this frame stays where it is, as a call is listed only once.</summary>
    private void DropEndedCalls()
    {
        var kept = 0;
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].IsPending)
                _calls[kept++] = _calls[i];
            else if (_calls[i].ListedIn == this)
                _calls[i].ListedIn = null;
        }

        _calls.RemoveRange(kept, _calls.Count - kept);
    }

    /// <summary>A tween that was restarted in this frame stays where it is, as a tween is listed only once.</summary>
    private void DropStoppedTweens()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i].IsRunning)
                _tweens[kept++] = _tweens[i];
            else
                _tweens[i].IsListed = false;
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    private bool RunEarliest()
    {
        var (call, tween) = (EarliestCall(), EarliestTween());
        var due = Math.Min(call?.DueTime ?? double.PositiveInfinity, tween?.EndTime ?? double.PositiveInfinity);
        if (due > FrameTime + Tolerance)
            return false;

        Present = Math.Max(Present, Math.Max(due, FrameTime - MaxCatchUp));
        if (tween?.EndTime == due)
            tween.Finish();
        else
            StageLog.Guard(call!.Take());
        return true;
    }

    private TimedCall? EarliestCall()
    {
        TimedCall? earliest = null;
        foreach (var call in _calls)
        {
            if (call.IsPending && (earliest is null || call.DueTime < earliest.DueTime))
                earliest = call;
        }

        return earliest;
    }

    private Tween? EarliestTween()
    {
        Tween? earliest = null;
        foreach (var tween in _tweens)
        {
            if (tween.IsRunning && (earliest is null || tween.EndTime < earliest.EndTime))
                earliest = tween;
        }

        return earliest;
    }
}
