using Driver;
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
}
