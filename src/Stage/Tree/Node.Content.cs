using System.Numerics;

namespace Stage.Tree;

// For nodes that take their size from what they hold.
public partial class Node
{
    /// <summary>The given size, with the content's in place of each side that is zero.</summary>
    protected static Vector2 FillIn(Vector2 given, Vector2 content) =>
        new(given.X > 0 ? given.X : content.X, given.Y > 0 ? given.Y : content.Y);

    /// <summary>
    /// Has the last word on the size, given what was assigned or stretched to; a side that is neither is zero.
    /// Call <see cref="ResolveSize"/> when the answer may have changed.
    /// </summary>
    protected virtual Vector2 SizeToContent(Vector2 given) => given;

    /// <summary>The greatest width and height among the active children, where they do not come from stretching.</summary>
    protected Vector2 LargestChild()
    {
        var largest = Vector2.Zero;
        foreach (var child in _children)
        {
            var own = new Vector2(child.Anchor.StretchesX ? 0 : child.Width, child.Anchor.StretchesY ? 0 : child.Height);
            if (child.Active)
                largest = Vector2.Max(largest, own);
        }

        return largest;
    }

    /// <summary>Stores a value that affects <see cref="SizeToContent"/>.</summary>
    protected void ChangeLayout<T>(ref T storage, T value)
    {
        if (Change(ref storage, value))
            ResolveSize();
    }
}
