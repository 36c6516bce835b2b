using System.Numerics;
using Stage.Input;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// Makes its children clickable. They swell under the pointer, sink when pressed and darken while the button is not
/// <see cref="Node.Interactable"/>. Without a size it is as large as its largest child.
/// </summary>
public class Button : Node
{
    private const float HoverGrowth = 0.03f;
    private const float PressShrink = 0.05f;

    /// <summary>A longer button grows and shrinks by as many units as one of this length.</summary>
    private const float FullEffectLength = 320;

    private bool _isUnderPointer;
    private bool _isHeld;

    public Button(Action? onClick = null)
    {
        TakesPointer = true;
        Clicked += onClick;
        Disabled += () => Track(underPointer: false, held: false);
    }

    public event Action? Clicked;

    public ButtonState State { get; private set; }

    /// <summary>Does what a click does, unless the button is disabled.</summary>
    public void Click()
    {
        if (IsInteractable)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    /// <summary>Shows the <see cref="State"/>. Override it for looks of another kind.</summary>
    protected virtual void OnStateChanged()
    {
        var share = Math.Min(1, FullEffectLength / Math.Max(Width, Height));
        Emphasis = State switch
        {
            ButtonState.Hovered => new(Zoom: 1 + HoverGrowth * share, Brightness: 1),
            ButtonState.Pressed => new(Zoom: 1 - PressShrink * share, Brightness: 0.85f),
            ButtonState.Disabled => new(Zoom: 1, Brightness: 0.55f),
            _ => Emphasis.None,
        };
    }

    protected override Vector2 SizeToContent(Vector2 given) => FillIn(given, LargestChild());

    protected override void OnChildrenChanged() => ResolveSize();

    protected override void OnInteractableChanged() => Track(_isUnderPointer, _isHeld);

    protected internal override void OnPointerEnter(PointerEvent pointer) => Track(underPointer: true, _isHeld);

    protected internal override void OnPointerExit(PointerEvent pointer) => Track(underPointer: false, _isHeld);

    protected internal override void OnPointerDown(PointerEvent pointer) => Track(underPointer: true, held: true);

    protected internal override void OnPointerUp(PointerEvent pointer) => Track(_isUnderPointer, held: false);

    protected internal override void OnClick(PointerEvent pointer) => Click();

    // A locked ancestor, such as a popup that is still opening, stills its buttons without making them look disabled.
    private void Track(bool underPointer, bool held)
    {
        (_isUnderPointer, _isHeld) = (underPointer, held);
        var state = !Interactable ? ButtonState.Disabled
            : !underPointer || !IsInteractable ? ButtonState.Normal
            : held ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state == State)
            return;
        State = state;
        OnStateChanged();
    }
}

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
