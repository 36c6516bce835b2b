/*
 * Wraps a TaskCompletionSource whose result type is known only at run time in members that need no
 * type argument. For picks that type from the intercepted method; the task then stays open until
 * Succeed, Fail, Cancel or Follow ends it, which can happen only once, as a second ending throws.
 */
namespace GostopApp.Tests.Harness;

/// <summary>The unfinished task of an intercepted call, whatever the type of its result.</summary>
internal abstract class PendingAnswer
{
    public abstract Task Task { get; }

    public static PendingAnswer For(ServiceCall call)
    {
        // A Task of int gives int; a plain Task has no type argument and gives object.
        var resultType = call.Method.ReturnType.GenericTypeArguments.SingleOrDefault() ?? typeof(object);
        return (PendingAnswer)Activator.CreateInstance(typeof(Of<>).MakeGenericType(resultType))!;
    }

    public abstract void Succeed(object? result);

    public abstract void Fail(Exception error);

    public abstract void Cancel();

    /// <summary>Ends as the real call does.</summary>
    public abstract void Follow(Task real);

    private sealed class Of<TResult> : PendingAnswer
    {
        private readonly TaskCompletionSource<TResult> _source = new();

        public override Task Task => _source.Task;

        public override void Succeed(object? result) => _source.SetResult((TResult)result!);

        public override void Fail(Exception error) => _source.SetException(error);

        public override void Cancel() => _source.SetCanceled();

        public override void Follow(Task real) => real.GetAwaiter().OnCompleted(() =>
        {
            // Tested first, because a cancelled task has a null Exception and would fall through
            // to the result.
            if (real.IsCanceled)
                Cancel();
            else if (real.Exception is { } failure)
                _source.SetException(failure.InnerExceptions);
            else
                _source.SetResult(real is Task<TResult> answered ? answered.Result : default!);
        });
    }
}
