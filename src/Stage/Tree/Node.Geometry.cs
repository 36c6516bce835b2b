using System.Numerics;

namespace Stage.Tree;

// A node's own space has its origin at the pivot, y up, in design units. The world is the root's space, centred on the screen.
public partial class Node
{
    private Vector2 _size;
    private Vector2 _assignedSize;

    public event Action? SizeChanged;

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Along a stretched axis the parent and <see cref="Margin"/> decide, whatever is assigned.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _assignedSize = value;
            ResolveSize();
        }
    }

    public float Width { get => _size.X; set => Size = _assignedSize with { X = value }; }

    public float Height { get => _size.Y; set => Size = _assignedSize with { Y = value }; }

    public Anchor Anchor
    {
        get;
        set
        {
            if (Change(ref field, value))
                ResolveSize();
        }
    } = Anchor.Center;

    /// <summary>Sets the anchor and the pivot together, so that the node lies against that edge or corner from inside.</summary>
    public Anchor Dock
    {
        set => (Anchor, Pivot) = (value, value.Middle);
    }

    /// <summary>The space kept free at the ends of each stretched axis.</summary>
    public Insets Margin
    {
        get;
        set
        {
            if (Change(ref field, value))
                ResolveSize();
        }
    }

    /// <summary>
    /// The point that is positioned, and scaled and turned about, as fractions of the size from the bottom left.
    /// </summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary><see cref="Scale"/>, the same along both axes.</summary>
    public float Zoom { get => Scale.X; set => Scale = new(value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Degrees about the upright axis, drawn as a horizontal squeeze. The node is never mirrored by it.</summary>
    public float RotationY { get; set => Change(ref field, value); }

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The middle of the node's rectangle, in its own space.</summary>
    public Vector2 Center => (new Vector2(0.5f) - Pivot) * _size;

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is not { } parent)
                return Vector2.Zero;
            var (low, high) = StretchedSpan(parent);
            return low + (high - low) * Pivot - parent.Pivot * parent._size;
        }
    }

    private Matrix3x2 LocalTransform
    {
        get
        {
            var squeeze = RotationY == 0 ? 1 : MathF.Abs(float.CosPi(RotationY / 180));
            var transform = Matrix3x2.CreateScale(Scale.X * squeeze, Scale.Y);
            if (Rotation != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            transform.Translation = LocalPosition;
            return transform;
        }
    }

    private Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldTransform);

    /// <summary>A node scaled to nothing has no space of its own; every point then maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Whether a point of the node's own space lies in its rectangle.</summary>
    public bool Contains(Vector2 localPoint)
    {
        var fromCorner = localPoint + Pivot * _size;
        return fromCorner.X >= 0 && fromCorner.Y >= 0 && fromCorner.X < _size.X && fromCorner.Y < _size.Y;
    }

    protected virtual void OnSizeChanged()
    {
    }

    private (Vector2 Low, Vector2 High) StretchedSpan(Node parent)
    {
        var stretched = new Vector2(Anchor.StretchesX ? 1 : 0, Anchor.StretchesY ? 1 : 0);
        return (Anchor.Min * parent._size + stretched * new Vector2(Margin.Left, Margin.Bottom),
            Anchor.Max * parent._size - stretched * new Vector2(Margin.Right, Margin.Top));
    }

    protected void ResolveSize()
    {
        var size = _assignedSize;
        if (Parent is not null)
        {
            var (low, high) = StretchedSpan(Parent);
            var span = Vector2.Max(high - low, Vector2.Zero);
            size = new(Anchor.StretchesX ? span.X : size.X, Anchor.StretchesY ? span.Y : size.Y);
        }

        if (!Change(ref _size, SizeToContent(size)))
            return;
        for (var i = 0; i < _children.Count; i++)
            _children[i].ResolveSize();
        OnSizeChanged();
        SizeChanged?.Invoke();
        Parent?.OnChildrenChanged();
    }
}
