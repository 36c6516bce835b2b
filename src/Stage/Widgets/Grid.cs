using System.Numerics;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// Centres its active children in equal cells, row by row from the top left, and is as large as the cells unless it is given
/// a size. Without a cell size the cells fit the largest child. A stretched child is a background and takes no cell.
/// </summary>
public class Grid(int columns, Vector2 cellSize, Vector2 gap) : Node
{
    public Grid(int columns, Vector2 cellSize = default, float gap = 0) : this(columns, cellSize, new Vector2(gap))
    {
    }

    private Vector2 Cell => FillIn(cellSize, LargestChild());

    protected override Vector2 SizeToContent(Vector2 given) => FillIn(given, ContentSize());

    protected override void OnChildrenChanged()
    {
        ResolveSize();
        Arrange();
    }

    protected override void OnSizeChanged() => Arrange();

    private static bool TakesCell(Node child) => child is { Active: true, Anchor: { StretchesX: false, StretchesY: false } };

    private Vector2 ContentSize()
    {
        var count = Children.Count(TakesCell);
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        return Vector2.Max(cells * (Cell + gap) - gap, Vector2.Zero);
    }

    private void Arrange()
    {
        var (cell, origin, index) = (Cell, (Size - ContentSize()) / 2, 0);
        foreach (var child in Children.Where(TakesCell))
        {
            var (row, column) = Math.DivRem(index++, columns);
            this.Place(child, origin + new Vector2(column, row) * (cell + gap) + (cell - child.Size) / 2);
        }
    }
}
