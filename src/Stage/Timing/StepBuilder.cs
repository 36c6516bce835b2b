using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stage.Timing;

/// <summary>
/// Builds an async method that returns a <see cref="ValueTask"/>, as the standard builder does, but keeps the state of one
/// that has to wait in a pool, so that the steps of a move (a card's flight, its landing, the captures after it) make no
/// garbage once each kind has run. Mark such a method <c>[AsyncMethodBuilder(typeof(StepBuilder))]</c>.
/// <para>
/// Its value task is awaited once, as a <see cref="Completion"/>'s is; its state goes back to the pool when that await reads
/// it. When the method ends, what awaits it resumes at once on the frame loop, as it would after a task: the pooling builder of
/// the runtime would post it to the frame loop's context instead, a frame late, by which time the game may have moved on.
/// </para>
/// </summary>
public struct StepBuilder
{
    private const DynamicallyAccessedMemberTypes EveryMethod =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private static readonly MethodInfo StateMethod =
        typeof(StepBuilder).GetMethod(nameof(Spare), BindingFlags.Static | BindingFlags.NonPublic)!;

    private StepState? _state;
    private Exception? _failure;

    public static StepBuilder Create() => default;

    /// <summary>
    /// Makes a state ready on this thread for each method of the type that this builder builds, so that the first wait of a
    /// rare kind of step, such as a bomb late in a long sitting, does not make one while cards are in flight.
    /// </summary>
    /// <remarks>
    /// A natively compiled build has code for a generic method only where it can see it called. The method made here is the
    /// one that every first wait of a step calls with the step's own state, so its code is there for every kind.
    /// </remarks>
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Spare is compiled for every state that waits.")]
    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = "Spare asks nothing of its type argument.")]
    public static void Prepare([DynamicallyAccessedMembers(EveryMethod)] Type type)
    {
        const BindingFlags everyMethod =
            BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(everyMethod))
        {
            if (method.GetCustomAttribute<AsyncMethodBuilderAttribute>()?.BuilderType == typeof(StepBuilder)
                && method.GetCustomAttribute<AsyncStateMachineAttribute>() is { } machine)
                StateMethod.MakeGenericMethod(machine.StateMachineType).Invoke(null, [true]);
        }
    }

    public readonly ValueTask Task =>
        _state is { } state ? state.Task
        : _failure is { } failure ? ValueTask.FromException(failure)
        : default;

    // The standard start, which keeps the method from changing its caller's execution or synchronisation context.
    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine =>
        default(AsyncValueTaskMethodBuilder).Start(ref stateMachine);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }

    public void SetResult() => _state?.Succeed();

    public void SetException(Exception failure)
    {
        if (_state is null)
            _failure = failure;
        else
            _state.Fail(failure);
    }

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(StateOf(ref stateMachine).Resume);

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(StateOf(ref stateMachine).Resume);

    /// <summary>At the first wait, the method's state moves from the stack into a pooled box, and stays there.</summary>
    private StepState StateOf<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        if (_state is { } kept)
            return kept;

        var state = Spare<TStateMachine>(stock: false)!;

        // Set before the copy, so that the boxed method's builder knows its box too.
        _state = state;
        state.Hold(stateMachine);
        return state;
    }

    /// <summary>A state from the pool, or a new one; or, to stock, a state kept in the pool unless it has one.</summary>
    private static StepState<TStateMachine>? Spare<TStateMachine>(bool stock)
        where TStateMachine : IAsyncStateMachine
    {
        if (!stock)
            return StepState<TStateMachine>.Rent();
        StepState<TStateMachine>.Stock();
        return null;
    }
}

/// <summary>The boxed state of a <see cref="StepBuilder"/> method that waits, and the source of its value task.</summary>
internal abstract class StepState : PooledSource
{
    protected StepState() => Resume = MoveNext;

    /// <summary>Runs the method on from its wait. Made once for each box.</summary>
    public Action Resume { get; }

    protected abstract void MoveNext();
}

internal sealed class StepState<TStateMachine> : StepState
    where TStateMachine : IAsyncStateMachine
{
    private const int MostSpares = 32;

    private static readonly ContextCallback MoveNextInContext =
        static state => ((StepState<TStateMachine>)state!)._stateMachine!.MoveNext();

    private TStateMachine? _stateMachine;
    private ExecutionContext? _context;

    public static StepState<TStateMachine> Rent() => Spares<StepState<TStateMachine>>.Take() ?? new();

    /// <summary>Keeps a state for a later wait, unless this thread has one already.</summary>
    public static void Stock()
    {
        if (!Spares<StepState<TStateMachine>>.HasAny)
            Spares<StepState<TStateMachine>>.Keep(new(), MostSpares);
    }

    /// <summary>Keeps the method, and the execution context it began in and resumes in, as the standard builder does.</summary>
    public void Hold(in TStateMachine stateMachine)
    {
        _stateMachine = stateMachine;
        _context = ExecutionContext.Capture();
    }

    // Nothing here may touch the box after the method's last step: once it has ended, whatever awaited it may have put the
    // box back and started another method in it.
    protected override void MoveNext()
    {
        if (_context is { } context)
            ExecutionContext.Run(context, MoveNextInContext, this);
        else
            _stateMachine!.MoveNext();
    }

    private protected override void Return()
    {
        (_stateMachine, _context) = (default, null);
        Spares<StepState<TStateMachine>>.Keep(this, MostSpares);
    }
}
