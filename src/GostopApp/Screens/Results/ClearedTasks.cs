using System.Runtime.CompilerServices;

namespace GostopApp.Screens.Results;

/// <summary>
/// Leaves a line in the log when a clear of the layer cuts a sequence short. The caller still gets the exception.
/// </summary>
internal static class ClearedTasks
{
    public static async Task<bool> LoggingClear(this Task<bool> task, [CallerMemberName] string sequence = "")
    {
        await LoggingClear((Task)task, sequence);
        return await task;
    }

    public static async Task LoggingClear(this Task task, [CallerMemberName] string sequence = "")
    {
        try
        {
            await task;
        }
        catch (InGameLayerClearException)
        {
            Debug.LogDebug($"{sequence} clear");
            throw;
        }
    }
}
