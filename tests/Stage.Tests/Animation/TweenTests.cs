/*
 * Checks tweens and animators by running a stage for set times and reading the node's properties
 * afterwards. Each test gets a new StageDriver and one node under its root, and nothing moves
 * until the test calls Run, Step or Await. Expected values come from the time elapsed, so a change
 * to a duration or a delay means working out the assertions again.
 */
using Driver;
using Stage.Animation;
using Stage.Tree;

namespace Stage.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly StageDriver _stage = new();
    private readonly Node _node;

    public TweenTests() => _node = _stage.Root.Add(new Node());

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The eases are found by reflection, so a new public field of Ease is covered at once, and one
    /// that is not an Easing fails the cast.
    /// </summary>
    [Fact]
    public void Every_ease_runs_from_zero_to_one() => Assert.All(typeof(Ease).GetFields(), field =>
    {
        var ease = (Easing)field.GetValue(null)!;
        Assert.Equal(0, ease(0), 0.001);
        Assert.Equal(1, ease(1), 0.001);
    });

    [Fact]
    public void A_delayed_ping_pong_starts_from_the_value_at_its_start_and_returns_to_it()
    {
        var tween = _node.TweenPosition(new(110, 0), 1).Delayed(1).Looped(2, pingPong: true);
        // Set during the delay, so a tween that read its start when it was created would set off
        // from 0 and not from 10.
        _node.X = 10;

        _stage.Run(2.5);
        // After 1 s of delay and 1 s out to 110, half a second of the way back to 10 leaves the
        // node midway, at 60.
        Assert.Equal(60, _node.X, 0.1);
        _stage.Await(tween.Task);
        Assert.Equal(10, _node.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cancelling_runs_the_completion_only_when_asked_and_spares_what_that_starts(bool complete)
    {
        var shrink = _node.TweenScale(0, 1).Then(() => _node.TweenRotation(90, 0.1f)).Task;
        _stage.Run(0.5);

        // The scale stays at 0.5 either way, as completing does not jump to the end value. With
        // complete set, the callback starts the rotation during this very call, and that new tween
        // must survive it to reach 90.
        _node.CancelTweens(complete);
        _stage.Run(1);

        Assert.Equal(0.5, _node.Zoom, 0.01);
        Assert.Equal(complete ? 90 : 0, _node.Rotation);
        Assert.Equal(complete ? TaskStatus.RanToCompletion : TaskStatus.Canceled, shrink.Status);
    }

    [Fact]
    public void A_tween_restarted_by_its_own_completion_runs_again_and_still_ends_what_awaited_its_first_run()
    {
        List<float> shown = [];
        Tween? tween = null;
        var runs = 0;
        tween = _node.Animate(1, shown.Add).Then(() =>
        {
            if (++runs == 1)
                tween!.Restart(0.5f).Then(() => runs++);
        });
        // Taken before the first run ends, since the restart must not leave whoever awaits this
        // task waiting for the second run.
        var firstRun = tween.Task;

        _stage.Run(1.25);
        Assert.Equal(TaskStatus.RanToCompletion, firstRun.Status);
        Assert.True(tween.IsRunning);
        // The restart came at 1 s and lasts 0.5 s, so 0.25 s later it is halfway.
        Assert.Equal(0.5, shown[^1], 0.05);

        _stage.Run(0.5);
        // The restarted run has only its own callback: had the first one stayed attached, the
        // count would be 3.
        Assert.Equal(2, runs);
        Assert.False(tween.IsRunning);

        // Long since dropped by the timeline, it is taken in again, once.
        tween.Restart(1);
        _stage.Run(0.5);
        Assert.Equal(1, _stage.Director.TweenCount);
        Assert.Equal(0.5, shown[^1], 0.05);
    }

    [Fact]
    public void A_restarted_property_tween_sets_off_from_where_the_property_is_then()
    {
        var slide = _node.TweenPosition(new(100, 0), 1);
        _stage.Run(1.5);
        _node.X = 40;

        slide.Restart(1);
        _stage.Run(0.5);
        // Halfway from 40, where the property was at the restart, to 100; from the old start of 0
        // it would be 50.
        Assert.Equal(70, _node.X, 0.5);
    }

    [Fact]
    public void An_animator_keeps_a_trigger_until_enabled_and_reports_its_states_in_order()
    {
        List<string> events = [];
        var popup = _stage.Root.Add(new Node { Active = false });
        var animator = new Animator(popup)
            .Add("rest", new Clip().X(popup, (0, 0)))
            .Add("slide", new Clip().X(popup, (0, 0), (1, 100)).At(0.5f, () => events.Add("half")), next: "rest")
            .On("go", "slide");
        animator.StateEntered += state => events.Add("+" + state);
        animator.StateExited += state => events.Add("-" + state);

        // The popup is inactive, so the trigger has to wait until Active is set.
        animator.SetTrigger("go");
        popup.Active = true;
        _stage.Run(0.75);
        Assert.Equal(75, popup.X, 0.1);
        _stage.Run(1);

        // There is no "+rest" at the front, because the waiting trigger takes the animator
        // straight into "slide".
        Assert.Equal(["+slide", "half", "-slide", "+rest"], events);
        Assert.Equal(0, popup.X);
    }

    [Fact]
    public void A_state_entered_again_replays_its_clip_and_events_without_garbage()
    {
        var (halves, hits) = (0, 0);
        var spark = _stage.Root.Add(new Node());
        var animator = new Animator(spark)
            .Add("none", new Clip().Opacity(spark, (0, 0)))
            .Add("hit", new Clip().Opacity(spark, (0, 1), (0.2f, 0)).At(0.1f, () => halves++), next: "none")
            .On("hit", "hit");
        // One round beforehand, so that what is allocated only on first use stays out of the
        // count.
        Hit();
        Assert.Equal(0, Garbage.Least(() =>
        {
            for (var i = 0; i < 10; i++)
                Hit();
        }));

        // Entered again halfway, it starts over and still gives way to the next state once at its end.
        animator.SetTrigger("hit");
        _stage.Step(9);
        animator.SetTrigger("hit");
        // Entering a state applies the start of its clip at once, before any step.
        Assert.Equal(1, spark.Opacity);
        _stage.Step(15);
        // The nine steps had already passed the event at 0.1 s, so the interrupted entry and the
        // new one add one each.
        Assert.Equal(("none", hits + 2), (animator.State, halves));

        void Hit()
        {
            animator.SetTrigger("hit");
            _stage.Step(15);
            hits++;
        }
    }
}
