/*
 * Turns the state of the game into scores and penalty flags for both seats. CalcScore is the full
 * pass: reset, basic score, bak flags, then the multiplied total, with the arithmetic left to
 * ScoreRules. CalcBak refreshes the flags alone, and CalcScoreMade rescores a single hand. Results
 * are written into each seat's race data, so callers read them there after the call.
 */
namespace Gostop;

/// <summary>Scores the game in progress. Every score is worked out afresh from the capture rows.</summary>
public static class CardLogicScore
{
    private const int CapBakCount = 3;
    private const int TenBakCount = 7;
    private const int MostPeeUnderPeeBak = 7;

    public static void CalcScore()
    {
        foreach (USER_PHASE seat in Seats.Both)
        {
            UserRaceData race = seat.Race;
            race.Score.Reset();
            race.Score.CalcBasicScore(seat, race.GoCount);
            LogicLog.LogDebug($"기본 점수 {seat} {race.Score} CalcBasicScore");

            // The flags must be current before CalcTotalScore, which takes them as arguments and
            // doubles the score for each one set.
            SetBakFlags(seat);
            race.Score.CalcTotalScore(
                seat, race.GoCount, race.ShakeCount,
                race.CapBak, race.TenBak, race.PeeBak, race.GoBak,
                HouseData.DrawGameCount, HouseData.NextGameCount);
            LogicLog.LogDebug($"최종점수 {seat} {race.Score} CalcTotalScore");
        }
    }

    public static void CalcBak()
    {
        foreach (USER_PHASE seat in Seats.Both)
            SetBakFlags(seat);
    }

    /// <summary>
    /// The seat test comes first in these checks, so rows and opponents are not looked up for a
    /// value that is no seat.
    /// </summary>
    public static bool CalcCapBak(USER_PHASE userPhase) =>
        IsSeat(userPhase)
        && userPhase.Row(CARD_TYPE.CAP).Count >= CapBakCount
        && userPhase.Opponent.Row(CARD_TYPE.CAP).Count == 0;

    /// <summary>
    /// Unlike the other two row checks, this one ignores what the opponent holds.
    /// </summary>
    public static bool CalcTenBak(USER_PHASE userPhase) => IsSeat(userPhase) && userPhase.Row(CARD_TYPE.TEN).Count >= TenBakCount;

    /// <summary>An opponent who has no junk at all is spared.</summary>
    public static bool CalcPeeBak(USER_PHASE userPhase) =>
        IsSeat(userPhase)
        && userPhase.Row(CARD_TYPE.PEE).PeeTotal >= ScoreRules.ScoringPeeTotal
        && userPhase.Opponent.Row(CARD_TYPE.PEE).PeeTotal is > 0 and <= MostPeeUnderPeeBak;

    /// <summary>Whether the seat has won by a plain stop against an opponent who called go.</summary>
    public static bool CalcGoBak(int myGoCount, int otherGoCount, GAME_RESULT_TYPE resultType, USER_PHASE userPhase) =>
        (userPhase, resultType) switch
        {
            (USER_PHASE.MY, GAME_RESULT_TYPE.MY_WIN) => otherGoCount > 0,
            (USER_PHASE.OTHER, GAME_RESULT_TYPE.OTHER_WIN) => myGoCount > 0,
            _ => false,
        };

    /// <summary>
    /// With no holder there is nothing to score, and both seats keep their figures.
    /// </summary>
    public static void CalcScoreByFourCard(FOURCARD_TYPE fourCardType)
    {
        if (fourCardType.Holder != USER_PHASE.NONE)
            fourCardType.Holder.Race.Score.CalcTotalScoreByFourCard(fourCardType);
    }

    public static void CalcScoreByThreeBbuck(USER_PHASE winnerPhase) => winnerPhase.Race.Score.CalcTotalScoreByThreeBbuck();

    /// <summary>
    /// Writes into the seat's live score as well as returning its basic score. The total is left
    /// stale until the next CalcScore.
    /// </summary>
    public static int CalcScoreMade(USER_PHASE user, MADE_TYPE made) =>
        user.Race.Score.CalcMadeScore(user, made, user.Race.GoCount);

    private static void SetBakFlags(USER_PHASE seat)
    {
        UserRaceData race = seat.Race;
        race.CapBak = CalcCapBak(seat);
        race.TenBak = CalcTenBak(seat);
        race.PeeBak = CalcPeeBak(seat);
        // Depends on the game result, so the result has to be set before scoring for this flag to
        // count. A win by three ppeoks or by four cards gives false.
        race.GoBak = CalcGoBak(USER_PHASE.MY.Race.GoCount, USER_PHASE.OTHER.Race.GoCount, HouseData.GameResultType, seat);
    }

    private static bool IsSeat(USER_PHASE seat) => seat is USER_PHASE.MY or USER_PHASE.OTHER;
}
