/*
 * Drives buttons, toggles, sliders, dropdowns and counters with a simulated pointer on a stage,
 * then checks their state, events and drawn pixels. xUnit makes a new instance for each test case,
 * so each starts with a fresh _stage, which Dispose ends. A lone widget added to the root sits at
 * the world origin, so default is the pointer position that hits it.
 */
using Driver;
using SkiaSharp;
using Stage.Tree;
using Stage.Widgets;
using static Stage.Tests.Widgets.Looks;

namespace Stage.Tests.Widgets;

public sealed class ControlTests : IDisposable
{
    private readonly StageDriver _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_button_follows_the_pointer_and_clicks_only_when_released_inside()
    {
        var clicks = 0;
        var button = _stage.Root.Add(Button("고", () => clicks++));
        _stage.MoveTo(default);
        Assert.Equal(ButtonState.Hovered, button.State);
        _stage.Press(default);
        Assert.Equal(ButtonState.Pressed, button.State);
        // The button is 220 wide, so x = 400 is well past its edge at 110, and letting go there
        // must cancel the press.
        _stage.MoveTo(new(400, 0));
        _stage.Release();
        Assert.Equal((ButtonState.Normal, 0), (button.State, clicks));

        // The sunken look must not pull the edge away from under the pointer.
        _stage.ClickAt(new(109, 0));
        Assert.Equal(1, clicks);
        // The pointer still rests on the button, so switching it off has to clear the hover
        // without a pointer move.
        button.Active = false;
        Assert.Equal(ButtonState.Normal, button.State);
    }

    [Fact]
    public void A_disabled_button_darkens_and_a_locked_parent_only_stills_it()
    {
        // The empty caption leaves the bare face under the middle pixel that is read below.
        var button = Button("", () => Assert.Fail("clicked"));
        var parent = _stage.Root.Add(new Node { Children = [button], Interactable = false });
        _stage.ClickAt(default);
        button.Click();
        Assert.Equal(Red, MiddlePixel());

        (parent.Interactable, button.Interactable) = (true, false);
        _stage.ClickAt(default);
        // Red has 0xC8, or 200, in its red channel, so this range means clearly darker but not
        // black.
        Assert.InRange(MiddlePixel().Red, 60, 140);
        Assert.Empty(_stage.Log.Errors);
    }

    [Fact]
    public void A_toggle_flips_alone_and_a_group_keeps_one_on()
    {
        var (alone, slow, fast) = (Toggle("소리"), Toggle("느리게"), Toggle("빠르게"));
        _stage.Root.Add(new Row { Children = [alone, slow, fast] });
        var group = new ToggleGroup(slow, fast) { Selected = 0 };
        List<string> events = [];
        alone.Changed += on => events.Add($"alone {on}");
        slow.Changed += on => events.Add($"slow {on}");
        group.Changed += index => events.Add($"group {index}");

        // The first click on fast switches slow off and moves the group to index 1; the second
        // finds fast on already and raises nothing.
        foreach (var toggle in new[] { alone, alone, fast, fast })
            _stage.Click(toggle);
        Assert.Equal(1, group.Selected);
        slow.SetSilently(true);
        Assert.False(fast.IsOn);
        Assert.Equal(["alone True", "alone False", "slow False", "group 1"], events);
    }

    [Fact]
    public void A_slider_snaps_and_stays_in_its_range()
    {
        var slider = _stage.Root.Add(Slider(400));
        (slider.Min, slider.Max, slider.Step) = (10, 20, 2);
        List<float> values = [];
        slider.Changed += values.Add;
        // This is a little over a third of the way along the slider, just under 14 between 10 and
        // 20, so it snaps to 14.
        _stage.ClickAt(new(-50, 0));
        // The press lands on 14 again and reports nothing; the end, far outside the slider, is
        // held at 20.
        _stage.Drag(new(-50, 0), new(500, 300), frames: 1);
        slider.SetSilently(float.NaN);
        Assert.Equal([14, 20], values);
        Assert.Equal(10, slider.Value);
    }

    /// <summary>
    /// At -900 the dropdown is near the bottom of the screen, so its options must open where a
    /// click still reaches them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-900)]
    public void A_dropdown_opens_on_screen_and_picks_an_option(float y)
    {
        var dropdown = _stage.Root.Add(Dropdown("광", "열끗", "띠", "피"));
        dropdown.Y = y;
        List<int> picks = [];
        dropdown.Changed += picks.Add;
        _stage.Click(dropdown);
        _stage.Click(_stage.All<Label>().Single(label => label.Text == "피"));
        Assert.Equal([3], picks);
        Assert.False(dropdown.IsOpen);
        Assert.Equal("피", dropdown.Find<Label>()!.Text);
    }

    [Fact]
    public void An_open_dropdown_closes_on_a_click_elsewhere_and_with_its_owner()
    {
        var dropdown = _stage.Root.Add(Dropdown("광", "피"));
        _stage.Click(dropdown);
        _stage.ClickAt(new(0, 600));
        Assert.False(dropdown.IsOpen);

        _stage.Click(dropdown);
        dropdown.Destroy();
        _stage.Step();
        Assert.Null(_stage.Director.Pointer.Hit(default));
    }

    [Fact]
    public void A_value_shown_before_is_shown_by_the_label_made_for_it_and_the_size_follows_the_text()
    {
        var counter = _stage.Root.Add(new Counter(Body, 7));
        var one = counter.Size;
        var seven = Assert.Single(counter.Children.OfType<Label>(), label => label.Active);

        counter.Value = 12;
        Assert.Equal("12", counter.Text);
        Assert.True(counter.Size.X > one.X);

        // Returning to 7 must reactivate its first label, not make a third: the two children are
        // for 7 and 12.
        counter.Value = 7;
        Assert.Same(seven, Assert.Single(counter.Children.OfType<Label>(), label => label.Active));
        Assert.Equal(2, counter.Children.Count);
        Assert.Equal(one, counter.Size);
    }

    [Fact]
    public void Values_prepared_ahead_are_shown_and_drawn_with_no_garbage_and_others_are_still_made_when_reached()
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        Counter counter = null!;
        // Building, preparing and a first draw belong to the set-up, so only switching among
        // prepared values is measured. The new counter goes into the outer variable, which
        // ShowPrepared and the later checks read.
        var made = Garbage.Least(ShowPrepared, setUp: () =>
        {
            _stage.Root.Children = [counter = new Counter(Body) { Zoom = 1.5f }];
            _stage.Step();
            counter.Prepare(1, 3);
            _stage.Director.Draw(surface.Canvas);
        });
        Assert.True(made < 256, $"showing the prepared values made {made} bytes of garbage");

        counter.Value = 4;
        Assert.Equal("4", counter.Text);
        // One label for the starting value, three prepared for 1 to 3, and one made on reaching 4.
        Assert.Equal(5, counter.Children.Count);

        void ShowPrepared()
        {
            for (var value = 1; value <= 3; value++)
            {
                counter.Value = value;
                _stage.Step();
                _stage.Director.Draw(surface.Canvas);
            }
        }
    }

    private SKColor MiddlePixel()
    {
        using var screen = SKBitmap.Decode(_stage.Director.Capture());
        return screen.GetPixel(screen.Width / 2, screen.Height / 2);
    }
}
