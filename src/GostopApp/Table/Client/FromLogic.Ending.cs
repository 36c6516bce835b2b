/*
 * Carries the table from a finished game to the next. The result is parsed, booked into the
 * player's profile and committed, the house's question opens the result popup, and a new game
 * clears the layers, commits again and initialises the scene. As the gate stays open, queued
 * messages may be handled while a commit is awaited.
 */
using Gostop;

namespace GostopApp.Table.Client;

// The handlers from a game's result to the preparation of the next. None touches the gate.
public sealed partial class FromLogic
{
    private async Task NtfGameResult(JsonDictionary json)
    {
        Debug.LogVerb("NtfGameResult");
        var result = GameData.Result;
        result.ParseJsonNtfGameResult(json);
        Debug.LogInfo($"{result.gameResultType} {result.winnerScore}");

        TopLayer.Instance.BlockUpdatePointBeforePointEffect();
        BookResult(result);
        GameData.AppTrackingEventPublisher.PublishPoint(this, GameData.ServiceData.GamePoint, "ingame_result", how: null);
        GameData.AppTrackingEventPublisher.PublishIngameResult(this, result.gameResultType);
        GameData.EndGameLog();
        // The returned value is not needed, as nothing follows; PrepareNextGame is where the
        // outcome of a commit decides whether to go on.
        await TableCommit.OrRestart("ingame_result_0");
    }

    /// <summary>
    /// Needs the parsed result. Points and play count are added to, while both balances are
    /// overwritten with the result's, so a second call for the same game would count its points and
    /// the game twice but leave the balances unchanged.
    /// </summary>
    private static void BookResult(GameResult result)
    {
        var profile = GameData.UserInfo;
        profile.point += GameData.ServiceData.GamePoint;
        profile.money = result.myMoney;
        profile.otherMoney = result.otherMoney;
        profile.playCount++;
        profile.recordUserInfo.UpdateTodayRecord();

        // Between the two updates: the result screen compares this game with the best ones before it.
        ResultLayer.Instance.SnapshotForUI();
        profile.recordUserInfo.UpdateTotalRecord();
    }

    private static void AskGameResult(JsonDictionary json)
    {
        Debug.LogVerb($"AskGameResult {json}");
        GameData.Result.ParseJsonAskGameResult(json);
        ResultLayer.Instance.OpenResultPopup();
        GooglePlayGameService.Instance.UpdateResult();
        Debug.LogDebug($"RecordUserInfo {GameData.UserInfo.recordUserInfo}");
    }

    private static async Task NtfNewGame(JsonDictionary json)
    {
        Debug.LogVerb("NtfNewGame");
        ClearLayers();
        // Comes before the preparation because GameInitRequest reads the balances for the coming
        // game from the profile.
        MirrorMoney(json);
        await PrepareNextGame();
    }

    /// <summary>
    /// Answers ReqNewGame, which may abandon a game midway. Unlike NtfNewGame, it takes no balances
    /// from the house and empties the game log.
    /// </summary>
    private static async Task ResNewGame()
    {
        Debug.LogVerb("ResNewGame");
        ClearLayers();
        GameData.GameLog.Clear();
        await PrepareNextGame();
    }

    private static void ClearLayers()
    {
        NotiLayer.Instance.Clear();
        DealerLayer.Instance.Clear();
        MissionLayer.Instance.Clear();
        RoomInfoLayer.Instance.Clear();
        BackKeyController.Instance.Clear();
        ResultLayer.Instance.Clear();
        InGameDebugLayer.Instance?.Clear();
    }

    /// <summary>
    /// The scene is initialised only when the commit yields true; otherwise the sequence ends here
    /// and no game is prepared.
    /// </summary>
    private static async Task PrepareNextGame()
    {
        if (await TableCommit.OrRestart("ingame_result_2"))
            await InGameScene.Instance.GameInit();
    }
}
