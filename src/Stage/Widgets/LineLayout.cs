using System.Numerics;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// Lines up its active children by their unscaled sizes, and is as large as they are unless it is given a size.
/// A child that stretches along the line takes no place in it, so a background can simply fill the layout.
/// </summary>
public abstract class LineLayout(Axis axis, float gap) : Node
{
    public float Gap { get; set => Rearrange(ref field, value); } = gap;

    public Insets Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Where each child lies across the line.</summary>
    public Alignment Align { get; set => Rearrange(ref field, value); } = Alignment.Center;

    /// <summary>Where the children lie along the line, when the layout is longer than they are.</summary>
    public Alignment Justify { get; set => Rearrange(ref field, value); } = Alignment.Center;

    protected override Vector2 SizeToContent(Vector2 given) => FillIn(given, ContentSize() + Padding.Total);

    protected override void OnChildrenChanged()
    {
        ResolveSize();
        Arrange();
    }

    protected override void OnSizeChanged() => Arrange();

    private bool TakesPlace(Node child) => child.Active && !child.Stretches(axis);

    private Vector2 ContentSize()
    {
        float length = 0, breadth = 0;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!TakesPlace(child))
                continue;
            length += child.Size.Along(axis) + (count++ > 0 ? Gap : 0);
            if (!child.Stretches(axis.Other()))
                breadth = Math.Max(breadth, child.Size.Along(axis.Other()));
        }

        return axis.Vector(length, breadth);
    }

    private void Arrange()
    {
        var room = Size - Padding.Total;
        var along = Justify.Lead((room - ContentSize()).Along(axis));
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!TakesPlace(child))
                continue;
            var across = Align.Lead((room - child.Size).Along(axis.Other()));
            this.Place(child, new Vector2(Padding.Left, Padding.Top) + axis.Vector(along, across));
            along += child.Size.Along(axis) + Gap;
        }
    }

    private void Rearrange<T>(ref T storage, T value)
    {
        if (Change(ref storage, value))
            OnChildrenChanged();
    }
}

/// <summary>A <see cref="LineLayout"/> from left to right.</summary>
public class Row(float gap = 0) : LineLayout(Axis.Horizontal, gap);

/// <summary>A <see cref="LineLayout"/> from top to bottom.</summary>
public class Column(float gap = 0) : LineLayout(Axis.Vertical, gap);
