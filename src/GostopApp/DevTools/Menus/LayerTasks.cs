namespace GostopApp.DevTools.Menus;

/// <summary>Popups and effects that a command starts, and whose outcome nobody waits for.</summary>
internal static class LayerTasks
{
    /// <summary>A new game may clear the layer first, which is no fault here.</summary>
    public static void LetPlay(this Task task) => UntilCleared(task).Forget();

    private static async Task UntilCleared(Task task)
    {
        try
        {
            await task;
        }
        catch (InGameLayerClearException)
        {
            Debug.LogVerb("A test popup or effect was cleared before its end.");
        }
    }
}
