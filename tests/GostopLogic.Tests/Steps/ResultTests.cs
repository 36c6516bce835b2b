/*
 * Checks how a finished game is settled, what is offered afterwards and how the answer shapes the
 * next game. Four cards of a month in the opening deal end a game at once, and WinSevenPoints
 * plays one turn to a plain win. The multiplier counts live in the static HouseData and carry over
 * between the games of a test, so each result must be answered before the next deal.
 */
namespace Gostop.Tests;

public sealed class ResultTests : RulesTest
{
    private static readonly CARD_INDEX[] January = [M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2];
    private static readonly CARD_INDEX[] March = [M3_CAP, M3_TEE_HONG, M3_PEE1, M3_PEE2];

    /// <summary>
    /// Looks only at the latest replies, so it must be read before the next message is sent.
    /// </summary>
    private JsonDictionary Result => Client[NTF_GAME_RESULT].Body;

    private string[] Offers => [.. Client[ASK_GAME_RESULT].Body.Keys];

    [Fact]
    public void FourInAHandWinsAFlatSevenOrPlaysOnAndOnlyTheHolderDecides()
    {
        HouseData.DrawGameCount = 2;
        Deal(new() { Second = January });
        Assert.Equal(January, Client[ASK_CARD_FOURCARD].Cards("four_card_list"));
        Client.AnswerFourCard(MY, go: false);
        Assert.Empty(Client.Replies);
        Assert.EndsWith("[ERROR][LOGIC]AnsFourCard WRONG UserPhase MY HouseData OTHER", Assert.Single(Log));

        Client.AnswerFourCard(OTHER, go: false);
        // Seven points at a stake of 100, although two draws went before: this win is not
        // multiplied.
        Assert.Equal(("OTHER_WIN_FOURCARD", 700), (Result.GetString("game_result_type"), Result.GetLong("delta_money")));

        Client.AnswerResult("next_game");
        // OTHER won and now starts, so the second hand belongs to MY this time.
        Deal(new() { Second = January });
        Client.AnswerFourCard(MY, go: true);
        Assert.Equal((OTHER, FOURCARD_TYPE.NONE), (Client[NTF_RACE_START].Seat, HouseData.RaceData.FourCardType));
    }

    [Fact]
    public void EachDrawDoublesTheNextWinUpToEightTimes()
    {
        // Four of a month on the floor draw even when a hand holds four as well, and so do four in
        // both hands.
        Deal[] draws = [new() { Floor = January, First = March }, new() { First = January, Second = March }];
        foreach ((int game, int expectedCount) in new[] { 1, 2, 3, 3 }.Index())
        {
            Deal(draws[game % 2]);
            Assert.Equal(("DRAW", 0), (Result.GetString("game_result_type"), Result.GetLong("delta_money")));
            Assert.Equal(["next_game"], Offers);
            Client.AnswerResult("next_game");
            Assert.Equal(expectedCount, HouseData.DrawGameCount);
        }

        // The count stops at 3, so the win is worth 2 * 2 * 2 times 700. That win uses the draws
        // up, and the next pays 700 again.
        Assert.Equal(8 * 700, WinSevenPoints());
        Client.AnswerResult("next_game");
        Assert.Equal(700, WinSevenPoints());
    }

    [Fact]
    public void AWinnerMayDoubleThreeTimesAndThenKeepItTwice()
    {
        (long Won, string? Offer)[] ladder =
        [
            (700, "next_game_multi"), (1400, "next_game_multi"), (2800, "next_game_multi"),
            (5600, "next_game_multi_continue"), (5600, "next_game_multi_continue"), (5600, null), (700, "next_game_multi"),
        ];
        foreach ((long won, string? offer) in ladder)
        {
            Assert.Equal(won, WinSevenPoints());
            Assert.Equal(offer is null ? ["next_game"] : ["next_game", offer], Offers);
            // A choice that was not offered acts as a plain next game: the multiplier is dropped
            // and the last row wins 700.
            Client.AnswerResult(offer ?? "anything else");
        }
    }

    [Theory]
    [InlineData(100_000)]
    [InlineData(Settlement.MAX_MONEY - 10)]
    public void ACancelledLossIsPaidBackAndKeepsTheMultipliers(long winnersMoney)
    {
        HouseData.NextGameCount = 2;
        Deal(new() { Second = January }, otherMoney: winnersMoney);
        Client.AnswerFourCard(OTHER, go: false);
        Assert.Equal(["next_game", "next_game_none"], Offers);

        Client.AnswerResult("next_game_none");

        Assert.Equal([NTF_UPDATE_MONEY, NTF_NEW_GAME], Client.Kinds);
        // A winner 10 below the limit kept only 10 of the 700, so paying back must restore the
        // earlier balance and not subtract the full loss.
        Assert.Equal(
            $$"""{"my_money":100000,"other_money":{{winnersMoney}},"delta_money":700}""", Client[NTF_NEW_GAME].Text);
        Assert.Equal((2, OTHER), (HouseData.NextGameCount, HouseData.FirstUserPhase));
    }

    /// <summary>
    /// The rows cover a loser with one unit left, one paying its last, one with nothing, a winner
    /// at the limit, and a stake whose sevenfold, 14 * 10^18, overflows a long while the loser
    /// still pays just what it has.
    /// </summary>
    [Theory]
    [InlineData(0, 701, 100, 700, 1)]
    [InlineData(0, 700, 100, 700, 0)]
    [InlineData(5, 0, 100, 5, 0)]
    [InlineData(Settlement.MAX_MONEY - 10, 1000, 100, Settlement.MAX_MONEY, 300)]
    [InlineData(1, 8_000_000_000_000_000_001, 2_000_000_000_000_000_000, 8_000_000_000_000_000_002, 0)]
    public void TheLoserPaysWhatItHasAndTheWinnerKeepsWhatFits(
        long mine, long others, long stake, long mineAfter, long othersAfter)
    {
        Deal(new() { First = January }, myMoney: mine, otherMoney: others, stake: stake);

        Client.AnswerFourCard(MY, go: false);

        Assert.Equal((mineAfter, othersAfter), (Result.GetLong("my_money"), Result.GetLong("other_money")));
        Assert.Equal(othersAfter == 0, Result.GetBool("is_allin"));
        Assert.Equal(othersAfter == 0 ? 1 : 2, Offers.Length);
    }

    /// <summary>
    /// The played and the flipped card are the only ones of their months within reach, so they
    /// capture nothing. The cards given afterwards then make 4 + 3 points, and M12_CAP_BE keeps the
    /// loser from paying double.
    /// </summary>
    private long WinSevenPoints()
    {
        Deal(new() { First = [M9_PEE1], Pile = [M10_PEE1] });
        Give(MY, M1_CAP, M3_CAP, M8_CAP, M11_CAP, M1_TEE_HONG, M2_TEE_HONG, M3_TEE_HONG);
        Give(OTHER, M12_CAP_BE);
        Client.Play(M9_PEE1);
        Client.Go(false);
        return Result.GetLong("delta_money");
    }
}
