/*
 * Builds the name and value pairs that AppTrackingFirebaseAnalytics sends as custom logs. Each
 * public method lays out one log, and Join turns several values into one comma-separated text.
 * Packed values are told apart only by position, so inserting or reordering one changes the
 * meaning of those after it.
 */
using System.Globalization;
using Gostop;

namespace GostopApp.Foundation.Analytics;

/// <summary>The parameters of the custom logs, in the order they are sent. Most pack several values, joined by commas.</summary>
internal static class CustomLogs
{
    /// <summary>
    /// Without a signed-in user the uid is empty. The score and multi lists are spread into Join so
    /// that each element becomes its own value; a list passed whole would count as a single object.
    /// The level gain is sent before the final level, so going from 12 to 13 gives "1,13". For
    /// "network", "0" means connected and "1" not.
    /// </summary>
    public static (string, string)[] OfGame(GameLog log) =>
    [
        ("uid", FirebaseManager.Instance.user?.UserId ?? ""),
        ("nickname", GameData.UserInfo.nickName),
        ("end_date", FirebaseManager.ToRemoteTime(log.endTimeStamp).ToString("yyyyMMdd", CultureInfo.InvariantCulture)),
        ("time_span", Join(log.startTimeStamp / 1000, log.endTimeStamp / 1000)),
        ("game_info", Join(
            log.moneyPerPoint, log.isMission, log.firstUserPhase == USER_PHASE.MY, log.drawGameMulti, log.nextGameMulti)),
        ("game_result", Join(
            log.gameResultType, log.deltaMoney, log.myMoney, log.otherMoney, log.isAllin,
            log.endUserLevel - log.startUserLevel, log.endUserLevel, log.endPoint, log.endPoint - log.startPoint)),
        ("my_score", Join([.. log.myScores])),
        ("my_multi", Join([.. log.myMulties])),
        ("other_score", Join([.. log.otherScores])),
        ("other_multi", Join([.. log.otherMulties])),
        ("my_event_money", EventMoney(log.myEventMoney)),
        ("other_event_money", EventMoney(log.otherEventMoney)),
        ("network", NativeManager.Instance.isNetworkConnected(firebaseConnect: true) ? "0" : "1"),
    ];

    /// <summary>
    /// Gives eight pairs: two of its own and three for each side. A choice other than UseLocal
    /// reads as "server", so the caller must let only the two real choices through.
    /// </summary>
    public static (string, string)[] OfConflict(
        ResolveConflict choice, RemoteUserInfo local, RemoteUserInfo server, string location) =>
    [
        ("location", location),
        ("popup_result", choice == ResolveConflict.UseLocal ? "local" : "server"),
        .. Side("local", local),
        .. Side("server", server),
    ];

    public static (string, string)[] OfMigration(string location, RemoteUserInfo profile)
    {
        var record = profile.recordUserInfo;
        return
        [
            ("location", location),
            ("cocos__basic", Join(profile.registerDate, profile.level, profile.otherMoney, profile.money, profile.point)),
            ("cocos__record1", Join(
                profile.playCount, record.TotalWin, record.TotalLose, record.TotalDraw, record.TotalWinningStreak)),
        ];
    }

    /// <summary>
    /// The side becomes the key's prefix, as in local__basic, and both sides share one layout so
    /// that they compare position by position.
    /// </summary>
    private static (string, string)[] Side(string side, RemoteUserInfo profile)
    {
        var record = profile.recordUserInfo;
        return
        [
            ($"{side}__basic", Join(profile.level, profile.otherMoney, profile.money, profile.point, profile.playCount)),
            ($"{side}__record_1", Join(record.LastUpdateDate, record.TotalWinScore, record.TotalLoseMoney)),
            ($"{side}__record_2", Join(record.TotalWinningStreak, record.TotalWin, record.TotalLose, record.TotalDraw)),
        ];
    }

    private static string EventMoney(GameLog.EventUserMoney money) =>
        Join(money.MissionCompleteMoney, money.BBuckFirstMoney, money.BBuckSecondMoney, money.BBuckThreeMoney);

    /// <summary>
    /// The invariant culture keeps a decimal point in fractions; a culture that writes 1.5 as "1,5"
    /// would make one value look like two. A null leaves its position empty.
    /// </summary>
    private static string Join(params object[] values) =>
        string.Join(',', values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
}
