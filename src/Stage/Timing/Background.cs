using Stage.Hosting;

namespace Stage.Timing;

/// <summary>
/// Runs blocking work off the frame loop, one job after another in the order given. The result always arrives on a later frame.
/// Under a stepped host the job runs at once, so that it is exactly the next frame.
/// </summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> job)
    {
        var director = Director.Current;
        var result = new TaskCompletionSource<T>();
        if (director.Host.IsRealTime)
            director.BackgroundWork = director.BackgroundWork.ContinueWith(
                _ => Work(), CancellationToken.None, TaskContinuationOptions.HideScheduler, Workers.Shared);
        else
            Work();
        return result.Task;

        void Work()
        {
            try
            {
                var value = job();
                director.Post(() => result.SetResult(value));
            }
            catch (Exception error)
            {
                director.Post(() => result.SetException(error));
            }
        }
    }

    public static Task Run(Action job) => Run(() =>
    {
        job();
        return true;
    });
}
