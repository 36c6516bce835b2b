using System.Numerics;
using Stage.Input;

namespace Stage.Tree;

public partial class Node
{
    /// <summary>
    /// Makes the rectangle a target: it gets the pointer's events and hides what lies under it from the pointer.
    /// </summary>
    public bool TakesPointer { get; set; }

    /// <summary>Lets the pointer fall through this node and everything below it.</summary>
    public bool PassesPointer { get; set; }

    /// <summary>When false, targets at and below this node still block the pointer but do not react to it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value))
                InteractableChanged();
        }
    } = true;

    /// <summary>True when this node and all its ancestors are interactable.</summary>
    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    protected internal virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    protected internal virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    protected internal virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Ends every press of this node, wherever the pointer is and whatever became of the node meanwhile.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Pressed and released on this node, with no ancestor having taken the drag.</summary>
    protected internal virtual void OnClick(PointerEvent pointer)
    {
    }

    /// <summary>Released on this node after a press on another.</summary>
    protected internal virtual void OnDrop(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Offered to the pressed node and then its ancestors once the pointer has moved; the first to answer true gets the drag.
    /// </summary>
    protected internal virtual bool OnDragBegin(PointerEvent pointer) => false;

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDragEnd(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Offered to the node under the pointer and then its ancestors until one answers true. Up and right are positive.
    /// </summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;

    /// <summary><see cref="Interactable"/> changed here or on an ancestor.</summary>
    protected virtual void OnInteractableChanged()
    {
    }

    /// <summary>The topmost target under a point of the parent's space.</summary>
    internal Node? HitTest(Vector2 parentPoint)
    {
        if (!Active || PassesPointer || !Matrix3x2.Invert(LocalTransform, out var inverse))
            return null;
        var point = Vector2.Transform(parentPoint, inverse);
        var inside = Contains(point);
        if (Clips && !inside)
            return null;

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(point) is { } hit)
                return hit;
        }

        return TakesPointer && inside ? this : null;
    }

    private void InteractableChanged()
    {
        OnInteractableChanged();
        for (var i = 0; i < _children.Count; i++)
            _children[i].InteractableChanged();
    }
}
