/*
 * Tests the ways to wait for stage time: awaited waits, tweens, timed calls on nodes, routines,
 * and results from the background. Time moves only when a test steps or runs the stage, so the
 * moments and orders noted in the lists are exact. Waits come from pools and may be read once,
 * which is why several tests reuse one right after another has ended. Faults go to the stage's
 * log, and a test that causes them claims their number at its end.
 */
using Driver;
using Stage.Animation;
using Stage.Input;
using Stage.Timing;
using Stage.Tree;

namespace Stage.Tests.Timing;

public sealed class WaitTests : IDisposable
{
    private readonly StageDriver _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_chain_of_short_waits_and_tweens_carries_its_remainder()
    {
        var node = _stage.Root.Add(new Node());
        _stage.Step();
        var start = Clock.Frame;

        _stage.Await(Chain());

        // Fifteen rounds of 3 + 0 + 3 milliseconds are 90, which fit in six frames. If each wait
        // began anew at a frame's start, the thirty with a length would take a frame each.
        Assert.Equal(6, Clock.Frame - start);

        async Task Chain()
        {
            for (var i = 0; i < 15; i++)
            {
                await Wait.Milliseconds(3);
                await Wait.Seconds(0);
                await node.TweenScale(0, 0.003f);
            }
        }
    }

    [Fact]
    public void A_wait_is_awaited_once_and_one_cancelled_before_does_not_end_the_next()
    {
        using var cancel = new CancellationTokenSource();
        List<string> ran = [];

        _stage.Await(Waits());

        Assert.Equal(["cancelled", "waited 2.00 s", "twice refused"], ran);

        async Task Waits()
        {
            var cancelled = Wait.Seconds(1, cancel.Token);
            cancel.Cancel();
            await Assert.ThrowsAnyAsync<OperationCanceledException>(async () => await cancelled);
            ran.Add("cancelled");

            // This one takes the completion that the cancelled wait gave back, which its time must not end.
            var start = Clock.Time;
            await Wait.Seconds(2);
            ran.Add($"waited {Clock.Time - start:0.00} s");

            var once = Wait.Seconds(0.1);
            await once;
            var again = Wait.Seconds(0.1);
            // The second wait may hold the same pooled completion by now. The old value task has
            // to be refused without taking the result of the new one, which is awaited next.
            Assert.Throws<InvalidOperationException>(() => once.GetAwaiter().GetResult());
            await again;
            ran.Add("twice refused");
        }
    }

    [Fact]
    public void Timed_calls_die_with_their_node_and_routines_stop_when_it_is_hidden()
    {
        var (hidden, destroyed) = (_stage.Root.Add(new Node()), _stage.Root.Add(new Node()));
        List<string> ran = [];
        hidden.After(1, () => ran.Add("hidden call"));
        destroyed.After(1, () => ran.Add("destroyed call"));
        hidden.StartRoutine(async token =>
        {
            await Wait.Seconds(1, token);
            ran.Add("routine");
        });

        // Hiding cancels the routine's token but leaves the timed call running; destroying ends
        // the timed call. A routine stopped in this way is no error in the log.
        hidden.Active = false;
        destroyed.Destroy();
        _stage.Run(2);

        Assert.Equal(["hidden call"], ran);
        Assert.Empty(_stage.Log.Errors);
    }

    [Fact]
    public void A_kept_call_scheduled_again_is_moved_not_doubled_and_may_schedule_itself_from_its_own_action()
    {
        var node = _stage.Root.Add(new Node());
        List<double> ran = [];
        var start = Clock.Time;
        TimedCall? again = null;
        // The variable is declared before it is assigned, because the action refers to the call
        // that it belongs to.
        again = new TimedCall(node, () =>
        {
            ran.Add(Math.Round(Clock.Time - start, 2));
            if (ran.Count < 3)
                again!.Schedule(0.5);
        });

        // The second call moves the first from 0.2 to 1. The action then schedules itself twice,
        // half a second on, which gives 1, 1.5 and 2.
        again.Schedule(0.2);
        again.Schedule(1);
        _stage.Run(3);
        // The node is destroyed before this falls due, so nothing more is noted and the call is no
        // longer pending.
        again.Schedule(0.5);
        node.Destroy();
        _stage.Run(1);

        Assert.Equal([1, 1.5, 2], ran);
        Assert.False(again.IsPending);
    }

