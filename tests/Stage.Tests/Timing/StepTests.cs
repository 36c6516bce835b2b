/*
 * Tests async methods that return value tasks and are built by StepBuilder, which keeps their
 * state for reuse. The small steps at the end of the class wait on frame time or on a Completion
 * that a test ends by hand, and the tests watch when they resume, what they pass on and what they
 * allocate. A step's result may be read only once, since reading it gives the state back. Tests
 * that count bytes or compare states therefore finish one round before starting the next.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading.Tasks.Sources;
using Driver;
using Stage.Timing;

namespace Stage.Tests.Timing;

public sealed class StepTests : IDisposable
{
    /// <summary>
    /// Flows with the execution context, which lets a test see in whose context a step resumes.
    /// </summary>
    private static readonly AsyncLocal<string> Scene = new();

    private readonly StageDriver _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Nested_steps_resume_in_the_frame_their_wait_ends_and_each_kind_keeps_reusing_its_state()
    {
        List<string> ran = [];
        var state = Round();
        for (var i = 0; i < 5; i++)
            Assert.Same(state, Round());

        object? Round()
        {
            // The list keeps growing over the rounds, so each looks only at what was added after
            // this point.
            var count = ran.Count;
            var flight = Flight(ran);
            // Taken while the flight is still pending, since the state may serve another step once
            // this one has ended. It is read from a private field of the runtime's type by name,
            // so it depends on that name staying.
            var state = StateOf(flight);
            flight.Forget();

            // Three landings of a frame each: a step posted to the frame loop instead would land frames later.
            _stage.Step(2);
            Assert.Equal(count + 2, ran.Count);
            _stage.Step();
            Assert.Equal(["touched", "touched", "touched", "landed"], ran[count..]);
            // A task made by the standard builder is no value task source, so this also shows that
            // the step builder was used.
            return Assert.IsAssignableFrom<IValueTaskSource>(state);
        }
    }

    [Fact]
    public async Task A_step_is_read_once_passes_on_its_failure_and_resumes_in_the_context_it_began_in()
    {
        var step = Failing();
        _stage.Run(0.1);
        Assert.True(step.IsCompleted);
        await Assert.ThrowsAsync<TimeoutException>(async () => await step);
        // The await above has used up the one reading, so a second must be refused and not give
        // the old failure again.
        Assert.Throws<InvalidOperationException>(() => step.GetAwaiter().GetResult());

        using var cancel = new CancellationTokenSource();
        var cancelled = Waiting(cancel.Token).AsTask();
        cancel.Cancel();
        // No frame runs between the cancelling and this check: the cancellation passes through the
        // step at once.
        Assert.True(cancelled.IsCanceled);

        // The wait is ended outside the context in which the step set its value.
        var completion = Completion.Start();
        var seen = new string?[1];
        var scene = InScene(completion, seen);
        // What an async method sets in an async local does not flow back to its caller, so the
        // completion is ended below from a context without a scene. Read must still see the one it
        // began in.
        Assert.Null(Scene.Value);
        completion.End();
        await scene;
        Assert.Equal("table", seen[0]);
    }

    [Fact]
    public void A_joined_list_may_be_reused_at_once_and_its_join_ends_with_the_last_task_and_the_first_failure()
    {
        List<ValueTask> tasks = [Wait.Seconds(0.1), Wait.Seconds(0.3), ValueTask.CompletedTask];
        var joined = ValueTasks.WhenAll(tasks).AsTask();
        // Emptying the list while two waits are pending shows that the join does not go on reading
        // it.
        tasks.Clear();
        _stage.Run(0.2);
        Assert.False(joined.IsCompleted);
        _stage.Run(0.2);
        Assert.True(joined.IsCompletedSuccessfully);

        // Made outside the measured code, so that the array does not count as garbage of the
        // rounds.
        var late = new Completion[2];
        Assert.Equal(0, Garbage.Least(() =>
        {
            for (var i = 0; i < 10; i++)
                Round();
        }));

        var failing = Completion.Start();
        var timeout = ValueTask.FromException(new TimeoutException());
        var failed = ValueTasks.WhenAll(Wait.Seconds(0.1), failing.Task, timeout).AsTask();
        failing.Cancel();
        _stage.Run(0.2);
        // The timeout had failed before the join began, yet the cancellation wins: the first
        // failure is the first in the order of the arguments, not in time.
        Assert.True(failed.IsCanceled);

        void Round()
        {
            late[0] = Completion.Start();
            late[1] = Completion.Start();
            tasks.Add(late[0].Task);
            tasks.Add(late[1].Task);
            var join = ValueTasks.WhenAll(tasks);
            tasks.Clear();
            // Ended in reverse order, so the join cannot finish by waiting for the last in the
            // list only.
            late[1].End();
            Assert.False(join.IsCompleted);
            late[0].End();
            Assert.True(join.IsCompletedSuccessfully);
            // Reading the result gives the join's state back for the next round; left unread, each
            // round could need a new one.
            join.GetAwaiter().GetResult();
        }
    }

    [Fact]
    public void A_prepared_kind_does_not_make_its_state_at_its_first_wait()
    {
        // Kinds alike, but for their preparation; the completions' pool is filled first. A first wait happens once for a
        // kind, so there are three of each, and the least of each three is the kind's own count.
        FirstWait(landing => landing.Task);
        StepBuilder.Prepare(typeof(PreparedSteps));
        var prepared = new[] { FirstWait(PreparedSteps.Bomb), FirstWait(PreparedSteps.Shake), FirstWait(PreparedSteps.Sweep) };
        var unprepared =
            new[] { FirstWait(UnpreparedSteps.Bomb), FirstWait(UnpreparedSteps.Shake), FirstWait(UnpreparedSteps.Sweep) };
        Assert.True(unprepared.Min() > prepared.Min(), $"prepared {string.Join(", ", prepared)}; unprepared {string.Join(", ", unprepared)}");

        static long FirstWait(Func<Completion, ValueTask> step)
        {
            // The count is for this thread alone, so nothing is awaited before it is read again.
            // The step has to stop at the unfinished completion, because a step that ran straight
            // through would need no stored state.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var completion = Completion.Start();
            var bomb = step(completion);
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            completion.End();
            // Ending and reading the step returns the completion, so that the next measurement
            // does not pay for one.
            bomb.GetAwaiter().GetResult();
            return made;
        }
    }

    // What a value task reads from; the standard builder would make a new one each time.
    private static object? StateOf(ValueTask task) =>
        typeof(ValueTask).GetField("_obj", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(task);

    /// <summary>
    /// Takes three frames. The last landing and the final entry fall in the same frame, as the
    /// caller resumes directly when the inner step ends.
    /// </summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    private static async ValueTask Flight(List<string> ran)
    {
        for (var i = 0; i < 3; i++)
            await Landing(ran);
        ran.Add("landed");
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private static async ValueTask Landing(List<string> ran)
    {
        await Wait.Seconds(StageDriver.FrameSeconds);
        ran.Add("touched");
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private static async ValueTask Failing()
    {
        await Wait.Seconds(0.05);
        throw new TimeoutException();
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private static async ValueTask Waiting(CancellationToken cancellation) => await Wait.Seconds(1, cancellation);

    /// <summary>
    /// Left to the standard builder, so that the scene is set in a context of its own and only the
    /// inner step is under test.
    /// </summary>
    private static async Task InScene(Completion completion, string?[] seen)
    {
        Scene.Value = "table";
        await Read(completion, seen);
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private static async ValueTask Read(Completion completion, string?[] seen)
    {
        await completion.Task;
        seen[0] = Scene.Value;
    }

    private static class PreparedSteps
    {
        [AsyncMethodBuilder(typeof(StepBuilder))]
        public static async ValueTask Bomb(Completion landing) => await landing.Task;

        [AsyncMethodBuilder(typeof(StepBuilder))]
        public static async ValueTask Shake(Completion landing) => await landing.Task;

        [AsyncMethodBuilder(typeof(StepBuilder))]
        public static async ValueTask Sweep(Completion landing) => await landing.Task;
    }

    /// <summary>
    /// Must match the prepared steps in signature and body, or the byte counts would differ for
    /// other reasons than the preparation.
    /// </summary>
    private static class UnpreparedSteps
    {
        [AsyncMethodBuilder(typeof(StepBuilder))]
        public static async ValueTask Bomb(Completion landing) => await landing.Task;

        [AsyncMethodBuilder(typeof(StepBuilder))]
        public static async ValueTask Shake(Completion landing) => await landing.Task;

        [AsyncMethodBuilder(typeof(StepBuilder))]
        public static async ValueTask Sweep(Completion landing) => await landing.Task;
    }
}
