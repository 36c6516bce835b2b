/*
 * Gathers what analytics is told about a game. Begin copies the opening state from the profile and
 * the room, the two EventUserMoney objects hold what each seat was paid along the way, and End
 * copies the outcome from the GameResult. GameData sets the order: after End it appends the score
 * and multiplier lists, sends the log and calls Clear. Neither Begin nor End resets the lists or
 * the event money, so a used log must be cleared before the next Begin.
 */
using Gostop;

namespace GostopApp.Data.Match;

/// <summary>The analytics record of one game, from its start to its result. Time stamps are server time in Unix ms.</summary>
public sealed class GameLog
{
    public double startTimeStamp { get; set; }

    public int startUserLevel { get; set; }

    public long startPoint { get; set; }

    public long moneyPerPoint { get; set; }

    public int drawGameMulti { get; set; } = 1;

    public int nextGameMulti { get; set; } = 1;

    public USER_PHASE firstUserPhase { get; set; }

    public bool isMission { get; set; }

    public double endTimeStamp { get; set; }

    public int endUserLevel { get; set; }

    public long endPoint { get; set; }

    public GAME_RESULT_TYPE gameResultType { get; set; }

    public bool isAllin { get; set; }

    public long myMoney { get; set; }

    public long otherMoney { get; set; }

    public long deltaMoney { get; set; }

    /// <summary>
    /// The entries carry no names. Their order in GameData.BuildGameLog_Scores, with TotalScore
    /// first, is what tells them apart.
    /// </summary>
    public List<long> myScores { get; } = [];

    public List<long> myMulties { get; } = [];

    public List<long> otherScores { get; } = [];

    public List<long> otherMulties { get; } = [];

    public EventUserMoney myEventMoney { get; } = new();

    public EventUserMoney otherEventMoney { get; } = new();

    /// <summary>
    /// Only the time stamps decide. Begin sets the start time, so a game that was begun but never
    /// ended makes this false, and GameData.BeginGameLog then clears the log first.
    /// </summary>
    public bool isEmpty => startTimeStamp == 0 && endTimeStamp == 0;

    /// <summary>Null for no seat.</summary>
    public EventUserMoney? EventMoneyOf(USER_PHASE seat) => seat switch
    {
        USER_PHASE.MY => myEventMoney,
        USER_PHASE.OTHER => otherEventMoney,
        _ => null,
    };

    public void Clear()
    {
        startTimeStamp = endTimeStamp = 0;
        startUserLevel = endUserLevel = 0;
        startPoint = endPoint = moneyPerPoint = myMoney = otherMoney = deltaMoney = 0;
        // The multipliers rest at 1, not 0, since a game with nothing carried into it has the
        // factor 1.
        drawGameMulti = nextGameMulti = 1;
        firstUserPhase = USER_PHASE.NONE;
        gameResultType = GAME_RESULT_TYPE.NONE;
        isMission = isAllin = false;
        myScores.Clear();
        myMulties.Clear();
        otherScores.Clear();
        otherMulties.Clear();
        myEventMoney.Clear();
        otherEventMoney.Clear();
    }

    internal void Begin(double now, RemoteUserInfo profile, RoomData room, bool hasMission)
    {
        startTimeStamp = now;
        startUserLevel = profile.level;
        startPoint = profile.point;
        moneyPerPoint = room.MoneyPerPoint;
        isMission = hasMission;
        firstUserPhase = room.FirstUserPhase;
        // Each carried game doubles the factor: a count of 0 gives 1, 1 gives 2 and 3 gives 8.
        drawGameMulti = (int)Math.Pow(2, room.DrawGameCount);
        nextGameMulti = (int)Math.Pow(2, room.NextGameCount);
    }

    internal void End(double now, RemoteUserInfo profile, GameResult result)
    {
        endTimeStamp = now;
        endUserLevel = profile.level;
        endPoint = profile.point;
        gameResultType = result.gameResultType;
        isAllin = result.isAllin;
        myMoney = result.myMoney;
        otherMoney = result.otherMoney;
        deltaMoney = result.deltaMoney;
    }

    /// <summary>What one seat was paid during the game, for a mission and for ppeok in a row.</summary>
    public sealed class EventUserMoney
    {
        public long MissionCompleteMoney { get; set; }

        public long BBuckFirstMoney { get; set; }

        public long BBuckSecondMoney { get; set; }

        public long BBuckThreeMoney { get; set; }

        public void Clear() => MissionCompleteMoney = BBuckFirstMoney = BBuckSecondMoney = BBuckThreeMoney = 0;

        /// <summary>
        /// Files the payment under its place in the row: a count of 2 with 500 sets
        /// BBuckSecondMoney to 500 and leaves the others alone. The same count again overwrites,
        /// and a count outside 1 to 3 changes nothing.
        /// </summary>
        public void SetBuuckCount(int count, long money)
        {
            if (count == 1)
                BBuckFirstMoney = money;
            else if (count == 2)
                BBuckSecondMoney = money;
            else if (count == 3)
                BBuckThreeMoney = money;
        }
    }
}
