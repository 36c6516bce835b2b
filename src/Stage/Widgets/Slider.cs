using System.Numerics;
using Stage.Input;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// A value picked along a horizontal track. Without a knob it is a progress bar and ignores the pointer.
/// The track and the fill keep their own height, or take the slider's when they have none.
/// </summary>
public class Slider : Node
{
    private readonly Node _fill;
    private readonly Node? _knob;
    private readonly bool _fillTakesHeight;
    private float _value;

    public Slider(Node track, Node fill, Node? knob = null)
    {
        (_fill, _knob, _fillTakesHeight) = (fill, knob, fill.Height == 0);
        TakesPointer = knob is not null;
        Height = Math.Max(track.Height, knob?.Height ?? 0);
        track.Anchor = track.Height == 0 ? Anchor.Fill : Anchor.AcrossMiddle;
        Children = knob is null ? [track, fill] : [track, fill, knob];
        Show(0);
    }

    /// <summary>The value changed, by the pointer or by <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>The pointer let go: the moment to store the value.</summary>
    public event Action? Released;

    public float Min { get; set => ChangeRange(ref field, value); }

    public float Max { get; set => ChangeRange(ref field, value); } = 1;

    /// <summary>When above zero, the value snaps to multiples of it from <see cref="Min"/>.</summary>
    public float Step { get; set => ChangeRange(ref field, value); }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        var snapped = Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value;
        _value = float.MaxNumber(Min, Math.Min(snapped, Max));
        Show(Max > Min ? (_value - Min) / (Max - Min) : 0);
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    protected internal override bool OnDragBegin(PointerEvent pointer) => true;

    protected internal override void OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    private void Follow(PointerEvent pointer) => Value = float.Lerp(Min, Max, ToLocal(pointer.Position).X / Width + Pivot.X);

    private void Show(float share)
    {
        var (bottom, top) = _fillTakesHeight ? (0, 1) : (0.5f, 0.5f);
        _fill.Active = share > 0;
        _fill.Anchor = new(new Vector2(0, bottom), new Vector2(share, top));
        _knob?.Anchor = new(share, 0.5f);
    }

    private void ChangeRange(ref float storage, float value)
    {
        storage = value;
        SetSilently(_value);
    }
}
