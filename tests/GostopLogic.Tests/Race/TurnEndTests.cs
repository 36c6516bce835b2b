/*
 * Covers what happens once the cards of a turn are settled: ppeok payments, the go or stop offer,
 * the last card, the gukjin move and announcements of made hands. Most tests deal Quiet, give a
 * seat ready-made captures, then play one harmless card so that the end of the turn evaluates
 * them. Give therefore has to come after Deal and before the play that should notice the cards.
 * Outcomes are read from the client's messages and from the static HouseData.
 */
namespace Gostop.Tests;

public sealed class TurnEndTests : RulesTest
{
    /// <summary>Nothing matches in the first four turns, so only the cards that a test gives out score.</summary>
    private static readonly Deal Quiet = new()
    {
        First = [M1_PEE1, M1_PEE2, M9_PEE1],
        Second = [M2_PEE1, M2_PEE2],
        Pile = [M3_PEE1, M4_PEE1, M3_PEE2, M4_PEE2],
    };

    /// <summary>
    /// Four caps score 4 and the three ribbons 3, exactly enough for an offer. Tests that need only
    /// the caps slice off the first four.
    /// </summary>
    private static readonly CARD_INDEX[] SevenPoints = [M1_CAP, M3_CAP, M8_CAP, M11_CAP, M1_TEE_HONG, M2_TEE_HONG, M3_TEE_HONG];

    /// <summary>
    /// Five cards worth ten junk: 3 + 2 + 2 + 2 + 1.
    /// </summary>
    private static readonly CARD_INDEX[] TenJunk = [B_T_PEE, B_D_PEE, M11_D_PEE, M12_D_PEE, M10_PEE1];

    [Fact]
    public void PpeoksOnTheFirstThreeTurnsPayAndThenWin()
    {
        // A complete order by card number, so that MY makes a ppeok on each of its first three
        // turns while OTHER's plays in between do not disturb the piles.
        int[] order =
        [
            2, 6, 10, 14, 16, 20, 24, 28, 32, 3, 7, 11, 17, 21, 36, 40, 44, 15, 18, 22, 26, 30, 34, 25, 29, 33, 37, 41,
            1, 38, 5, 42, 9,
        ];
        Client.Init(Bankroll, Bankroll, Stake);
        Client.Preset(order.Cast<CARD_INDEX>());
        Client.Start();

        List<long> payments = [];
        foreach (CARD_INDEX card in new[] { M1_PEE2, M5_TEN, M2_PEE2, M6_TEN, M3_PEE2 })
        {
            Client.Play(card);
            if (Client.Kinds.Contains(NTF_RACE_SERIES_BBUCK))
                payments.Add(Client[NTF_RACE_SERIES_BBUCK].Body.GetLong("series_bbuck_money"));
        }

        // The payment doubles with each ppeok in the series, and the win adds 700: 700 + 1400 +
        // 2800 + 700 = 5600, which is the change in both balances.
        Assert.Equal([700, 1400, 2800], payments);
        Assert.Equal(700, Client[NTF_GAME_RESULT].Body.GetLong("delta_money"));
        Assert.Equal("MY_WIN_THREE_BBUCK", Client[NTF_GAME_RESULT].Body.GetString("game_result_type"));
        Assert.Equal((105_600, 94_400), Balances);
    }

    /// <summary>
    /// A ppeok on turn 1 pays, one on turn 2 with none before it does not, and a third wins however
    /// late it comes. Amounts stop at the 500 the opponent has.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 500, STEP.RACE)]
    [InlineData(2, 0, 0, STEP.RACE)]
    [InlineData(6, 2, 500, STEP.RESULT)]
    public void OnlyASeriesPaysButAnyThirdPpeokWins(int turn, int earlierPpeoks, long won, STEP step)
    {
        Deal(new() { Floor = [M1_PEE2], First = [M1_CAP], Pile = [M1_PEE1] }, otherMoney: 500);
        // Turn and earlier ppeoks are set directly, which spares playing the turns that would lead
        // there.
        HouseData.RaceData.TurnCount = turn;
        RaceOf(MY).BbuckCount = earlierPpeoks;

        Client.Play(M1_CAP);

        Assert.Equal(turn == 1, Client.Kinds.Contains(NTF_RACE_SERIES_BBUCK));
        Assert.Equal((step, (Bankroll + won, 500 - won)), (Client.House.Step, Balances));
    }

