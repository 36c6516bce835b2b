/*
 * Checks the sizes and positions that rows, columns and grids give their children, without a stage
 * or a frame. Layout is up to date as soon as a property is read, so each test builds a tree,
 * changes it and compares numbers. Positions are measured from the parent's centre, with y
 * pointing up.
 */
using System.Numerics;
using Stage.Tree;
using Stage.Widgets;
using static Stage.Tests.Widgets.Looks;

namespace Stage.Tests.Widgets;

public sealed class LayoutTests
{
    [Fact]
    public void A_row_hugs_its_active_children_and_its_background_follows()
    {
        var (background, first, second, third) = (Face(), Block(100, 40), Block(50, 80), Block(20, 20));
        var row = new Row(gap: 10) { Children = [background, first, second, third], Padding = new(5) };
        // The width is 100 + 50 + 20, two gaps of 10 and padding of 5 on each side; the
        // background, which fills the row, takes no place in it.
        Assert.Equal(new(200, 90), background.Size);
        Assert.Equal([-45, 40, 85], new[] { first.X, second.X, third.X });

        second.Active = false;
        Assert.Equal(new(140, 50), row.Size);
        Assert.Equal([-15, 55], new[] { first.X, third.X });
    }

    [Fact]
    public void A_sized_column_aligns_children_whatever_their_pivots()
    {
        var (docked, plain) = (new Node { Size = new(100, 40), Dock = Anchor.BottomRight }, Block(60, 20));
        var column = new Column(gap: 10) { Children = [docked, plain], Size = new(400, 300) };
        column.Align = column.Justify = Alignment.Start;
        // The child's left top corner is at (-200, 150), and its position names its bottom right
        // corner, 100 further right and 40 lower.
        Assert.Equal(new(-100, 110), docked.LocalPosition);
        Assert.Equal(new(-170, 90), plain.LocalPosition);
    }

    [Fact]
    public void A_longer_text_ripples_through_nested_layouts()
    {
        var (text, below) = (new Label(Body, "고") { Anchor = Anchor.AcrossMiddle }, Block(10, 10));
        var outer = new Column { Children = [new Column { Width = 100, Children = [text] }, below] };
        text.Text = "홍단 청단 초단";
        // Three wrapped lines of 40 plus the block of 10 make 130.
        Assert.Equal(new(100, 130), outer.Size);
        Assert.Equal(-60, below.Y);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_closes_gaps()
    {
        Node[] cells = [Block(100, 50), Block(100, 50), Block(20, 20), Block(100, 50)];
        cells[1].Active = false;
        var grid = new Grid(columns: 2, gap: 10) { Children = cells };
        Assert.Equal(new(210, 110), grid.Size);
        // The inactive cell gives up its place, and the 20 by 20 block is centred in a cell of 100
        // by 50.
        Vector2[] expected = [new(-55, 30), new(55, 30), new(-55, -30)];
        Assert.Equal(expected, cells.Where(cell => cell.Active).Select(cell => cell.Position));
    }
}
