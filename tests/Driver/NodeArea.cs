using System.Numerics;
using SkiaSharp;
using Stage.Tree;

namespace Driver;

public static class NodeArea
{
    /// <summary>
    /// The rectangle that a node covers in the world, for a node that is not turned. The world's y goes up, so
    /// <see cref="SKRect.Top"/> is the lower edge.
    /// </summary>
    public static SKRect WorldArea(this Node node)
    {
        var (corner, opposite) = (node.ToWorld(-node.Pivot * node.Size), node.ToWorld((Vector2.One - node.Pivot) * node.Size));
        return new SKRect(corner.X, corner.Y, opposite.X, opposite.Y).Standardized;
    }
}
