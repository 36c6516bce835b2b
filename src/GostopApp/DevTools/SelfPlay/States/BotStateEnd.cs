/*
 * Closes a finished game and decides whether the run goes on. On entry it clears the table's
 * layers and the stored result, then looks at playLoopCount. Above zero, BotScene starts the next
 * game; otherwise the run's records are saved as JSON text and the start panel is shown with the
 * outcome.
 */
using Gostop;
using static System.FormattableString;
using static GostopApp.Table.Opponent.BotInfo;

namespace GostopApp.DevTools.SelfPlay.States;

/// <summary>After a game: goes on to the next, or writes the run's result file and gives the start panel back.</summary>
public sealed class BotStateEnd : IBotStateBase
{
    private const string Folder = "tanLog";

    private static BotPanDefine Run => BotPanDefine.Instance;

    public void OnEnter(BotPan pan)
    {
        Debug.LogVerb($"{BOT_LOG} BotStateEnd OnEnter");
        pan.Table.Clear(NotiLayer.Instance, ResultLayer.Instance);
        GameData.Result.Clear();
        // BotStatePlay has already taken the finished game off the count, so a last game arrives
        // here with 0. UpdatePlay switches states before it returns, so code placed after it would
        // run when another state is already current.
        if (Run.playLoopCount > 0)
            BotScene.Instance.UpdatePlay();
        else
            pan.cheatController.ShowAfterRun(SaveResult());
    }

    /// <summary>Answers what to tell the developer.</summary>
    private static string SaveResult()
    {
        Debug.LogVerb("[BotStateEnd] Save Result !!");
        var name = Invariant($"simulator_result_{Clock.Now:yyyyMMddHHmm}.txt");
        var result = new JsonDictionary
        {
            ["My"] = GetJsonDictionary(USER_PHASE.MY),
            ["Other"] = GetJsonDictionary(USER_PHASE.OTHER),
            ["Tan"] = new JsonDictionary { ["Play Tan : "] = new JsonList(Run.tanList) },
        }.ToString();
        Debug.LogVerb($"{BOT_LOG} Result: <color=white> {result}</color>");

        try
        {
            // CreateDirectory accepts a folder that already exists, so the first run and later
            // ones take the same path.
            var folder = Directory.CreateDirectory(Path.Combine(Director.Current.Host.DataFolder, Folder));
            File.WriteAllText(Path.Combine(folder.FullName, name), result);
            return $"MY {Run.myInfo?.winCount}승, OTHER {Run.otherInfo?.winCount}승. 결과: {Folder}/{name}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // File errors become text for the start panel, so the developer still gets the panel
            // back when saving fails.
            Debug.LogException(error);
            return $"결과를 저장하지 못했습니다: {error.Message}";
        }
    }

    private static JsonDictionary? GetJsonDictionary(USER_PHASE seat)
    {
        // A seat without a player or summary gives null, which is logged and passed on, so the
        // other seat's summary is still gathered.
        var summary = Run.GetDefineUser(seat)?.GetPlayData(Run.playInitCount);
        if (summary is null)
            Debug.LogError($"{BOT_LOG} {seat} GetJsonDictionary Not Exsit !!");
        return summary;
    }
}
