using System.Numerics;
using Stage.Hosting;
using Stage.Input;
using Stage.Timing;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// A window onto something longer, moved by dragging, flinging and the wheel. It costs nothing while it is still.
/// </summary>
public abstract class Scroller : Node
{
    private const float WheelStep = 180;
    private const float MinThumbLength = 64;

    /// <summary>The first frame after the loop has slept reports all of that sleep.</summary>
    private const float LongestStep = 1 / 30f;

    private readonly ScrollMotion _motion = new();

    private protected Scroller(Axis axis) => (Axis, TakesPointer, Clips) = (axis, true, true);

    public event Action? Scrolled;

    public Axis Axis { get; }

    /// <summary>When false, the pointer and the wheel do not move it.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>How far it is scrolled from the top or the left, up to <see cref="MaxOffset"/>.</summary>
    public float Offset { get => _motion.Offset; set => ScrollTo(value, animated: false); }

    public float MaxOffset => _motion.Range;

    /// <summary>
    /// A bar at the right or bottom edge that shows the position. Give it a thickness; its length is set for it.
    /// </summary>
    public Node? Thumb
    {
        get;
        init
        {
            field = value is null ? null : Add(value);
            field?.Dock = Axis == Axis.Vertical ? Anchor.TopRight : Anchor.BottomLeft;
            ShowThumb();
        }
    }

    private protected float ViewLength => Size.Along(Axis);

    private protected float Velocity => _motion.Velocity;

    /// <summary>How far there is to scroll, as things are now.</summary>
    private protected abstract float Range { get; }

    public void ScrollTo(float offset, bool animated = true)
    {
        if (animated && IsLive)
            _motion.GlideTo(offset);
        else
            _motion.JumpTo(offset);
        Moved();
    }

    protected internal override bool OnDragBegin(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Travel);
        if (!Scrolls || MaxOffset <= 0 || travel.Along(Axis) < travel.Along(Axis.Other()) / 2)
            return false;
        _motion.Hold();
        return true;
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var moved = ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta);
        _motion.Pull(Axis == Axis.Vertical ? moved.Y : -moved.X);
        Moved();
    }

    protected internal override void OnDragEnd(PointerEvent pointer)
    {
        _motion.Release();
        Moved();
    }

    protected internal override bool OnWheel(Vector2 notches)
    {
        if (!Scrolls || MaxOffset <= 0)
            return false;
        TurnBy(Axis == Axis.Horizontal && notches.X != 0 ? notches.X : -notches.Y);
        return true;
    }

    protected internal override void OnUpdate()
    {
        if (_motion.IsCoasting && Director.Current.Pointer.IsPressed)
            _motion.JumpTo(Offset);
        _motion.Step(Math.Min(Clock.DeltaTime, LongestStep));
        Moved();
    }

    protected override void OnSizeChanged() => Remeasure();

    /// <summary>Places the content for the current <see cref="Offset"/>.</summary>
    private protected abstract void ShowContent();

    /// <summary>Answers the wheel; positive is towards the end.</summary>
    private protected virtual void TurnBy(float notches) => ScrollTo(_motion.Destination + notches * WheelStep);

    private protected void Remeasure()
    {
        _motion.SetRange(Range);
        Moved();
    }

    private void Moved()
    {
        Ticks = _motion.IsMoving;
        ShowContent();
        ShowThumb();
        Scrolled?.Invoke();
    }

    private void ShowThumb()
    {
        if (Thumb is not { } thumb)
            return;
        thumb.Active = MaxOffset > 0;
        if (!thumb.Active)
            return;
        var length = Math.Max(MinThumbLength, ViewLength * ViewLength / (ViewLength + MaxOffset));
        var lead = (ViewLength - length) * Math.Clamp(Offset / MaxOffset, 0, 1);
        thumb.Size = Axis.Vector(length, thumb.Size.Along(Axis.Other()));
        thumb.Position = Axis == Axis.Vertical ? new(0, -lead) : new(lead, 0);
    }
}
