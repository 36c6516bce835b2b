using Gostop;

namespace GostopApp.Data;

/// <summary>
/// The records that the whole app shares. Each is created once and refilled in place, so a reference to one stays good.
/// </summary>
public static class GameData
{
    public static RemoteUserInfo UserInfo { get; } = new();

    public static GameResult Result { get; } = new();

    public static BotLevelData BotLevelData { get; } = new();

    public static BotBalanceData BotBalanceData { get; } = new();

    public static BotTanData BotTanData { get; } = new();

    public static MissionData MissionData { get; } = new();

    public static CardData CardData { get; } = new();

    public static RoomData RoomData { get; } = new();

    public static SettingData SettingData { get; } = new();

    public static GameServiceData ServiceData { get; } = new();

    public static AppTrackingEventPublisher AppTrackingEventPublisher { get; } = new();

    public static GameLog GameLog { get; } = new();

    public static LocalPolicyTermsData localPolicyTermsData { get; } = new();

    public static Tan Tan { get; } = new();

    /// <summary>Loads the edition's service configuration and opponent roster.</summary>
    public static void Init()
    {
        ServiceData.ParseFromJson(EditionDocument.Load("Services"));
        BotLevelData.Init();
        Debug.LogDebug(
            $"## Init Local Service File :: {ServiceData.AppUpdateVersion} // ORV_Environment :{ORV_Environment.Version}");
    }

    /// <summary>Drops the subscriptions of the previous table. The values stay.</summary>
    public static void Clear()
    {
        RoomData.ValueChangedClear();
        CardData.ValueChangedClear();
        UserInfo.ValueChangedClear();
        SettingData.Clear();
    }

    /// <summary>Moves on to the next opponent. The change travels with the profile's next commit.</summary>
    public static BotLevelData.BotLevel LevelUp()
    {
        UserInfo.level++;
        Debug.LogDebug($"## Level Up : to {UserInfo.level}");
        var opponent = BotLevelData.GetBotLevel(UserInfo.level);
        UserInfo.otherMoney = opponent.Money;
        AppTrackingEventPublisher.PublishIngameLevelUp(null);
        return opponent;
    }

    /// <summary>Opens the log of a new game. One that was left open is dropped.</summary>
    public static void BeginGameLog(bool isMission)
    {
        Debug.LogVerb("Begin gamelog");
        if (!GameLog.isEmpty)
            GameLog.Clear();
        GameLog.Begin(FirebaseManager.Instance.estimatedServerTime, UserInfo, RoomData, isMission);
    }

    /// <summary>Completes and sends the log. The result must already be booked into the profile.</summary>
    public static void EndGameLog()
    {
        Debug.LogVerb("End gamelog");
        GameLog.End(FirebaseManager.Instance.estimatedServerTime, UserInfo, Result);

        var (mine, others) = Result.gameResultType.IsLoss
            ? (Result.loseScore, Result.winnerScore)
            : (Result.winnerScore, Result.loseScore);
        BuildGameLog_Scores(mine, GameLog.myScores);
        BuildGameLog_Multi(mine, GameLog.myMulties);
        BuildGameLog_Scores(others, GameLog.otherScores);
        BuildGameLog_Multi(others, GameLog.otherMulties);

        AppTrackingFirebaseAnalytics.Instance.SendGameLog(GameLog);
        GameLog.Clear();
    }

    public static void BuildGameLog_Scores(Score score, List<long> list) => list.AddRange(
    [
        score.TotalScore, score.BasicScore, score.CapScore, score.GodoriScore, score.TenScore, score.HongDanScore,
        score.ChungDanScore, score.ChoDanScore, score.TeeScore, score.PeeScore, score.MissionScore,
    ]);

    public static void BuildGameLog_Multi(Score score, List<long> list) => list.AddRange(
    [
        score.GoMulti, score.ShakeMulti, score.CapBakMulti, score.TenBakMulti, score.PeeBakMulti, score.GoBakMulti,
        score.DrawGameMulti, score.NextGameMulti, score.MissionMulti,
    ]);
}
