/*
 * Works out a seat's points from its capture rows and then multiplies them. CalcBasicScore must
 * run first, since it leaves the sum in TotalScore for CalcTotalScore to multiply in place.
 * CalcMadeScore is the shared core: its madeType flags say which hands may be rewritten, which
 * lets announcements rescore one hand at a time. The two special wins bypass all this and set a
 * flat score.
 */
namespace Gostop;

/// <summary>The scoring rules: they fill a <see cref="Score"/> from a seat's capture rows.</summary>
public static class ScoreRules
{
    /// <summary>The junk total that earns the first point.</summary>
    internal const int ScoringPeeTotal = 10;

    /// <summary>
    /// Used for both the TEN and the TEE row: four cards give nothing, five give 1 point and seven
    /// give 3.
    /// </summary>
    private const int ScoringRowCount = 5;
    private const int GodoriPoints = 5;
    private const int RibbonSetPoints = 3;
    private const int SpecialWinPoints = 7;

    /// <summary>Go calls up to this many only add a point each; every further one doubles.</summary>
    private const int PlainGoCount = 2;

    extension(Score score)
    {
        /// <summary>Scores the rows, and leaves the points in both the basic and the total score.</summary>
        public int CalcBasicScore(USER_PHASE userPhase, int goCount)
        {
            const MADE_TYPE everySet = MADE_TYPE.GODORI | MADE_TYPE.HONGDAN | MADE_TYPE.CHUNGDAN | MADE_TYPE.CHODAN;
            // The CAP hand actually held is added to the request, so ScoreCaps always rewrites
            // CapScore here.
            score.TotalScore = score.CalcMadeScore(userPhase, everySet | CapHand(userPhase), goCount);
            return score.TotalScore;
        }

        /// <summary>Rescores the counts and only the named hands; other hands and the total keep their values.</summary>
        public int CalcMadeScore(USER_PHASE userPhase, MADE_TYPE madeType, int goCount)
        {
            ScoreCaps(score, userPhase, madeType);
            ScoreSets(score, userPhase, madeType);
            score.TenScore = PointsFrom(ScoringRowCount, userPhase.Row(CARD_TYPE.TEN).Count);
            score.TeeScore = PointsFrom(ScoringRowCount, userPhase.Row(CARD_TYPE.TEE).Count);
            score.PeeScore = PointsFrom(ScoringPeeTotal, userPhase.Row(CARD_TYPE.PEE).PeeTotal);
            score.GoScore = goCount;
            // No reward for this seat comes back as null and counts as 0 points. The multiplier
            // reward in CalcTotalScore falls back to 1 instead.
            score.MissionScore = HouseData.RaceData.Mission.RewardOf(userPhase, MISSION_SUCCESS_TYPE.SCORE) ?? 0;

            score.BasicScore = score.CapScore + score.GodoriScore + score.TenScore
                + score.HongDanScore + score.ChungDanScore + score.ChoDanScore + score.TeeScore
                + score.PeeScore + score.GoScore + score.MissionScore;
            return score.BasicScore;
        }

        /// <summary>Multiplies the total that <c>CalcBasicScore</c> left.</summary>
        public int CalcTotalScore(
            USER_PHASE userPhase, int goCount, int shakeCount,
            bool isCapBak, bool isTenBak, bool isPeeBak, bool isGoBak,
            int drawGameCount, int nextGameCount)
        {
            // The first two goes are taken off before doubling: three goes give 2 and four give 4.
            score.GoMulti = Doubled(goCount - PlainGoCount);
            score.ShakeMulti = Doubled(shakeCount);
            score.CapBakMulti = isCapBak ? 2 : 1;
            score.TenBakMulti = isTenBak ? 2 : 1;
            score.PeeBakMulti = isPeeBak ? 2 : 1;
            score.GoBakMulti = isGoBak ? 2 : 1;
            // The carried-over count is capped before doubling, which keeps the multiplier within
            // a fixed limit.
            score.DrawGameMulti = Doubled(Math.Min(drawGameCount, HouseData.MaxDrawGameCount));
            score.NextGameMulti = Doubled(Math.Min(nextGameCount, HouseData.MaxNextGameCount));
            score.MissionMulti = HouseData.RaceData.Mission.RewardOf(userPhase, MISSION_SUCCESS_TYPE.MULTI) ?? 1;

            // Multiplies in place: 10 basic points with three goes and one shake become 10 * 2 * 2
            // = 40. A second call without CalcBasicScore in between would multiply the 40 again.
            score.TotalScore *= score.GoMulti * score.ShakeMulti
                * score.CapBakMulti * score.TenBakMulti * score.PeeBakMulti * score.GoBakMulti
                * score.DrawGameMulti * score.NextGameMulti * score.MissionMulti;
            return score.TotalScore;
        }

