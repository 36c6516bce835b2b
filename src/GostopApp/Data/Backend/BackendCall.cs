namespace GostopApp.Data.Backend;

/// <summary>Ways to await the backend without hanging on it or letting a failure go unnoticed.</summary>
internal static class BackendCall
{
    private const float TimeoutSeconds = 5;

    /// <summary>Fails with a <see cref="TimeoutException"/> when the call stalls. The call itself goes on.</summary>
    public static async Task InTime(this Task call)
    {
        using var answered = new CancellationTokenSource();
        await Task.WhenAny(call, Wait.Seconds(TimeoutSeconds, answered.Token).AsTask());
        answered.Cancel();
        if (!call.IsCompleted)
            throw new TimeoutException("The backend did not answer in time.");
        await call;
    }

    /// <inheritdoc cref="InTime(Task)"/>
    public static async Task<T> InTime<T>(this Task<T> call)
    {
        await ((Task)call).InTime();
        return await call;
    }

    /// <summary>
    /// Whether the call completed. A failure is logged, in one line when it comes down to a data file; a cancelled call
    /// counts as one.
    /// </summary>
    public static async Task<bool> Succeeds(Task call)
    {
        try
        {
            await call;
            return true;
        }
        catch (Exception error)
        {
            Debug.LogFailure(error);
            DamagedFiles.Notice(error);
            App.Services.Disk.Notice(error);
            return false;
        }
    }

    /// <summary>The call's result; or, with the failure logged, the fallback.</summary>
    public static async Task<T> Or<T>(this Task<T> call, T fallback) => await Succeeds(call) ? await call : fallback;

    /// <summary>Logs a failure and passes it on.</summary>
    public static async Task<T> Logged<T>(this Task<T> call)
    {
        await Succeeds(call);
        return await call;
    }
}
