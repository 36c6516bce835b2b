/*
 * Converts a player's record from the old database into a RemoteUserInfo. DatabaseUrl and PathOf
 * tell where the record lies, and ToProfile maps the snapshot read there, leaving the win and loss
 * figures to ReadStatistics. Nothing here reads from or writes to a database itself; the snapshot
 * comes from the caller and the new profile goes back to it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Services.Database;

namespace GostopApp.Data.Backend.Sync;

/// <summary>A player's record as the previous generation of the game kept it, in a database of its own.</summary>
internal static partial class LegacyRecord
{
    private const string DateFormat = "ddd MMM dd yyyy HH:mm:ss 'GMT'zzz";

    public static Uri DatabaseUrl => new(ORV_Environment.DatabaseOldUrlLive, UriKind.RelativeOrAbsolute);

    /// <summary>
    /// Cuts the bracketed zone name that DateFormat has no place for: "GMT+0900 (Korean Standard
    /// Time)" becomes "GMT+0900".
    /// </summary>
    [GeneratedRegex(@"\s\((.+)\)")]
    private static partial Regex ZoneName { get; }

    public static string PathOf(string uid)
    {
        var edition = ORV_Environment.Instance.projectType;
        // Has to precede the general case: Tessel is a defined edition too, but its users lie at
        // the root and not under "app/".
        if (edition == ProjectType.Tessel)
            return $"users/{uid}";
        if (Enum.IsDefined(edition))
            return $"app/{edition.ToString().ToLowerInvariant()}/users/{uid}";

        Debug.LogError("FindOldUserInfoAsync - No Match Project Type");
        return $"/{uid}";
    }

    /// <param name="now">In Unix milliseconds: the commit time, and the register date when the record has none.</param>
    public static RemoteUserInfo ToProfile(DataSnapshot legacy, double now)
    {
        // Null when the date is missing or unreadable; both cases fall back to now below.
        var registered = ReadDate(legacy.Child("RegisterDate"), "registerDate");
        var profile = new RemoteUserInfo
        {
            nickName = FirebaseManager.DefaultNickName,
            money = legacy.Child("PlayerMoney").GetLong(),
            point = legacy.Child("Point").GetLong(),
            otherMoney = legacy.Child("AIMoney").GetLong(),
            level = Count(legacy, "Level"),
            playCount = Count(legacy, "PlayCount"),
            pushNotificationEnabled = legacy.Child("PushNotificationEnabled").GetBool(),
            registerDate = FirebaseManager.ToRemoteTimeString(registered?.ToUnixTimeMilliseconds() ?? now),
            commitTimestamp = now,
        };
        ReadStatistics(legacy, profile.recordUserInfo);
        return profile;
    }

    private static void ReadStatistics(DataSnapshot legacy, RecordUserInfo record)
    {
        // The moment is moved to the offset that Clock has now before its day is taken, so 23:30
        // at GMT+0000 counts as the next day at +09:00. The day is packed as yyyymmdd: year 2019,
        // month 3, day 5 gives 20190000 + 300 + 5 = 20190305. Without a readable date the field
        // keeps its initial value.
        if (ReadDate(legacy.Child("LastActivityDate"), "lastUpdateDate")?.ToOffset(Clock.Now.Offset) is { } day)
            record.LastUpdateDate = day.Year * 10000 + day.Month * 100 + day.Day;

        // The keys are the old database's own and often differ from the fields they fill, as
        // "BacksiesCount" does from TotalLoseInvalid, so renaming a field must not touch its key.
        record.TotalWin = Count(legacy, "Win");
        record.TotalLose = Count(legacy, "Lose");
        record.TotalDraw = Count(legacy, "Draw");
        record.TotalWin_2x = Count(legacy, "TotalMilgiCount");
        record.TotalLoseInvalid = Count(legacy, "BacksiesCount");

        var achievements = legacy.Child("AchievementData");
        record.WinChodan = Count(achievements, "ChodanCount");
        record.WinHongdan = Count(achievements, "HongdanCount");
        record.WinChungdan = Count(achievements, "ChungdanCount");
        record.WinGodori = Count(achievements, "GodoriCount");
        record.WinKwang5 = Count(achievements, "FiveGwangCount");
        record.WinBbuck = Count(achievements, "BbuckCount");
        record.WinJjock = Count(achievements, "JjockCount");
        record.WinDdadak = Count(achievements, "DdadakCount");
        record.WinGo = Count(achievements, "GoCount");
        record.TotalPeeSteal = Count(achievements, "FeeStealCount");
    }

    /// <summary>
    /// Narrows to int, so it suits only counts up to 2,147,483,647; money and points are read as
    /// long instead.
    /// </summary>
    private static int Count(DataSnapshot parent, string key) => (int)parent.Child(key).GetLong();

    /// <summary>
    /// A missing text is treated as empty, which fails to parse and gives null instead of throwing.
    /// The invariant culture is needed for the English day and month names, whatever the device's
    /// language.
    /// </summary>
    private static DateTimeOffset? ReadDate(DataSnapshot node, string logName)
    {
        var text = ZoneName.Replace(node.GetString() ?? "", "");
        var isDate = DateTimeOffset.TryParseExact(
            text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        Debug.LogDebug($"{logName} Parse {(isDate ? "Success" : "Fail")} : {text}");
        return isDate ? date : null;
    }
}
