/*
 * Plays presses, drags and clicks on overlapping nodes and compares the handlers called, in order,
 * as one line of text. The constructor hangs two targets in a group, and both write to the same
 * list, so the order between them is kept as well. The tests drive the pointer through the stage,
 * and some change the group or cancel the pointer in mid press.
 */
using Driver;
using Stage.Input;
using Stage.Tree;

namespace Stage.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private readonly StageDriver _stage = new();
    private readonly List<string> _events = [];
    private readonly Node _group;

    /// <summary>
    /// Target a spans x from -150 to 50 and b from -50 to 150. They overlap around 0, where b, the
    /// later child, lies on top; -100 hits only a, and 100 only b.
    /// </summary>
    public PointerTests() => _group = _stage.Root.Add(new Node
    {
        Children = [new Target(_events) { Name = "a", X = -50 }, new Target(_events) { Name = "b", X = 50 }],
    });

    private string Events => string.Join(' ', _events);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_topmost_target_takes_a_click()
    {
        _stage.ClickAt(new(0, 0));
        Assert.Equal("b.enter b.down b.up b.click", Events);
    }

    [Fact]
    public void Sliding_to_another_target_drops_on_it()
    {
        // The pressed target hears the release even though the pointer has left it, and the drop
        // follows on the other one. Neither gets a click.
        _stage.Drag(new(-100, 0), new(100, 0));
        Assert.Equal("a.enter a.down a.exit b.enter a.up b.drop", Events);
    }

    [Fact]
    public void Losing_the_focus_ends_the_press_without_a_click()
    {
        _stage.Press(new(-100, 0));
        _stage.Director.Input.CancelPointer();
        // The press is over by now, so this release must add no event.
        _stage.Release();
        Assert.Equal("a.enter a.down a.up a.exit", Events);
    }

    [Fact]
    public void A_group_switched_off_in_mid_press_still_hears_the_release_and_still_blocks()
    {
        _stage.Root.Add(new Target(_events) { Name = "under" }).SendToBack();
        _stage.Press(new(0, 0));
        _group.Interactable = false;
        _stage.Release();
        // Neither b nor the target under it may answer: a group switched off still covers what
        // lies behind it.
        _stage.ClickAt(new(0, 0));
        Assert.Equal("b.enter b.down b.up", Events);
    }

    [Fact]
    public void What_is_clipped_away_cannot_be_hit()
    {
        (_group.Size, _group.Clips) = (new(100, 100), true);
        // The point lies within b, but the group's clip ends at x = 50.
        _stage.ClickAt(new(100, 0));
        Assert.Empty(_events);
    }

    private sealed class Target : Node
    {
        private readonly List<string> _events;

        public Target(List<string> events) => (_events, Size, TakesPointer) = (events, new(200, 200), true);

        protected override void OnPointerEnter(PointerEvent pointer) => _events.Add($"{Name}.enter");

        protected override void OnPointerExit(PointerEvent pointer) => _events.Add($"{Name}.exit");

        protected override void OnPointerDown(PointerEvent pointer) => _events.Add($"{Name}.down");

        protected override void OnPointerUp(PointerEvent pointer) => _events.Add($"{Name}.up");

        protected override void OnClick(PointerEvent pointer) => _events.Add($"{Name}.click");

        protected override void OnDrop(PointerEvent pointer) => _events.Add($"{Name}.drop");
    }
}
