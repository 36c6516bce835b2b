using System.Runtime.ExceptionServices;

namespace Stage.Timing;

/// <summary>
/// Ways to combine value tasks, such as those of waits and motions, without making them tasks. The async methods of the game
/// keep the standard builder: the pooling one would resume what awaits them through the frame loop's context, a frame late.
/// </summary>
public static class ValueTasks
{
    /// <summary>
    /// Ends when all have ended, and then throws the first failure, if any, as awaiting them together would. When all have
    /// already ended, as motions in no time have, they are read at once and nothing is made.
    /// </summary>
    public static ValueTask WhenAll(
        ValueTask first, ValueTask second, ValueTask third = default, ValueTask fourth = default, ValueTask fifth = default)
    {
        if (!(first.IsCompleted && second.IsCompleted && third.IsCompleted && fourth.IsCompleted && fifth.IsCompleted))
            return WhenAll([first, second, third, fourth, fifth]);

        ExceptionDispatchInfo? failure = null;
        Read(first, ref failure);
        Read(second, ref failure);
        Read(third, ref failure);
        Read(fourth, ref failure);
        Read(fifth, ref failure);
        return failure is null ? ValueTask.CompletedTask : ValueTask.FromException(failure.SourceException);
    }

    /// <inheritdoc cref="WhenAll(ValueTask, ValueTask, ValueTask, ValueTask, ValueTask)"/>
    public static async ValueTask WhenAll(IReadOnlyList<ValueTask> tasks)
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

    private static void Read(ValueTask task, ref ExceptionDispatchInfo? failure)
    {
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            failure ??= ExceptionDispatchInfo.Capture(error);
        }
    }
}