    [Fact]
    public void AGoEarnsAPointThatDoesNotItselfBringTheNextOffer()
    {
        // The opponent holds exactly the 1400 that a stop would pay, so the offer is marked as
        // all-in.
        Deal(Quiet, otherMoney: 1400);
        Give(MY, SevenPoints);
        Client.Play(M1_PEE1);
        Assert.Equal("""{"user_phase":"MY","stop_money":1400,"go_count":1,"is_allin":true}""", Client[ASK_RACE_GOSTOP].Text);

        Client.Go(true);
        Assert.Equal("""{"user_phase":"MY","go":true,"go_count":1,"is_allin":false}""", Client[NTF_RACE_GOSTOP].Text);
        Client.Play(M2_PEE1);
        Client.Play(M9_PEE1);

        // The go raises 7 to 8, and that 8 is stored as the score to beat. The second turn adds
        // nothing, so the turn simply passes on.
        Assert.Equal((8, 2), (RaceOf(MY).LastGoScore, HouseData.RaceData.TurnCount));
        Assert.Equal(NTF_RACE_START, Client.Kinds.Last());
    }

    [Fact]
    public void StoppingAgainstASeatOnAGoDoubles()
    {
        Deal(Quiet);
        Give(MY, SevenPoints);
        // One cap spares the opponent the doubling for having none, so the 1400 below is 700
        // doubled once, for its go.
        Give(OTHER, M12_CAP_BE);
        RaceOf(OTHER).GoCount = 1;
        Client.Play(M1_PEE1);

        Client.Go(false);

        Assert.Equal(
            [
                NTF_UPDATE_SCORE, NTF_RACE_GOSTOP,
                NTF_UPDATE_SCORE, NTF_ROOM_INFO, NTF_UPDATE_MONEY, NTF_GAME_RESULT, ASK_GAME_RESULT,
            ],
            Client.Kinds);
        Assert.Equal((Bankroll + 1400, Bankroll - 1400), Balances);
    }

    [Theory]
    [InlineData(true, GAME_RESULT_TYPE.MY_WIN)]
    [InlineData(false, GAME_RESULT_TYPE.DRAW)]
    public void TheLastCardStopsByItselfOrDraws(bool hasScore, GAME_RESULT_TYPE expected)
    {
        Deal(Quiet);
        Give(MY, hasScore ? SevenPoints : []);
        // One card in MY's hand and none in the other make this the last play of the game.
        KeepOnly(DECK_INDEX.MY_HAND, M1_PEE1);
        KeepOnly(DECK_INDEX.OTHER_HAND);

        Client.Play(M1_PEE1);

        // The stop notice appears without any answer from the client: with no cards left there is
        // nothing to go on with.
        Assert.Equal(hasScore, Client.Kinds.Contains(NTF_RACE_GOSTOP));
        Assert.Equal((STEP.RESULT, expected), (Client.House.Step, HouseData.GameResultType));
    }

    [Fact]
    public void ABonusCardBringsNoOfferAndItsReplacementStaysHiddenFromThePlayer()
    {
        Deal(Quiet with { Second = [B_D_PEE] });
        Client.Play(M1_PEE1);
        // OTHER has enough points for an offer before it plays the bonus card, so the missing
        // offer is due to the bonus card alone.
        Give(OTHER, SevenPoints);

        Client.Play(B_D_PEE);

        Assert.Equal((NTF_RACE_START, OTHER), (Client.Kinds.Last(), HouseData.UserPhase));
        // M4_PEE1 is drawn from the pile to replace the bonus card and stays face down, since it
        // went to the opponent's hand.
        Assert.True(CardUtil.FindCard(M4_PEE1) is { DeckIndex: DECK_INDEX.OTHER_HAND, Open: false });
    }

    [Theory]
    [InlineData(true, DECK_INDEX.MY_EAT_PEE, ASK_RACE_GOSTOP)]
    [InlineData(false, DECK_INDEX.MY_EAT_TEN, NTF_RACE_START)]
    public void TheGukjinMoveIsOfferedWhenItWouldReachSeven(bool move, DECK_INDEX row, LOGIC_MSG next)
    {
        Deal(Quiet);
        // Four caps and ten junk score 4 + 1 = 5. Counting the gukjin card as two junk makes
        // twelve, worth 3, and so reaches seven.
        Give(MY, [.. SevenPoints[..4], .. TenJunk, M9_TEN_GUKJIN]);
        Client.Play(M1_PEE1);
        Assert.Equal((ASK_CARD_GUKJIN_MOVE, 5), (Client.Kinds.Last(), RaceOf(MY).Score.BasicScore));

        Client.MoveGukjin(move);

        Assert.Equal(move, Client.Kinds.Contains(NTF_CARD_GUKJIN_MOVE));
        Assert.Equal((row, next), (CardUtil.FindCard(M9_TEN_GUKJIN)!.DeckIndex, Client.Kinds.Last()));
        // Refusing is final too: FIXED records that the question has been answered.
        Assert.Equal(move ? GUKJIN_TYPE.MOVED : GUKJIN_TYPE.FIXED, HouseData.RaceData.GukjinMoved);
    }

