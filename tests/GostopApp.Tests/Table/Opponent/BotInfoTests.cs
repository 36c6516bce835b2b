/*
 * Checks the computer opponent: how its skill follows the level, which cards each strategy
 * proposes, and how it answers the yes or no questions. Seated builds a BotInfo and gives it a
 * View, a fixed picture of hand, floor and captures, which it needs before it can choose a card.
 * Choices involve chance, so MovesOf gathers the distinct moves of 100 tries and PercentOf
 * measures a frequency over Draws tries.
 */
using Gostop;
using static Gostop.CARD_INDEX;
using static GostopApp.Table.Opponent.BotInfo.STRATEGY_BOT;

namespace GostopApp.Tests.Table.Opponent;

public sealed class BotInfoTests
{
    /// <summary>
    /// With 2000 tries the standard deviation of a 50 percent toss is about 1.1 points, so a
    /// tolerance of 4 points rarely fails by chance.
    /// </summary>
    private const int Draws = 2000;

    [Fact]
    public void Skill_grows_with_the_level() => Device.PlayOnce(_ =>
    {
        (int Level, double Percent, int Strategies)[] curve =
        [
            (1, 1.0, 2), (5, 12.9, 7), (9, 30.2, 10), (10, 68.8, 10),
            (11, 70.4, 11), (20, 86.6, 11), (30, 96.6, 11), (40, 100, 11),
        ];
        // A percentage of -1 leaves the value to the level's curve, while an explicit 0 is kept.
        // The jump from 30.2 to 68.8 lies between levels 9 and 10.
        Assert.Equal(curve, curve.Select(point => new BotInfo(point.Level, -1))
            .Select(bot => (bot.botLevel, Math.Round(bot.strategyPercent, 1), bot.strategyList.Count)));
        Assert.Equal(DROP_Gwang, new BotInfo(500, -1).strategyList[^1]);
        Assert.Equal((0f, 100f), (new BotInfo(40, 0).strategyPercent, new BotInfo(40, float.NaN).strategyPercent));
        Assert.Equal("랜덤", new BotInfo(9, -1).GetDebugStrategy());
        Assert.EndsWith("\n버리기-띠\n버리기-피\n", new BotInfo(10, -1).GetDebugStrategy());

        // With the formula at zero even level 40 has no strategies.
        GameData.BotBalanceData.cardSelectionStrategyFormula = 0;
        Assert.Empty(new BotInfo(40, -1).strategyList);
    });

    [Fact]
    public void Each_strategy_proposes_its_own_cards() => Device.PlayOnce(_ =>
    {
        // Each month sets up one case. M1 has three in hand against one on the floor and M2 two
        // against two, so both are bombs. M3 faces a stack of three, and M5 has three in hand with
        // none on the floor. M6 and M7 are pairs whose other two cards were captured by a single
        // seat; the M8 pair is split between the seats and is not proposed by FIX.
        var table = new View(
            Hand:
            [
                M1_CAP, M1_PEE1, M1_PEE2, M2_PEE1, M2_PEE2, M3_CAP, M4_TEE_CHO, M5_TEN, M5_PEE1, M5_PEE2,
                M7_PEE1, M6_PEE1, M7_PEE2, M6_PEE2, M8_PEE1, M8_PEE2, B_D_PEE, BOMB_3,
            ],
            Floor: [M1_TEE_HONG, M2_TEN_GODORI, M2_TEE_HONG, M3_TEE_HONG, M3_PEE1, M3_PEE2, M4_PEE1],
            Mine: [M6_TEN, M6_TEE_CHUNG, M8_CAP],
            Others: [M7_TEN_PIG, M7_TEE_CHO, M8_TEN_GODORI]);
        (BotInfo.STRATEGY_BOT Strategy, CARD_INDEX[] Cards)[] cases =
        [
            (CHOCHUL, [M4_TEE_CHO]),
            (BONUS, [B_D_PEE]),
            (BotInfo.STRATEGY_BOT.BOMB, [M2_PEE1, M2_PEE2, M1_CAP, M1_PEE1, M1_PEE2]),
            (FIX_BBUK, [M3_CAP]),
            (SHAKE, [M5_TEN, M5_PEE1, M5_PEE2]),
            (FIX, [M6_PEE1, M6_PEE2, M7_PEE1, M7_PEE2]),
            (WILD, [BOMB_3]),
            (DROP_Yoeul, [M5_TEN]),
            (DROP_Ddi, [M4_TEE_CHO]),
            (DROP_Gwang, [M1_CAP, M3_CAP]),
            (RANDOM, []),
            (BotInfo.STRATEGY_BOT.NONE, []),
        ];

        // The interface view is needed because Hand on the record itself gives indices, not cards.
        ISeatView view = table;
        var bot = Seated(level: 40, percent: 100, view);
        Assert.All(cases, row =>
            Assert.Equal(row.Cards, bot.GetStrategyCardList(row.Strategy, view.Hand).Select(move => move.cardInfo.Index)));
    });