        public void CalcTotalScoreByFourCard(FOURCARD_TYPE fourCardType)
        {
            bool isWin = fourCardType is FOURCARD_TYPE.MY or FOURCARD_TYPE.OTHER;
            if (!isWin)
                LogicLog.LogWarn($"CalcTotalScoreByFourCard. fourCardType is WRONG {fourCardType}");
            // A value that names no winning seat is logged and scores 0, which also wipes whatever
            // the score held before.
            SetFlat(score, isWin ? SpecialWinPoints : 0);
        }

        public void CalcTotalScoreByThreeBbuck() => SetFlat(score, SpecialWinPoints);
    }

    /// <summary>
    /// The four values must stay different from one another, because ScoreAnnouncements tells the
    /// CAP hands apart by their points.
    /// </summary>
    internal static int CapPoints(MADE_TYPE hand) => hand switch
    {
        MADE_TYPE.CAP_FIVE => 15,
        MADE_TYPE.CAP_FOUR => 4,
        MADE_TYPE.CAP_THREE => 3,
        MADE_TYPE.CAP_BE_THREE => 2,
        _ => 0,
    };

    /// <summary>
    /// The BE_CAP property matters with exactly three cards, where it lowers the hand from 3 points
    /// to 2. Four or five cards score the same with or without it.
    /// </summary>
    private static MADE_TYPE CapHand(USER_PHASE seat)
    {
        Deck caps = seat.Row(CARD_TYPE.CAP);
        return caps.Count switch
        {
            5 => MADE_TYPE.CAP_FIVE,
            4 => MADE_TYPE.CAP_FOUR,
            3 => caps.DeckCardProperty.HasFlag(CardProperty.BE_CAP) ? MADE_TYPE.CAP_BE_THREE : MADE_TYPE.CAP_THREE,
            _ => MADE_TYPE.NONE,
        };
    }

    private static void ScoreCaps(Score score, USER_PHASE seat, MADE_TYPE asked)
    {
        const MADE_TYPE anyThree = MADE_TYPE.CAP_THREE | MADE_TYPE.CAP_BE_THREE;
        MADE_TYPE held = CapHand(seat);
        // CapScore is rewritten when the held hand was asked for or there is none. Asking for one
        // kind of three while the other is held gives 0, and any other mismatch keeps the old
        // points, such as asking for CAP_FIVE while holding four.
        if (held == MADE_TYPE.NONE || asked.HasFlag(held))
            score.CapScore = CapPoints(held);
        else if ((held & anyThree) != 0 && (asked & anyThree) != 0)
            score.CapScore = 0;
    }

    /// <summary>
    /// A set that was asked for but is not complete is written as 0, so a stale score disappears. A
    /// set not asked for keeps its points.
    /// </summary>
    private static void ScoreSets(Score score, USER_PHASE seat, MADE_TYPE asked)
    {
        if (asked.HasFlag(MADE_TYPE.GODORI))
            score.GodoriScore = CardUtil.IsGODORI(seat) ? GodoriPoints : 0;
        if (asked.HasFlag(MADE_TYPE.HONGDAN))
            score.HongDanScore = CardUtil.IsHONGDAN(seat) ? RibbonSetPoints : 0;
        if (asked.HasFlag(MADE_TYPE.CHUNGDAN))
            score.ChungDanScore = CardUtil.IsCHUNGDAN(seat) ? RibbonSetPoints : 0;
        if (asked.HasFlag(MADE_TYPE.CHODAN))
            score.ChoDanScore = CardUtil.IsCHODAN(seat) ? RibbonSetPoints : 0;
    }

    /// <summary>The special wins take no multiplier at all, not even those carried over from earlier games.</summary>
    private static void SetFlat(Score score, int points)
    {
        // Reset puts the multipliers back to 1, so the record still agrees with a total equal to
        // the basic score.
        score.Reset();
        score.TotalScore = score.BasicScore = points;
    }

    /// <summary>One point on reaching the threshold, and one more for each count beyond it.</summary>
    private static int PointsFrom(int threshold, int count) => Math.Max(0, count - threshold + 1);

    /// <summary>
    /// Two to the power of times: 0 gives 1, 1 gives 2 and 3 gives 8. Negative counts, such as 0 -
    /// 2 when no go was called, are raised to 0, because C# masks a negative shift count and would
    /// return a wildly wrong number.
    /// </summary>
    private static int Doubled(int times) => 1 << Math.Max(0, times);
}