    [Theory]
    [InlineData(0, NTF_RACE_START)]
    [InlineData(1, ASK_CARD_GUKJIN_MOVE)]
    public void TheGukjinMoveIsOfferedAgainstPeeBakOnceTheOpponentHasGone(int goCount, LOGIC_MSG next)
    {
        // MY has no score near seven here, so the only thing that differs between the two rows is
        // the opponent's go.
        Deal(Quiet);
        Give(MY, M9_TEN_GUKJIN, M5_PEE1);
        Give(OTHER, TenJunk);
        RaceOf(OTHER).GoCount = goCount;

        Client.Play(M1_PEE1);

        Assert.Equal(next, Client.Kinds.Last());
    }

    [Fact]
    public void ALosersGukjinMovesByItselfAndTheStopOfferAllowsForIt()
    {
        Deal(Quiet);
        Give(MY, [.. SevenPoints, .. TenJunk]);
        // Six single junk cards leave the opponent in pee-bak; its gukjin card, counted as junk,
        // would lift it out.
        Give(OTHER, M12_CAP_BE, M9_TEN_GUKJIN, M5_PEE1, M5_PEE2, M6_PEE1, M6_PEE2, M7_PEE1, M7_PEE2);
        Client.Play(M1_PEE1);
        // MY has 7 points plus 1 for ten junk. The offer says 800, undoubled, although PeeBak is
        // still set and the card has not moved, so it must foresee the move made at the stop.
        Assert.Equal(800, Client[ASK_RACE_GOSTOP].Body.GetLong("stop_money"));
        Assert.Equal([M9_TEN_GUKJIN], CardsIn(DECK_INDEX.OTHER_EAT_TEN));
        Assert.True(RaceOf(MY).PeeBak);

        Client.Go(false);

        Assert.Equal(OTHER, Client[NTF_CARD_GUKJIN_MOVE].Seat);
        Assert.Equal(800, Client[NTF_GAME_RESULT].Body.GetLong("delta_money"));
    }

    [Fact]
    public void PayingJunkShortFixesTheGukjinCard()
    {
        // M1_CAP is matched by its own flip, a jjock, which claims one junk from the opponent.
        Deal(new() { First = [M1_CAP], Pile = [M1_PEE1] });
        // The opponent has no junk to pay with, only a gukjin card that could have counted as
        // junk. Falling short settles that card as a ten for good.
        Give(OTHER, M9_TEN_GUKJIN);

        Client.Play(M1_CAP);

        Assert.Equal(GUKJIN_TYPE.FIXED, HouseData.RaceData.GukjinMoved);
    }

    [Fact]
    public void WarningsComeBeforeMadeHandsAndNeitherIsRepeated()
    {
        Deal(Quiet);
        // MY holds two cho ribbons, but the third is with OTHER, so no warning is due for them.
        // OTHER's two godori cards do bring one.
        Give(MY, M1_CAP, M3_CAP, M12_CAP_BE, M6_TEE_CHUNG, M9_TEE_CHUNG, M10_TEE_CHUNG, M4_TEE_CHO, M5_TEE_CHO);
        Give(OTHER, M7_TEE_CHO, M2_TEN_GODORI, M8_TEN_GODORI);

        Client.Play(M1_PEE1);
        Assert.Equal(["OTHER WARN_GODORI", "MY CHUNGDAN", "MY CAP_BE_THREE"], Announced());

        // The fourth cap arrives before OTHER's play, so that turn must announce a hand belonging
        // to MY, and only the new one.
        Give(MY, M8_CAP);
        Client.Play(M2_PEE1);
        Assert.Equal(["MY CAP_FOUR"], Announced());

        // Reads the replies at the time of the call, so each use covers just the latest play.
        IEnumerable<string> Announced() => Client.Replies
            .Where(reply => reply.Kind == NTF_RACE_MADE)
            .Select(reply => $"{reply.Seat} {reply.Body.GetString("made_type")}");
    }
}
