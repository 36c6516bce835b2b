/*
 * Compares the player's figures with the loaded thresholds and passes on the ids that match.
 * UpdateResult covers a finished game and UpdateNextGame the level and the money; both read
 * GameData and go through UpdateAchievement and UpdateLeaderBoard. These look ids up in
 * currentServiceInfo, so before the id file is loaded they find nothing and send nothing. Requests
 * to SocialManager are started without waiting for their answers.
 */
using static GostopApp.Startup.Social.GooglePlayGameService.AchievementTypes;
using static GostopApp.Startup.Social.GooglePlayGameService.LeaderBoardType;

namespace GostopApp.Startup.Social;

/// <summary>
/// Turns the player's statistics into achievements and leaderboard scores. Only a release build reports them, and never for a
/// guest; a QA build notes the achievements on the device instead. Nothing happens on iOS.
/// </summary>
public sealed partial class GooglePlayGameService : Singleton<GooglePlayGameService>
{
    private const string LOG = "<color=white>GPGS</color>";

    private List<string>? debugAchievement;

    /// <summary>Empty until the id file has been loaded.</summary>
    public GooglePlayGameServiceInfo currentServiceInfo { get; private set; } = new();

    /// <summary>Whether the backend's user is more than a guest. Play Games itself is not asked.</summary>
    public bool IsLogin => FirebaseManager.Instance.user is { IsAnonymous: false };

    /// <summary>Reports a finished game, which the statistics already include.</summary>
    public void UpdateResult()
    {
        if (ORV_Environment.isiOS)
            return;

        // A game that was not won updates the play count alone.
        if (GameData.Result.gameResultType.IsWin)
            UpdateWin(GameData.UserInfo.recordUserInfo);
        UpdateAchievement(Game_Play_Count, GameData.UserInfo.playCount);
    }

    public void UpdateNextGame()
    {
        if (ORV_Environment.isiOS)
            return;

        var profile = GameData.UserInfo;
        UpdateAchievement(AchievementTypes.Level, profile.level);
        UpdateAchievement(Money, profile.money);
        UpdateLeaderBoard(Highest_Level, profile.level);
        UpdateLeaderBoard(Best_Possesion_Money, profile.money);
    }

    /// <summary>Asks for every threshold that the value has reached, also those asked for before.</summary>
    public void UpdateAchievement(AchievementTypes type, long value)
    {
        // With the ids loaded, a Game_Win value of 500 matches the thresholds 1, 50 and 500, so
        // three achievements come back; a value of 0 matches none.
        var reached = currentServiceInfo.GetAchivementCondition(type, value);
        if (reached.Count == 0)
            return;

        if (!ORV_Environment.isRelease)
            DebugTostAchievement(reached);
        else if (IsLogin)
            UpdateAchievementBelow(reached);
    }

    public void UpdateAchievementBelow(List<GooglePlayGameServiceAcievment> list)
    {
        // Nothing is recorded about what was sent. A request that failed is therefore repeated by
        // the next UpdateAchievement of that kind, if its value still reaches the threshold.
        foreach (var achievement in list)
            SocialManager.Instance.ReqUnlockAchievement(achievement.idx).Forget();
    }

    /// <summary>
    /// A guest leaves before the id is looked up. For other users, a build that is not a release
    /// logs the id and the score and stops there.
    /// </summary>
    public void UpdateLeaderBoard(LeaderBoardType type, long value)
    {
        if (!IsLogin || GetLeaderBoard(type) is not { Length: > 0 } id)
            return;

        Debug.LogVerb($"{LOG} {id} / {value}");
        if (ORV_Environment.isRelease)
            SocialManager.Instance.ReqReportScore(id, value).Forget();
    }

    /// <summary>The empty text for <see cref="ALL"/>, and for a board that the id file lacks.</summary>
    public string GetLeaderboard(LeaderBoardType type) => GetLeaderBoard(type);

    /// <summary>
    /// Passing long.MaxValue counts every threshold as reached, which gives the whole list of a
    /// kind. In the result achivementKey holds the service's id, and key holds the entry's name.
    /// </summary>
    public List<DebugGPGSInfo> GetAchievement(AchievementTypes type) =>
        currentServiceInfo.GetAchivementCondition(type, long.MaxValue).ConvertAll(achievement => new DebugGPGSInfo
        {
            type = type,
            key = achievement.key,
            conditionValue = achievement.condition,
            achivementKey = achievement.idx,
        });

    private string GetLeaderBoard(LeaderBoardType type)
    {
        if (type == ALL)
            return "";

        var boards = currentServiceInfo.Leadboard;
        // Best_Wins is 3 and reads the third entry, at index 2. A position past the end yields a
        // default pair whose Value is null, hence the empty text.
        var id = boards.ElementAtOrDefault((int)type - 1).Value ?? "";
        Debug.Log($"GetLeaderBoard : LeaderBoardType :{type} // returnValu:={id} // info Count:{boards.Count}");
        return id;
    }

    private void UpdateWin(RecordUserInfo record)
    {
        UpdateAchievement(Game_Win, record.TotalWin);
        UpdateAchievement(Game_Streak_Win, record.TotalWinningStreak);
        // This compares the score of the game just won, while the leaderboard below gets
        // TotalWinScore from the record.
        UpdateAchievement(Game_Win_Score, GameData.Result.winnerScore.TotalScore);
        UpdateAchievement(Win_Kwang_Score_Count, record.WinKwangScore);
        UpdateAchievement(Win_Chodan_Count, record.WinChodan);
        UpdateAchievement(Win_Chungdan_Count, record.WinChungdan);
        UpdateAchievement(Win_Hongdan_Count, record.WinHongdan);
        UpdateAchievement(Win_Godori_Count, record.WinGodori);
        UpdateAchievement(Win_Ddadak_Count, record.WinDdadak);
        UpdateAchievement(Win_Jjock_Count, record.WinJjock);
        UpdateAchievement(Win_Bbuck_Count, record.WinBbuck);
        UpdateAchievement(Win_Kwang5_Count, record.WinKwang5);
        UpdateAchievement(Win_Go_Count, record.WinGo);
        UpdateAchievement(Total_PeeSteal_Count, record.TotalPeeSteal);
        UpdateLeaderBoard(Highest_Winning_Streak, record.TotalWinningStreak);
        UpdateLeaderBoard(Best_Win_Score, record.TotalWinScore);
        UpdateLeaderBoard(Best_Wins, record.TotalWin);
    }

    private void DebugTostAchievement(List<GooglePlayGameServiceAcievment> reached)
    {
        const UserDefault.eKEY_STRING key = UserDefault.eKEY_STRING.USER_GPGS_LOCAL_CACHE;
        // Without RemoveEmptyEntries an empty stored text would come back as a list with one empty
        // id.
        debugAchievement ??= [.. UserDefault.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries)];
        // The filter runs lazily, item by item, so an id that occurs twice in the list is added
        // once.
        foreach (var achievement in reached.Where(achievement => !debugAchievement.Contains(achievement.idx)))
        {
            debugAchievement.Add(achievement.idx);
            UserDefault.SetString(key, string.Join(',', debugAchievement));
            UserDefault.Save();
        }
    }
}
