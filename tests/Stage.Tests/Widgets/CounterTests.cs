/*
 * Checks that a counter keeps one label for each value it has shown or prepared, and switches
 * between them instead of laying out text again. One test follows label identity and size through
 * 7, 12 and 7; the other measures allocation while prepared values are stepped and drawn.
 */
using Driver;
using SkiaSharp;
using Stage.Tree;
using Stage.Widgets;
using static Stage.Tests.Widgets.Looks;

namespace Stage.Tests.Widgets;

public sealed class CounterTests : IDisposable
{
    private readonly StageDriver _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_value_shown_before_is_shown_by_the_label_made_for_it_and_the_size_follows_the_text()
    {
        var counter = _stage.Root.Add(new Counter(Body, 7));
        var one = counter.Size;
        var seven = Assert.Single(counter.Children.OfType<Label>(), label => label.Active);

        counter.Value = 12;
        Assert.Equal("12", counter.Text);
        Assert.True(counter.Size.X > one.X);

        counter.Value = 7;
        Assert.Same(seven, Assert.Single(counter.Children.OfType<Label>(), label => label.Active));
        Assert.Equal(2, counter.Children.Count);
        Assert.Equal(one, counter.Size);
    }

    [Fact]
    public void Values_prepared_ahead_are_shown_and_drawn_with_no_garbage_and_others_are_still_made_when_reached()
    {
        var counter = _stage.Root.Add(new Counter(Body) { Zoom = 1.5f });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        _stage.Step();
        counter.Prepare(1, 3);
        _stage.Director.Draw(surface.Canvas);

        for (var value = 1; value <= 3; value++)
        {
            // Each value is measured by itself on this thread, with its step and draw, after the
            // set-up draw above has done the first painting.
            var before = GC.GetAllocatedBytesForCurrentThread();
            counter.Value = value;
            _stage.Step();
            _stage.Director.Draw(surface.Canvas);
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 256, $"showing {value} made garbage");
        }

        counter.Value = 4;
        Assert.Equal("4", counter.Text);
        // The starting value, the prepared 1 to 3, and 4 have a label each.
        Assert.Equal(5, counter.Children.Count);
    }
}
