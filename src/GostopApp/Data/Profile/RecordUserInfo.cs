using Gostop;
using Services.Database;

namespace GostopApp.Data.Profile;

/// <summary>
/// The player's statistics. The counters travel with the profile, the streaks last as long as the process, and the
/// bests of the day live in the signed-in user's preferences.
/// </summary>
public sealed partial class RecordUserInfo : IEquatable<RecordUserInfo>
{
    public RecordUserInfo()
    {
    }

    public RecordUserInfo(RecordUserInfo other)
    {
        WinningStreak = other.WinningStreak;
        LosingStreak = other.LosingStreak;
        LastScore = new(other.LastScore);
        NonMission = other.NonMission;
        GamePlayCount = other.GamePlayCount;
        FillStored(statistic => statistic.Get(other));
    }

    /// <summary>The winning streak before the last finished game, to go back to when that game is voided.</summary>
    public static int WinningStreakBackup { get; set; }

    public int WinningStreak { get; set; }

    public int LosingStreak { get; set; }

    /// <summary>The player's total scores of the last five games, oldest first.</summary>
    public Queue<int> LastScore { get; } = new();

    /// <summary>Games in a row without a mission.</summary>
    public int NonMission { get; set; }

    /// <summary>Games finished since the app started.</summary>
    public int GamePlayCount { get; set; }

    /// <summary>The day, as yyyyMMdd, that the three values of today belong to.</summary>
    public int LastUpdateDate { get; set; }

    public int TodayWin { get; set; }

    public int TodayLose { get; set; }

    public long TodayDeltaMoney { get; set; }

    /// <summary>The best winning score ever.</summary>
    public int TotalWinScore { get; set; }

    /// <summary>The biggest loss ever.</summary>
    public long TotalLoseMoney { get; set; }

    /// <summary>The longest winning streak ever.</summary>
    public int TotalWinningStreak { get; set; }

    public int TotalWin { get; set => SetAndAnnounce(ref field, value); }

    public int TotalLose { get; set => SetAndAnnounce(ref field, value); }

    public int TotalDraw { get; set; }

    public int WinBbuck { get; set; }

    public int WinChodan { get; set; }

    public int WinChungdan { get; set; }

    public int WinDdadak { get; set; }

    /// <summary>Games won after at least one go.</summary>
    public int WinGo { get; set; }

    public int WinGodori { get; set; }

    public int WinHongdan { get; set; }

    public int WinJjock { get; set; }

    public int WinKwang5 { get; set; }

    /// <summary>Games won with a hand of brights.</summary>
    public int WinKwangScore { get; set; }

    public int TotalPeeSteal { get; set; }

    /// <summary>Next-game multipliers taken.</summary>
    public int TotalWin_2x { get; set; }

    /// <summary>Losses voided.</summary>
    public int TotalLoseInvalid { get; set; }

    public void Clear()
    {
        WinningStreak = LosingStreak = NonMission = GamePlayCount = 0;
        LastScore.Clear();
        FillStored(_ => 0);
    }

    public void ParseJson(JsonDictionary? json) => FillStored(statistic => Json.GetLong(statistic.Key, json));

    public void ParseSnapShot(DataSnapshot? snapshot) =>
        FillStored(statistic => snapshot?.Child(statistic.Key).GetLong() ?? 0);

    /// <summary>The values that the profile document keeps.</summary>
    public JsonDictionary ToJsonForFirebase()
    {
        var json = new JsonDictionary();
        foreach (var statistic in StoredStatistic.All)
            json[statistic.Key] = statistic.Get(this);
        return json;
    }

    /// <summary>Every value, for logs.</summary>
    public JsonDictionary ToJson()
    {
        var json = ToJsonForFirebase();
        json["TodayFirstWin"] = TodayFirstWin;
        json["TodayBestScore"] = TodayBestScore;
        json["TodayBestLost"] = TodayBestLost;
        json["WinningStreak"] = WinningStreak;
        json["LosingStreak"] = LosingStreak;
        json["LastScore"] = new JsonList(LastScore.Cast<object>());
        json["NonMission"] = NonMission;
        json["GamePlayCount"] = GamePlayCount;
        return json;
    }

    public override string ToString() => Json.Serialize(ToJson());

    /// <summary>Compares only what the profile document keeps.</summary>
    public bool Equals(RecordUserInfo? other) =>
        other is not null && StoredStatistic.All.All(statistic => statistic.Get(this) == statistic.Get(other));

    public override bool Equals(object? obj) => Equals(obj as RecordUserInfo);

    public override int GetHashCode() => HashCode.Combine(LastUpdateDate, TotalWin, TotalLose, TotalDraw);

    private static void SetAndAnnounce(ref int total, int value)
    {
        if (total == value)
            return;

        total = value;
        GameData.UserInfo.Announce();
    }

    private void FillStored(Func<StoredStatistic, long> read)
    {
        foreach (var statistic in StoredStatistic.All)
            statistic.Set(this, read(statistic));
    }
}
