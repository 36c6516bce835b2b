namespace GostopApp.Table.BetweenGames;

/// <summary>Saves the profile from the table.</summary>
internal static class TableCommit
{
    /// <summary>
    /// Commits, and answers whether play goes on. If the server's copy has replaced the device's, the money on the table is
    /// stale, and a new game is requested instead. A commit that merely fails changes nothing.
    /// </summary>
    public static async Task<bool> OrRestart(string location, string logSeparator = " ")
    {
        var (_, verdict) = await FirebaseManager.Instance.CommitIfUserInfo(location).InThisGame();
        Debug.LogVerb($"CommitIfUserInfo {location}{logSeparator}{verdict}");
        if (verdict != ResolveConflict.UseRemote)
            return true;

        ReqLogic.ReqNewGame();
        return false;
    }
}
