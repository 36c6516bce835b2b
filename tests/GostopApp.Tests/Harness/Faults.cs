using System.Reflection;
using Stage.Hosting;

namespace GostopApp.Tests.Harness;

/// <summary>How a call to a service goes wrong.</summary>
public enum Fault
{
    /// <summary>It never reaches the service, and fails.</summary>
    Fail,

    /// <summary>It never reaches the service, and is cancelled.</summary>
    Cancel,

    /// <summary>It is held back until <see cref="Faults{T}.Release"/>.</summary>
    Stall,

    /// <summary>The service carries it out, but its answer never arrives.</summary>
    LoseAnswer,
}

/// <summary>One call to a service. Property accessors go by their method names, such as "get_Current".</summary>
public sealed record ServiceCall(MethodInfo Method, object?[] Arguments)
{
    public string Name => Method.Name;

    public bool IsAsync => Method.ReturnType.IsAssignableTo(typeof(Task));
}

/// <summary>
/// Stands in front of a service, records its calls and spoils the chosen ones. Hand the game <see cref="Service"/> in place of
/// the real one. As with a real service, the outcome of a spoilt task arrives on a later frame. The newest rule that fits wins.
/// </summary>
public sealed class Faults<T> where T : class
{
    private readonly T _real;
    private readonly List<(Predicate<ServiceCall> Fits, Func<ServiceCall, object?> Handle)> _rules = [];
    private readonly Queue<Action> _stalled = [];

    public Faults(T real)
    {
        _real = real;
        Service = DispatchProxy.Create<T, ServiceProxy>();
        ((ServiceProxy)(object)Service).Handle = Handle;
    }

    public T Service { get; }

    public List<ServiceCall> Calls { get; } = [];

    /// <summary>How many calls have been spoilt.</summary>
    public int Hits { get; private set; }

    public void Spoil(string method, Fault fault, Exception? error = null) => Spoil(call => call.Name == method, fault, error);

    public void Spoil(Predicate<ServiceCall> fits, Fault fault, Exception? error = null) =>
        _rules.Add((fits, call => Apply(call, fault, error ?? new IOException($"Injected failure of {call.Name}."))));

    /// <summary>Spoils a single asynchronous call: the one that follows <paramref name="index"/> others from now.</summary>
    public void SpoilNth(int index, Fault fault) => Spoil(call => call.IsAsync && index-- == 0, fault);

    /// <summary>Answers a method without asking the service. For an asynchronous one, give the task's result.</summary>
    public void Answer(string method, object? result) => _rules.Add((call => call.Name == method, call =>
    {
        if (!call.IsAsync)
            return result;
        var answer = PendingAnswer.For(call);
        Director.Current.Post(() => answer.Succeed(result));
        return answer.Task;
    }
    ));

    /// <summary>Lets the stalled calls through, in their order.</summary>
    public void Release()
    {
        while (_stalled.TryDequeue(out var proceed))
            proceed();
    }

    /// <summary>Later calls go through untouched. Stalled ones stay stalled.</summary>
    public void Heal() => _rules.Clear();

    private object? Handle(ServiceCall call)
    {
        Calls.Add(call);
        return _rules.FindLast(rule => rule.Fits(call)).Handle is { } handle ? handle(call) : Forward(call);
    }

    private object? Forward(ServiceCall call) =>
        call.Method.Invoke(_real, BindingFlags.DoNotWrapExceptions, binder: null, call.Arguments, culture: null);

    private object? Apply(ServiceCall call, Fault fault, Exception error)
    {
        Hits++;
        var answer = call.IsAsync ? PendingAnswer.For(call) : null;
        switch (fault)
        {
            case Fault.Stall:
                _stalled.Enqueue(() => Proceed(call, answer));
                break;
            case Fault.LoseAnswer:
                Forward(call);
                break;
            case var _ when answer is null:
                throw fault == Fault.Cancel ? new OperationCanceledException() : error;
            default:
                Director.Current.Post(fault == Fault.Cancel ? answer.Cancel : () => answer.Fail(error));
                break;
        }
        return answer?.Task;
    }

    private void Proceed(ServiceCall call, PendingAnswer? answer)
    {
        if (Forward(call) is Task real)
            answer?.Follow(real);
    }
}

/// <summary>The generated implementation of a service interface derives from this.</summary>
public class ServiceProxy : DispatchProxy
{
    internal Func<ServiceCall, object?> Handle { get; set; } = _ => null;

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Handle(new(targetMethod!, args ?? []));
}
