/*
 * Tests single controls and layout helpers on a bare stage; only the last test starts a game,
 * because it needs the game's log. Tests add nodes to Stage.Root, feed the driver with pointer
 * moves or time, and read the resulting state. Dispose ends the driver after each case.
 */
using Driver;
using Gostop;
using SkiaSharp;

namespace GostopApp.Tests.Foundation;

public sealed class ControlsTests : IDisposable
{
    /// <summary>
    /// Created on first use and then kept. xUnit builds a new instance of the class for each case,
    /// so no stage is shared between cases.
    /// </summary>
    private StageDriver Stage => field ??= new();

    public void Dispose() => Stage.Dispose();

    /// <summary>
    /// The threshold lies between 49 and 51 units, and moving to the right fires "left". The second
    /// move goes far the other way within the same press and must not fire again.
    /// </summary>
    [Theory]
    [InlineData(49, 0, "")]
    [InlineData(51, -200, "left")]
    [InlineData(-51, -300, "right")]
    public void A_swipe_fires_once_under_its_inverted_name(float first, float then, string expected)
    {
        var fired = "";
        var area = Stage.Root.Add(new DragEventHelper { Size = new(900) });
        (area.OnLeftDrag, area.OnRightDrag) = (() => fired += "left", () => fired += "right");
        Stage.Press(Vector2.Zero);
        Stage.MoveTo(new(first, 0));
        Stage.MoveTo(new(then, 0));
        Stage.Release();

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void The_ticker_cycles_its_items_and_ends_with_its_node()
    {
        var items = new Column { Children = [new Node { Name = "a" }, new Node { Name = "b" }, new Node { Name = "c" }] };
        var ticker = Stage.Root.Add(new RollingContentUtill(items) { itemWidth = 80 });
        Stage.Run(1.5);
        // At 1.5 seconds the items are halfway through a step of 80. By 2.2 seconds the step is
        // complete: the first item has moved to the end and the offset is back at zero.
        Assert.Equal(40, items.Y, tolerance: 4);
        Stage.Run(0.7);
        Assert.Equal((0, "bca"), (items.Y, string.Concat(items.Children.Select(item => item.Name))));

        ticker.Destroy();
        Stage.Step(3);
        // Infinite idle time means that nothing is scheduled any more, so the ticker's timer went
        // with its node.
        Assert.Equal(double.PositiveInfinity, Stage.Director.IdleSeconds);
    }

    [Fact]
    public void The_marquee_comes_back_from_the_right_once_it_has_left()
    {
        var text = new Node { Width = 95 };
        Stage.Root.Add(new MoveTextUtill(text) { Width = 200, speed = 10, moveX = 1 });
        // At 10 units a step from 200, 29 steps lead to 200 - 290 = -90, where 5 of the text's 95
        // units still show. The next step takes it out of view and back to 200.
        Stage.Step(29);
        Assert.Equal(-90, text.X);
        Stage.Step();
        Assert.Equal(200, text.X);
    }

    [Fact]
    public void A_layout_moves_the_nodes_that_have_a_place_in_it()
    {
        var (moving, staying) = (Stage.Root.Add(new Node { Size = new(10) }), Stage.Root.Add(new Node { X = 7 }));
        var home = MultiLayout.Info.Of(moving);
        var away = home with { anchoredPosition = new(5, 6), active = false };
        var layouts = new MultiLayout(2, new(moving, [home, away]), new(staying, [home]));

        // Layouts 2 and -1 do not exist and are ignored, so 1 stays current. The second node has
        // no entry for layout 1 and keeps its X of 7.
        foreach (var index in new[] { 1, 2, -1 })
            layouts.SelectLayout(index);
        Assert.Equal((1, new Vector2(5, 6), false, 7), (layouts.layout.current, moving.Position, moving.Active, staying.X));
        layouts.SelectLayout(0);
        Assert.Equal(home, MultiLayout.Info.Of(moving));
    }

    [Fact]
    public void A_mini_popup_closes_on_a_press_anywhere_but_on_itself_or_its_opener()
    {
        var closes = 0;
        var panel = Stage.Root.Add(new MiniPopup { Size = new(200), Children = [new DummyGraphic { Size = new(50) }] });
        panel.SetOpener(Stage.Root.Add(new DummyGraphic { Y = 300, Size = new(100) }));
        panel.SetClose(() => closes++);

        // These presses hit the child, then the panel beside the child, then the opener; none may
        // close the popup.
        foreach (var y in new[] { 0, 80, 300 })
            Stage.ClickAt(new(0, y));
        Assert.Equal(0, closes);
        Stage.ClickAt(new(0, -500));
        Assert.Equal(1, closes);
    }

    [Fact]
    public void A_safe_area_is_fitted_only_sideways_on_a_screen_on_its_side()
    {
        var safe = SKRect.Create(250, 250, 500, 500);
        // On the wide screen only the sides are fitted, 250 / 2000 = 0.125 to 750 / 2000 = 0.375,
        // and the height stays whole. The upright screen is fitted in both directions.
        Assert.Equal(new(new Vector2(0.125f, 0), new Vector2(0.375f, 1)), SafeArea.AnchorOf(safe, new(2000, 1000)));
        Assert.Equal(new(new Vector2(0.25f, 0.125f), new Vector2(0.75f, 0.375f)), SafeArea.AnchorOf(safe, new(1000, 2000)));
        Assert.Equal(Stage.Root.Size, Stage.Root.Add(new SafeArea()).Size);
    }

    [Fact]
    public void A_new_pivot_leaves_the_picture_in_place()
    {
        var node = Stage.Root.Add(new Node { Size = new(200, 100), Zoom = 2, Anchor = Anchor.Top });
        var middle = node.ToWorld(node.Center);
        node.SetPivot(Vector2.Zero);
        // Moving the pivot from the centre to the corner shifts the position by half the size
        // times the zoom, (100, 50) * 2, so that the centre stays where it was in the world.
        Assert.Equal((middle, new Vector2(-200, -100)), (node.ToWorld(node.Center), node.Position));
    }

    [Theory]
    [InlineData("{0}/{1}", "<b>3</b>/<color=#F00><b>10</color=#F00></b>")]
    [InlineData("{2}", "Error = {2}")]
    public void Tagged_values_fill_their_format(string format, string expected)
    {
        // Two tags make two values, so {2} has nothing to fill it and yields an error text instead
        // of an exception.
        var text = new RichTextTag(format, "<b>", "<color=#F00><b>");
        (text.TagSetList[0].InputValue, text.TagSetList[1].InputValue) = ("3", "10");
        Assert.Equal(expected, text.MakeTagString());
    }

    [Fact]
    public void Vectors_and_colours_are_read_from_text_in_any_culture() => Device.PlayOnce(game =>
    {
        using var german = new CultureScope("de-DE");
        var stored = Json.Deserialize("""{"v":"(1.5, 2, -3)","c":"RGBA(1.000, 0.200, 0.000, 1.000)","short":"(1, 2)"}""")!;

        Assert.Equal((new Vector3(1.5f, 2, -3), new SKColor(255, 51, 0)), (stored.GetVector3("v"), stored.GetColor("c")));
        // Two components are too few for either type, so the defaults are returned and each of the
        // two reads logs an error.
        Assert.Equal((Vector3.One, SKColors.White), (stored.GetVector3("short"), stored.GetColor("short")));
        Assert.Equal(2, game.Log.ClaimErrors(" Error : (1, 2)"));
    });
}
