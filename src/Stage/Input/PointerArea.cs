using Stage.Tree;

namespace Stage.Input;

/// <summary>
/// An invisible rectangle that reports the pointer through callbacks. With none set, it only blocks what is under it.
/// </summary>
public class PointerArea : Node
{
    public PointerArea() => TakesPointer = true;

    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public Action? Clicked { get; set; }

    protected internal override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    protected internal override void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    protected internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
