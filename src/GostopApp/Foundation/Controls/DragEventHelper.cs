namespace GostopApp.Foundation.Controls;

/// <summary>
/// An area that reports one sideways swipe per drag. The names say where the content to be shown lies, not the way of the drag.
/// </summary>
public sealed class DragEventHelper : Node
{
    private bool dragLimit = true;
    private float startPosition;
    private Action? leftDragAction;
    private Action? rightDragAction;

    public DragEventHelper() => TakesPointer = true;

    /// <summary>How far a drag must go to count.</summary>
    public float dragPoint { get; init; } = 50;

    /// <summary>Runs when the pointer is dragged to the right.</summary>
    public Action? OnLeftDrag { set => leftDragAction = value; }

    /// <summary>Runs when the pointer is dragged to the left.</summary>
    public Action? OnRightDrag { set => rightDragAction = value; }

    protected override bool OnDragBegin(PointerEvent pointer)
    {
        (dragLimit, startPosition) = (false, pointer.PressPosition.X);
        return true;
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        var travel = pointer.Position.X - startPosition;
        if (dragLimit || Math.Abs(travel) <= dragPoint)
            return;
        dragLimit = true;
        (travel > 0 ? leftDragAction : rightDragAction)?.Invoke();
    }

    protected override void OnDragEnd(PointerEvent pointer) => dragLimit = true;
}
