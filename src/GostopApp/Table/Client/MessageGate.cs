namespace GostopApp.Table.Client;

/// <summary>The gate of the present table's message queue.</summary>
public static class MessageGate
{
    public static void Close() => InGameScene.Instance.gostopLogic.fromLogic.EnableMsgQueue(false);

    public static void Open() => InGameScene.Instance.gostopLogic.fromLogic.EnableMsgQueue(true);

    /// <summary>Holds the messages back while something plays. If it fails or is abandoned, the gate is not opened.</summary>
    public static async Task ClosedDuring(Func<Task> sequence)
    {
        Close();
        await sequence().InThisGame();
        Open();
    }
}
