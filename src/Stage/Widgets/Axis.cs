using System.Numerics;
using Stage.Tree;

namespace Stage.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Where something lies in the room it has. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}

/// <summary>Lets rows and columns, and scrolling either way, share their arithmetic.</summary>
internal static class AxisMath
{
    public static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 Vector(this Axis axis, float along, float across) =>
        axis == Axis.Horizontal ? new(along, across) : new(across, along);

    public static bool Stretches(this Node node, Axis axis) =>
        axis == Axis.Horizontal ? node.Anchor.StretchesX : node.Anchor.StretchesY;

    /// <summary>How much of the spare room lies before something with this alignment.</summary>
    public static float Lead(this Alignment alignment, float spare) => spare * (int)alignment / 2;

    /// <summary>
    /// Puts a child's top left corner at a distance right and down from its parent's. A stretched axis is left alone.
    /// </summary>
    public static void Place(this Node parent, Node child, Vector2 fromTopLeft)
    {
        var corner = new Vector2(fromTopLeft.X, parent.Height - fromTopLeft.Y - child.Height);
        var position = corner + child.Pivot * child.Size - child.Anchor.Min * parent.Size;
        child.Position = new(child.Anchor.StretchesX ? child.X : position.X, child.Anchor.StretchesY ? child.Y : position.Y);
    }
}
