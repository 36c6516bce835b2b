using System.Numerics;

namespace Stage.Tree;

/// <summary>
/// Where a node hangs in its parent, as fractions of the parent's size from its bottom left corner.
/// Along an axis on which <see cref="Min"/> and <see cref="Max"/> differ, the node stretches with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y))
    {
    }

    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor TopLeft => new(0, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor BottomRight => new(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor AcrossTop => new(new Vector2(0, 1), new Vector2(1, 1));
    public static Anchor AcrossMiddle => new(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
    public static Anchor AcrossBottom => new(new Vector2(0, 0), new Vector2(1, 0));
    public static Anchor AlongLeft => new(new Vector2(0, 0), new Vector2(0, 1));

    public bool StretchesX => Min.X != Max.X;
    public bool StretchesY => Min.Y != Max.Y;
    public Vector2 Middle => (Min + Max) / 2;
}