    [Fact]
    public void From_level_ten_the_first_strategy_with_a_card_decides_as_often_as_the_percentage_says() => Device.PlayOnce(_ =>
    {
        var table = new View(Hand: [B_T_PEE, M1_CAP, M2_PEE1, M4_PEE1], Floor: [M1_PEE1, M2_PEE2]);
        Assert.Equal(["M1_CAP CHOCHUL", "M2_PEE1 CHOCHUL"], MovesOf(Seated(10, 100, table)));
        // Levels 9 and 10 know equally many strategies, but level 9 still plays at random.
        Assert.Equal(["B_T_PEE RANDOM", "M1_CAP RANDOM", "M2_PEE1 RANDOM", "M4_PEE1 RANDOM"], MovesOf(Seated(9, 100, table)));

        // At 30 percent the strategy decides in about 30 of 100 tries, and the other moves are
        // marked RANDOM.
        var hesitant = Seated(10, 30, table);
        Assert.InRange(PercentOf(() => hesitant.GetSelectHandCard()!.strategyType == CHOCHUL), 26, 34);

        // Level 10 has not yet learnt to throw a bright away.
        Assert.Equal(["M1_CAP RANDOM"], MovesOf(Seated(10, 100, new View([M1_CAP], []))));
        Assert.Equal(["M1_CAP DROP_Gwang"], MovesOf(Seated(11, 100, new View([M1_CAP], []))));
    });

    [Fact]
    public void Without_a_seat_or_a_card_it_plays_nothing() => Device.PlayOnce(game =>
    {
        // Two ways to end up without a move: an empty hand, and a bot that was never given a view.
        Assert.Null(Seated(40, 100, new View([], [M1_CAP])).GetSelectHandCard());
        Assert.Null(new BotInfo(40, 100).GetSelectHandCard());
        game.Log.ClaimErrors("SelectHandCard Deck Is Null");
    });

    [Fact]
    public void It_goes_only_against_a_harmless_rival_and_tosses_for_the_rest() => Device.PlayOnce(_ =>
    {
        var bot = new BotInfo(1, -1);
        // Go is certain against a score of 2, about 80 percent at 3 and ruled out at 4. A single
        // go by the rival rules it out even at a score of 0.
        Assert.Equal(100, PercentOf(() => bot.GetFlagGoStop(otherGoCount: 0, otherScore: 2)));
        Assert.InRange(PercentOf(() => bot.GetFlagGoStop(0, 3)), 76, 84);
        Assert.Equal(0, PercentOf(() => bot.GetFlagGoStop(0, 4) || bot.GetFlagGoStop(1, 0)));

        Card[] floor = [new(M1_CAP), new(M1_PEE1)];
        // These three are even tosses; for the capture choice the test counts how often the first
        // of two cards is taken.
        Assert.All<Func<bool>>(
            [bot.GetFourCard, bot.GetFlagGukjin, () => bot.GetSelectEatCard(floor).cardInfo == floor[0]],
            toss => Assert.InRange(PercentOf(toss), 46, 54));
    });

    private static BotInfo Seated(int level, float percent, ISeatView view)
    {
        var bot = new BotInfo(level, percent);
        bot.SetView(view);
        return bot;
    }

    /// <summary>
    /// Returns each distinct move once, in ordinal order, so the result does not depend on the
    /// order of the tries. With four equally likely cards, missing one in 100 tries is practically
    /// impossible.
    /// </summary>
    private static string[] MovesOf(BotInfo bot) =>
    [
        .. Enumerable.Range(0, 100).Select(_ => bot.GetSelectHandCard()!)
            .Select(move => $"{move.cardInfo.Index} {move.strategyType}").Distinct().Order(StringComparer.Ordinal),
    ];

    private static double PercentOf(Func<bool> draw) => 100.0 * Enumerable.Range(0, Draws).Count(_ => draw()) / Draws;

    /// <summary>
    /// Takes bare indices so that a position fits on a few lines. Its explicit interface members
    /// turn them into new Card objects at each read, which is why tests on it compare indices.
    /// </summary>
    private sealed record View(CARD_INDEX[] Hand, CARD_INDEX[] Floor, CARD_INDEX[]? Mine = null, CARD_INDEX[]? Others = null)
        : ISeatView
    {
        IReadOnlyList<Card> ISeatView.Hand => Cards(Hand);

        IReadOnlyList<Card> ISeatView.Floor => Cards(Floor);

        /// <summary>
        /// Any seat other than MY gets Others, and captures left out count as none.
        /// </summary>
        public IReadOnlyList<Card> CapturedBy(USER_PHASE seat) => Cards((seat == USER_PHASE.MY ? Mine : Others) ?? []);

        private static Card[] Cards(CARD_INDEX[] indices) => Array.ConvertAll(indices, index => new Card(index));
    }
}