    /// <summary>A frame that comes late runs the call after its input, which may have scheduled it again or cancelled it.</summary>
    [Fact]
    public void A_call_after_input_waits_for_the_input_of_the_frame_that_it_falls_due_in()
    {
        List<string> happened = [];
        var call = new TimedCall(null, () => happened.Add("call"), afterInput: true);
        _stage.Director.Keyboard.KeyPressed += key =>
        {
            happened.Add($"{key}");
            if (key == Key.Home)
                call.Schedule(0.1);
            else if (key == Key.End)
                call.Cancel();
        };

        foreach (var key in new[] { Key.Left, Key.Home, Key.End })
        {
            // Due after 0.1 in a frame of 0.2, so key and call meet in one frame. Left lets the
            // call run after it, Home moves it to a later time, and End cancels it.
            call.Schedule(0.1);
            _stage.Director.Input.PressKey(key);
            _stage.StepBy(0.2f);
        }

        // Time enough for a call left pending by mistake to show up in the list.
        _stage.Run(0.5);
        Assert.Equal(["Left", "call", "Home", "End"], happened);
    }

    [Fact]
    public void Forgotten_waits_and_timed_waits_go_back_to_their_pools_and_make_no_garbage()
    {
        using var cancel = new CancellationTokenSource();
        Assert.Equal(0, Garbage.Least(() =>
        {
            for (var i = 0; i < 20; i++)
                Round();
        }));

        var faulty = new TaskCompletionSource();
        new ValueTask(faulty.Task).Forget();
        faulty.SetException(new InvalidOperationException("forgotten"));
        Wait.Seconds(1, cancel.Token).Forget();
        cancel.Cancel();
        // One error for two forgotten waits: the exception is logged, and the cancellation is not.
        Assert.Equal(1, _stage.Log.ClaimErrors());

        void Round()
        {
            // Three kinds in each round: a plain wait, one with a token, and one that has ended
            // already. Two frames are enough for all of them to end and go back before the next
            // round.
            Wait.Seconds(0.01).Forget();
            Wait.Seconds(0.02, cancel.Token).Forget();
            Wait.Seconds(0).Forget();
            _stage.Step(2);
        }
    }

    [Fact]
    public async Task Value_tasks_that_have_ended_are_joined_at_once_and_the_first_failure_is_thrown_either_way()
    {
        await ValueTasks.WhenAll(Wait.Seconds(0), default, Wait.Seconds(0));
        var joined = default(ValueTask);
        // A join of ended tasks has nothing to wait for, so it must need no memory.
        Assert.Equal(0, Garbage.Least(() => joined = ValueTasks.WhenAll(Wait.Seconds(0), Wait.Seconds(0), default, Wait.Seconds(0))));
        Assert.True(joined.IsCompletedSuccessfully);

        var failed = ValueTasks.WhenAll(Wait.Seconds(0), ValueTask.FromException(new TimeoutException()));
        await Assert.ThrowsAsync<TimeoutException>(async () => await failed);

        using var cancel = new CancellationTokenSource();
        var (late, cancelled) = (Wait.Seconds(0.5), Wait.Seconds(1, cancel.Token));
        var pending = ValueTasks.WhenAll(late, cancelled, ValueTask.FromException(new TimeoutException())).AsTask();
        cancel.Cancel();
        _stage.Run(1);
        // As in the join of pending tasks, order decides: the cancelled wait stands before the
        // timeout in the arguments, though the timeout had failed from the start.
        Assert.True(pending.IsCanceled);
    }

    [Fact]
    public void Faults_are_logged_and_the_frame_goes_on()
    {
        var survived = false;
        _stage.Root.After(0.1f, () => throw new InvalidOperationException("call"));
        // Due at the same time as the call that throws, so it shows that one fault does not take
        // the other calls of the frame with it.
        _stage.Root.After(0.1f, () => survived = true);
        _stage.Root.Animate(0.01f, _ => throw new InvalidOperationException("tween"));
        Background.Run(() => throw new InvalidOperationException("task")).Forget();

        _stage.Run(0.2);

        Assert.True(survived);
        Assert.Equal(3, _stage.Log.ClaimErrors());
    }

    [Fact]
    public void Background_results_come_on_a_later_frame()
    {
        var result = Background.Run(() => 7);
        // Even work that takes no time is not ready at once, so callers can rely on its result
        // arriving with a later frame.
        Assert.False(result.IsCompleted);
        _stage.Step();
        Assert.True(result.IsCompletedSuccessfully);
    }
}
