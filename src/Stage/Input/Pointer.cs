/*
 * Turns the pointer's moves, presses and wheel turns into hover, click, drag and drop calls on the
 * nodes that a hit test finds. The calls share one state, which holds the latest position and
 * press. A press picks its node from the hovered one, and a move that travels far enough offers a
 * drag to that node and then its ancestors. Release, Cancel and a further Press end the press
 * through the same method.
 */
using System.Numerics;
using Stage.Tree;

namespace Stage.Input;

/// <summary>Routes the one pointer to the nodes under it. Positions are in world units.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 16;
    private static readonly Vector2 Nowhere = new(1e6f);

    private readonly Node _root;
    private PointerEvent _state = new(Nowhere, default, Nowhere, IsPressed: false);
    private Node? _hovered;
    private Node? _pressed;
    private Node? _dragged;
    /// <summary>
    /// Stays true for the rest of the press even when no node took the drag, so it is offered once.
    /// </summary>
    private bool _dragOffered;

    internal Pointer(Node root) => _root = root;

    /// <summary>Every press, before the node under it hears of it.</summary>
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public Vector2 Position => _state.Position;

    public bool IsPressed => _state.IsPressed;

    /// <summary>The topmost target at a point.</summary>
    public Node? Hit(Vector2 point) => _root.HitTest(point);

    internal void Move(Vector2 position)
    {
        // Delta reads the old position: from (3, 4) to (5, 9) it is (2, 5).
        _state = _state with { Position = position, Delta = position - _state.Position };
        UpdateHover();
        if (_pressed is not null && !_dragOffered && _state.Travel.Length() > DragThreshold)
            OfferDrag(_pressed);
        if (_dragged is { IsLive: true })
            _dragged.OnDrag(_state);
    }

    internal void Press()
    {
        EndPress();
        UpdateHover();
        _state = _state with { PressPosition = Position, Delta = default, IsPressed = true };
        Pressed?.Invoke(_state);
        // Checked after the listeners ran, as they may have disabled or destroyed the hovered
        // node.
        _pressed = Reacts(_hovered) ? _hovered : null;
        _pressed?.OnPointerDown(_state);
    }

    internal void Release()
    {
        if (!IsPressed)
            return;
        // Read first, because EndPress clears the pressed node.
        var (pressed, target) = (_pressed, Hit(Position));
        EndPress();
        if (pressed is null || target is null || !Reacts(target))
            return;
        if (target == pressed)
            target.OnClick(_state);
        else
            target.OnDrop(_state);
    }

    /// <summary>The window lost the pointer: the press ends with no click or drop, and nothing is hovered.</summary>
    internal void Cancel()
    {
        EndPress();
        // With the press ended, the jump to Nowhere reaches no dragged node.
        Move(Nowhere);
    }

    internal void Wheel(Vector2 notches)
    {
        var node = Hit(Position);
        while (node is not null && !(Reacts(node) && node.OnWheel(notches)))
            node = node.Parent;
    }

    private static bool Reacts(Node? node) => node is { IsLive: true, IsInteractable: true };

    private void UpdateHover()
    {
        var (left, entered) = (_hovered, Hit(Position));
        if (left == entered)
            return;
        _hovered = entered;
        if (left is { IsDestroyed: false })
            left.OnPointerExit(_state);
        if (Reacts(entered))
            entered!.OnPointerEnter(_state);
    }

    private void OfferDrag(Node pressed)
    {
        _dragOffered = true;
        _dragged = pressed;
        while (_dragged is not null && !(Reacts(_dragged) && _dragged.OnDragBegin(_state)))
            _dragged = _dragged.Parent;
        // Without a taker, or when the pressed node drags itself, the press stays and can still
        // end in a click.
        if (_dragged is null || _dragged == pressed)
            return;
        _pressed = null;
        pressed.OnPointerUp(_state);
    }

    private void EndPress()
    {
        if (!IsPressed)
            return;
        // Cleared before any callback, so a handler that ends the press again finds none.
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged, _dragOffered) = (null, null, false);
        _state = _state with { IsPressed = false };
        Released?.Invoke(_state);
        if (pressed is { IsDestroyed: false })
            pressed.OnPointerUp(_state);
        if (dragged is { IsDestroyed: false })
            dragged.OnDragEnd(_state);
    }
}
