namespace GostopApp.Data.Profile;

/// <summary>One value of the statistics that is kept in the profile document.</summary>
internal sealed record StoredStatistic(string Key, Func<RecordUserInfo, long> Get, Action<RecordUserInfo, long> Set)
{
    /// <summary>In document order. Reading, writing, copying, clearing and comparing all go by this list.</summary>
    public static readonly StoredStatistic[] All =
    [
        new("lastUpdateDate", r => r.LastUpdateDate, (r, value) => r.LastUpdateDate = (int)value),
        new("todayWin", r => r.TodayWin, (r, value) => r.TodayWin = (int)value),
        new("todayLose", r => r.TodayLose, (r, value) => r.TodayLose = (int)value),
        new("todayDeltaMoney", r => r.TodayDeltaMoney, (r, value) => r.TodayDeltaMoney = value),
        new("totalWinScore", r => r.TotalWinScore, (r, value) => r.TotalWinScore = (int)value),
        new("totalLoseMoney", r => r.TotalLoseMoney, (r, value) => r.TotalLoseMoney = value),
        new("totalWinningStreak", r => r.TotalWinningStreak, (r, value) => r.TotalWinningStreak = (int)value),
        new("totalWin", r => r.TotalWin, (r, value) => r.TotalWin = (int)value),
        new("totalLose", r => r.TotalLose, (r, value) => r.TotalLose = (int)value),
        new("totalDraw", r => r.TotalDraw, (r, value) => r.TotalDraw = (int)value),
        new("winJjock", r => r.WinJjock, (r, value) => r.WinJjock = (int)value),
        new("winDdadak", r => r.WinDdadak, (r, value) => r.WinDdadak = (int)value),
        new("winBbuck", r => r.WinBbuck, (r, value) => r.WinBbuck = (int)value),
        new("winKwang5", r => r.WinKwang5, (r, value) => r.WinKwang5 = (int)value),
        new("winGodori", r => r.WinGodori, (r, value) => r.WinGodori = (int)value),
        new("winHongdan", r => r.WinHongdan, (r, value) => r.WinHongdan = (int)value),
        new("winChungdan", r => r.WinChungdan, (r, value) => r.WinChungdan = (int)value),
        new("winChodan", r => r.WinChodan, (r, value) => r.WinChodan = (int)value),
        new("winKwangScore", r => r.WinKwangScore, (r, value) => r.WinKwangScore = (int)value),
        new("winGo", r => r.WinGo, (r, value) => r.WinGo = (int)value),
        new("totalPeeSteal", r => r.TotalPeeSteal, (r, value) => r.TotalPeeSteal = (int)value),
        new("totalWin_2x", r => r.TotalWin_2x, (r, value) => r.TotalWin_2x = (int)value),
        new("totalLose_invalid", r => r.TotalLoseInvalid, (r, value) => r.TotalLoseInvalid = (int)value),
    ];
}
