/*
 * Checks scroll views, long lists and pagers by dragging, flinging and turning the wheel, then
 * letting simulated time run until they rest. AddButtons builds the scroll views from buttons that
 * all count into _clicks, which shows whether a drag was mistaken for a click.
 */
using Driver;
using Stage.Widgets;
using static Stage.Tests.Widgets.Looks;

namespace Stage.Tests.Widgets;

public sealed class ScrollingTests : IDisposable
{
    private readonly StageDriver _stage = new();
    private int _clicks;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_fling_coasts_to_rest_without_clicking_and_lets_the_loop_sleep()
    {
        // Forty buttons of 90 make 3600, so the fling comes to rest long before the end.
        var view = AddButtons(40);
        _stage.Drag(new(0, -100), new(0, 100));
        Assert.InRange(view.Offset, 180, 240);
        _stage.Run(3);
        Assert.InRange(view.Offset, 400, 700);
        Assert.Equal((view.Offset, 0), (view.Content.Y, _clicks));
        Assert.True(_stage.Director.IdleSeconds > 1);

        _stage.ClickAt(default);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Content_pulled_past_its_end_resists_and_springs_back()
    {
        var view = AddButtons(10);
        _stage.Drag(new(0, 150), new(0, -150));
        Assert.InRange(view.Offset, -150, -20);
        _stage.Run(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void Wheel_notches_add_up_and_shorter_content_pulls_the_view_back()
    {
        var view = AddButtons(10);
        _stage.MoveTo(default);
        _stage.TurnWheel(-1);
        _stage.TurnWheel(-1);
        _stage.Run(1);
        // Each notch is worth 180, and the second adds to the first although no time passed
        // between them.
        Assert.Equal(360, view.Offset);
        _stage.TurnWheel(-9);
        _stage.Run(1);
        // Nine more notches would pass the end, so the offset stops at 900 - 400 = 500. Hiding
        // five buttons leaves 450, and thus 50.
        Assert.Equal(500, view.Offset);

        foreach (var button in view.Content.Children.Skip(5))
            button.Active = false;
        Assert.Equal(50, view.Offset);
    }

    [Fact]
    public void A_huge_list_keeps_a_few_rows_and_fills_only_those_that_come_into_view()
    {
        var fills = 0;
        var list = _stage.Root.Add(new ListView<Label>(85, () => new(Body), Fill, gap: 15) { Size = new(600, 400) });
        list.Count = 50_000;
        list.Offset = 120;
        // Rows start 100 apart, so a view from 120 to 520 touches rows 1 to 5. At 220 only row 6
        // is new, hence one fill.
        Assert.Equal("1 2 3 4 5", Shown());
        fills = 0;
        list.Offset = 220;
        Assert.Equal(1, fills);

        list.ScrollTo(list.MaxOffset);
        _stage.Run(2);
        Assert.Equal("49996 49997 49998 49999", Shown());
        // The last row starts at 4,999,900 and the view at 4,999,585, so it lies 315 below the top
        // of the view.
        Assert.Equal(-315, list.VisibleRows.Last().Y);
        Assert.InRange(list.Descendants().OfType<Label>().Count(), 4, 6);

        list.Count++;
        Assert.Equal("49996 49997 49998 49999", Shown());
        list.Count = 2;
        Assert.Equal("0 1", Shown());

        string Shown() => string.Join(' ', list.VisibleRows.Select(row => row.Text));

        void Fill(Label row, int index) => (row.Text, fills) = ($"{index}", fills + 1);
    }

    /// <summary>
    /// A slow drag of 100 is under half a page of 400 and falls back, one of 280 goes on, and a
    /// quick one of 100 turns the page. Even 700 stops at page 0, the first.
    /// </summary>
    [Theory]
    [InlineData(-100, 60, 1)]
    [InlineData(-100, 4, 2)]
    [InlineData(-280, 90, 2)]
    [InlineData(100, 4, 0)]
    [InlineData(700, 4, 0)]
    public void A_pager_snaps_to_the_nearest_page_unless_it_is_flicked(float distance, int frames, int page)
    {
        var pager = new Pager { Pages = [Block(400, 200), Block(400, 200), Block(400, 200)] };
        // The page is chosen before the size is set, so the pager must keep it in place through
        // the resize.
        pager.GoTo(1);
        pager.Size = new(400, 200);
        _stage.Root.Add(pager);
        _stage.Drag(default, new(distance, 0), frames);
        _stage.Run(1);
        Assert.Equal((page, 0), (pager.Page, pager.Pages[page].WorldPosition.X));
    }

    private ScrollView AddButtons(int count)
    {
        var column = new Column { Children = [.. Enumerable.Range(0, count).Select(i => Button($"{i}", () => _clicks++))] };
        return _stage.Root.Add(new ScrollView(column) { Size = new(600, 400) });
    }
}
