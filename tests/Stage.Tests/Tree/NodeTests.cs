/*
 * Tests the node tree on a running stage: layout against the window, changes of parent, the order
 * of life-cycle calls, scene changes, and when a new picture is wanted. Probes write their name
 * and each call to one shared list, so the order across several nodes can be compared. Destruction
 * waits for the end of a frame, so a test has to step before it looks for it.
 */
using System.Numerics;
using Driver;
using Stage.Timing;
using Stage.Tree;

namespace Stage.Tests.Tree;

public sealed class NodeTests : IDisposable
{
    private readonly StageDriver _stage = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The design stays 1080 wide and its height follows the window: 1100 / 540 * 1080 is 2200. It
    /// is kept between 1920 and 2520, so a window of 540 by 2000 does not get 4000.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920)]
    [InlineData(540, 1100, 2200)]
    [InlineData(540, 2000, 2520)]
    [InlineData(1600, 900, 1920)]
    public void Anchored_nodes_follow_the_window(int width, int height, float designHeight)
    {
        var bar = _stage.Root.Add(new Node { Dock = Anchor.AcrossTop, Height = 100, Margin = new(30, 0, 10, 0) });
        var corner = bar.Add(new Node { Dock = Anchor.BottomRight, Size = new(40, 40), X = -5 });

        _stage.Director.Resize(width, height);

        // The margins of 30 and 10 leave 1040 of 1080. The bar's right edge is at 540 - 10 = 530,
        // and the corner's offset of -5 gives 525; its height is the bar's lower edge, 100 below
        // the top.
        Assert.Equal(new Vector2(1040, 100), bar.Size);
        Assert.Equal(new Vector2(525, designHeight / 2 - 100), corner.WorldPosition);
    }

    [Fact]
    public void Moving_to_another_parent_keeps_the_world_position_and_does_not_disable()
    {
        var card = _stage.Root.Add(new Probe("card", _calls) { Position = new(100, 50) });
        var slot =
            _stage.Root.Add(new Node { Position = new(-200, 300), Rotation = 30, Zoom = 2, Size = new(80, 80), Pivot = default });
        // Drops the card's awake call, so that any entry left at the end comes from the move.
        _calls.Clear();

        card.SetParent(slot, keepWorldPosition: true);

        // Undoing the slot's rotation and zoom rounds a little, so the position is compared with a
        // tolerance.
        Assert.True(Vector2.Distance(new(100, 50), card.WorldPosition) < 0.01f);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Nodes_wake_at_once_start_later_and_are_destroyed_at_the_end_of_the_frame()
    {
        var hidden = new Probe("hidden", _calls) { Active = false };
        var parent = _stage.Root.Add(new Probe("parent", _calls) { Children = [new Probe("child", _calls), hidden] });
        // Marks the end of the adding: awake calls stand before it, start calls after it.
        _calls.Add("opened");
        parent.Destroy();
        Assert.False(parent.IsDestroyed);

        _stage.Step(2);

        // The parent is still started and updated in the frame that destroys it. Disabling goes
        // from parent to child, destroying from child to parent, and the hidden child is destroyed
        // without any call, as it never woke.
        Assert.Equal(
            "parent awake, child awake, opened, parent start, child start, parent update, child update, " +
            "parent disable, child disable, child destroy, parent destroy", string.Join(", ", _calls));
        Assert.True(hidden.IsDestroyed);
        // With no node left that ticks and no call pending, nothing will ever be due.
        Assert.Equal(double.PositiveInfinity, _stage.Director.IdleSeconds);
    }

    [Fact]
    public void The_old_scene_goes_before_the_new_one_wakes_and_kept_nodes_stay_in_depth_order()
    {
        var scenes = _stage.Director.Scenes;
        scenes.Register("old", () => new Probe("old", _calls));
        scenes.Register("new", () => new Probe("new", _calls));
        // Kept in the wrong order on purpose: depth, not the order of adding, decides that the
        // back one comes first.
        var front = scenes.Keep(new Node(), depth: 2);
        var back = scenes.Keep(new Node(), depth: 1);
        _stage.Await(scenes.Load("old"));

        _stage.Await(scenes.Load("new"));

        // Directly one after the other, with no other call in between.
        Assert.Equal(_calls.IndexOf("old destroy") + 1, _calls.IndexOf("new awake"));
        Assert.Equal([back, front], _stage.Root.Descendants().TakeLast(2));
    }

    [Fact]
    public void Only_a_change_to_a_live_node_asks_for_a_new_picture()
    {
        var shown = _stage.Root.Add(new Node());
        var hidden = _stage.Root.Add(new Node { Active = false });
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(540, 960));
        _stage.Director.Draw(surface.Canvas);

        (shown.X, hidden.X) = (0, 10);
        // The assignment above gives the shown node the value it had and changes only the hidden
        // one, so neither asks for a picture. This call does so later, and until then its time
        // sets how long the stage may idle.
        hidden.After(2, () => shown.X = 10);
        _stage.Step();
        Assert.False(_stage.Director.NeedsDraw);
        Assert.InRange(_stage.Director.IdleSeconds, 1.9, 2);

        _stage.Run(2);
        Assert.True(_stage.Director.NeedsDraw);
    }

    private sealed class Probe : Node
    {
        private readonly Action<string> _note;

        /// <summary>
        /// Without ticking, a probe would not be given its update calls.
        /// </summary>
        public Probe(string name, List<string> calls) => (_note, Ticks) = (call => calls.Add($"{name} {call}"), true);

        protected override void OnAwake() => _note("awake");

        protected override void OnStart() => _note("start");

        protected override void OnUpdate() => _note("update");

        protected override void OnDisable() => _note("disable");

        protected override void OnDestroy() => _note("destroy");
    }
}
