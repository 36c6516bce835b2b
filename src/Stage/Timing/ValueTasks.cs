using System.Runtime.ExceptionServices;

namespace Stage.Timing;

/// <summary>
/// Ways to combine value tasks, such as those of waits and motions, without making them tasks. The async methods of the game
/// keep the standard builder: the pooling one would resume what awaits them through the frame loop's context, a frame late.
/// </summary>
public static class ValueTasks
{
    /// <summary>Ends when all have ended, and then throws the first failure, if any, as awaiting them together would.</summary>
    public static async ValueTask WhenAll(params IReadOnlyList<ValueTask> tasks)
    {
        ExceptionDispatchInfo? failure = null;
        foreach (var task in tasks)
        {
            try
            {
                await task;
            }
            catch (Exception error)
            {
                failure ??= ExceptionDispatchInfo.Capture(error);
            }
        }

        failure?.Throw();
    }
}
