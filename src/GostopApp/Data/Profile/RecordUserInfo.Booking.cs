using Gostop;
using static GostopApp.Data.Stored.UserDefault;

namespace GostopApp.Data.Profile;

// How a finished game enters the statistics, and the values that the preferences keep.
public sealed partial class RecordUserInfo
{
    private const int RememberedScores = 5;

    /// <summary>True until the day's second win. Writing true does nothing: only a new day brings it back.</summary>
    public bool TodayFirstWin
    {
        get => !IsToday(eKEY_DATE.LAST_WIN_DATE);
        set
        {
            if (value)
                return;

            SetDate(eKEY_DATE.LAST_WIN_DATE, CommonUtill.GetToday());
            Save();
        }
    }

    public int TodayBestScore
    {
        get => IsToday(eKEY_DATE.LAST_BEST_SCORE) ? GetInt(eKEY_INT.TODAY_BEST_SCORE) : 0;
        set => StoreForToday(eKEY_DATE.LAST_BEST_SCORE, eKEY_INT.TODAY_BEST_SCORE, value);
    }

    public int TodayBestLost
    {
        get => IsToday(eKEY_DATE.LAST_BEST_LOSE) ? GetInt(eKEY_INT.TODAY_BEST_LOSE) : 0;
        set => StoreForToday(eKEY_DATE.LAST_BEST_LOSE, eKEY_INT.TODAY_BEST_LOSE, value);
    }

    /// <summary>The key of the chosen card skin; empty when none was chosen.</summary>
    public string SkinType
    {
        get => GetString(eKEY_STRING.SKIN_NAME);
        set
        {
            SetString(eKEY_STRING.SKIN_NAME, value);
            Save();
        }
    }

    private static UserRaceData MySeat => GameData.RoomData.RaceData.UserRaceData[USER_PHASE.MY];

    /// <summary>Zeroes today's values when they belong to another day, and tells whether it did.</summary>
    public bool CheckToday()
    {
        if (LastUpdateDate == CommonUtill.GetToday())
            return false;

        TodayWin = TodayLose = 0;
        TodayDeltaMoney = 0;
        return true;
    }

    /// <summary>The first half of booking a game: today's values and the streaks, which the result screen shows.</summary>
    public void UpdateTodayRecord()
    {
        TurnToToday();
        TodayBestScore = Math.Max(TodayBestScore, MySeat.Score.TotalScore);
        WinningStreakBackup = WinningStreak;
        GamePlayCount++;

        var result = GameData.Result;
        if (result.gameResultType.IsWin)
        {
            TodayFirstWin = TodayWin == 0;
            TodayWin++;
            TodayDeltaMoney += result.deltaMoney;
            (WinningStreak, LosingStreak) = (WinningStreak + 1, 0);
        }
        else if (result.gameResultType.IsLoss)
        {
            TodayLose++;
            TodayDeltaMoney -= result.deltaMoney;
            (WinningStreak, LosingStreak) = (0, LosingStreak + 1);
            TodayBestLost = Math.Max(TodayBestLost, int.CreateSaturating(result.deltaMoney));
        }
        else if (result.gameResultType == GAME_RESULT_TYPE.DRAW)
        {
            WinningStreak = LosingStreak = 0;
        }
    }

    /// <summary>The second half: the totals and all-time bests, booked after the result screen has taken its copy.</summary>
    public void UpdateTotalRecord()
    {
        if (LastScore.Count >= RememberedScores)
            LastScore.Dequeue();
        LastScore.Enqueue(MySeat.Score.TotalScore);
        NonMission = GameData.RoomData.RaceData.Mission.MissionType == MISSION_TYPE.NOT_SELECTED ? NonMission + 1 : 0;

        var result = GameData.Result;
        var game = GameData.UserInfo.historyRecordInfo;
        TotalPeeSteal += game.MyStealPeeCount;
        if (result.gameResultType.IsWin)
        {
            AddWin(result, game);
        }
        else if (result.gameResultType.IsLoss)
        {
            TotalLose++;
            TotalLoseMoney = Math.Max(TotalLoseMoney, result.deltaMoney);
        }
        else if (result.gameResultType == GAME_RESULT_TYPE.DRAW)
        {
            TotalDraw++;
        }

        LastUpdateDate = CommonUtill.GetToday();
    }

    /// <summary>Voids the loss just played. The losing streak and the biggest losses keep what it gave them.</summary>
    public void NextGameNone(long deltaMoney)
    {
        var isAnotherDay = CheckToday();
        TurnToToday();
        // Both get back what they had before the game, as the house does: a full purse took less than the loser paid.
        (GameData.UserInfo.money, GameData.UserInfo.otherMoney) = GameData.Result.moneyBefore;

        // A loss from before midnight is not among today's, which count each game from its result on.
        if (!isAnotherDay)
            TodayDeltaMoney += deltaMoney;
        TodayLose = Math.Max(0, TodayLose - 1);
        TotalLose--;
        WinningStreak = WinningStreakBackup;
    }

    private static bool IsToday(eKEY_DATE key) => UserDefault.CheckToday(key) == 0;

    private static void StoreForToday(eKEY_DATE dayKey, eKEY_INT valueKey, int value)
    {
        SetDate(dayKey, CommonUtill.GetToday());
        SetInt(valueKey, value);
        Save();
    }

    private void TurnToToday()
    {
        CheckToday();
        LastUpdateDate = CommonUtill.GetToday();
    }

    private void AddWin(GameResult result, HistroyRecordInfo game)
    {
        TotalWin++;
        if (result.gameResultType == GAME_RESULT_TYPE.MY_WIN_THREE_BBUCK)
            game.MyThreeBbuckWinCount++;
        else if (result.gameResultType == GAME_RESULT_TYPE.MY_WIN_FOURCARD)
            game.MyFourCardWinCount++;

        TotalWinScore = Math.Max(TotalWinScore, result.winnerScore.TotalScore);
        TotalWinningStreak = Math.Max(TotalWinningStreak, WinningStreak);
        WinJjock += game.MyJjockCount;
        WinDdadak += game.MyDdadakCount;
        WinBbuck += game.MyBbuckCount;
        WinKwang5 += game.MyKwang5Count;
        WinGodori += game.MyGodoriCount;
        WinHongdan += game.MyHongdanCount;
        WinChungdan += game.MyChungdanCount;
        WinChodan += game.MyChodanCount;
        if (game.GetKwangScore())
            WinKwangScore++;
        if (MySeat.GoCount >= 1)
            WinGo++;
    }
}
