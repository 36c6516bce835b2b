/*
 * Plays single turns and checks what is captured, what junk is stolen, and which messages tell the
 * client. A table of named cases covers the basic outcomes of a played and a flipped card;
 * separate tests cover ppeok piles, bombs, sweeps, shakes, choices and refused requests. The usual
 * path is Deal to fix the cards, Give or KeepOnly to adjust rows afterwards, a request through
 * Client, then the response body and the static card state. Order matters in the card lists, so
 * they are compared as sequences.
 */
using static Gostop.CARD_SELECT_RESULT;

namespace Gostop.Tests;

public sealed class CaptureTests : RulesTest
{
    /// <summary>The player plays the first card of the hand; the pile's cards are flipped.</summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["no match"] = new([], [M1_CAP], [M2_PEE1],
            NORMAL, NORMAL, [], Pee: 0),
        ["two plain matches"] = new([M1_PEE1, M2_PEE2], [M1_CAP], [M2_PEE1],
            NORMAL, NORMAL, [M1_CAP, M1_PEE1, M2_PEE1, M2_PEE2], Pee: 0),
        ["two plain junk need no choice"] = new([M1_PEE2, M1_PEE1], [M1_CAP], [M2_PEE1],
            NORMAL, NORMAL, [M1_CAP, M1_PEE1], Pee: 0),
        ["jjock"] = new([], [M1_CAP], [M1_PEE1],
            NORMAL, JJOCK, [M1_CAP, M1_PEE1], Pee: 1),
        ["ppeok"] = new([M1_PEE2], [M1_CAP], [M1_PEE1],
            NORMAL, BBUCK, [], Pee: 0),
        ["ddadak"] = new([M1_TEE_HONG, M1_PEE2], [M1_CAP], [M1_PEE1],
            NORMAL, DDADAK, [M1_CAP, M1_TEE_HONG, M1_PEE2, M1_PEE1], Pee: 1),
        ["played card takes three"] = new([M1_PEE1, M1_PEE2, M1_TEE_HONG], [M1_CAP], [M2_PEE1],
            EAT_BBUCK, NORMAL, [M1_CAP, M1_PEE1, M1_PEE2, M1_TEE_HONG], Pee: 1),
        ["flipped card takes three"] = new([M1_PEE1, M1_PEE2, M1_TEE_HONG], [M2_PEE1], [M1_CAP],
            NORMAL, EAT_BBUCK, [M1_CAP, M1_PEE1, M1_PEE2, M1_TEE_HONG], Pee: 1),
        ["two-card bomb"] = new([M1_PEE1, M1_PEE2], [M1_CAP, M1_TEE_HONG], [M2_PEE1],
            DOUBLE_BOMB, NORMAL, [M1_CAP, M1_PEE1, M1_PEE2, M1_TEE_HONG], Pee: 1),
        ["three-card bomb"] = new([M1_PEE2], [M1_CAP, M1_PEE1, M1_TEE_HONG], [M2_PEE1],
            TRIPPLE_BOMB, NORMAL, [M1_CAP, M1_PEE2, M1_PEE1, M1_TEE_HONG], Pee: 1),
        ["played bonus"] = new([M2_PEE2], [B_T_PEE], [M2_PEE1],
            CARD_BONUS, CARD_SELECT_RESULT.NONE, [B_T_PEE], Pee: 1),
        ["flipped bonuses, then jjock"] = new([], [M1_CAP], [B_T_PEE, B_D_PEE, M1_PEE1],
            NORMAL, JJOCK, [M1_CAP, M1_PEE1, B_T_PEE, B_D_PEE], Pee: 3),
        ["last card: no jjock"] = new([], [M1_CAP], [M1_PEE1],
            NORMAL, NORMAL, [M1_CAP, M1_PEE1], Pee: 0, IsLastCard: true),
        ["last card: no ppeok"] = new([M1_PEE2], [M1_CAP], [M1_PEE1],
            NORMAL, NORMAL, [M1_CAP, M1_PEE2], Pee: 0, IsLastCard: true),
        ["last card: no ddadak"] = new([M1_TEE_HONG, M1_PEE2], [M1_CAP], [M1_PEE1],
            NORMAL, NORMAL, [M1_CAP, M1_TEE_HONG, M1_PEE2, M1_PEE1], Pee: 0, IsLastCard: true),
    };

    /// <summary>
    /// Theft starts from the card captured last, so one stolen card is M8_PEE1 and three are
    /// M8_PEE1, M7_PEE1 and M6_PEE1. The expected list is therefore this array reversed and cut to
    /// the number owed.
    /// </summary>
    private static readonly CARD_INDEX[] OpponentsJunk = [M5_PEE1, M6_PEE1, M7_PEE1, M8_PEE1];

    /// <summary>
    /// Theory rows carry just the name, which keeps test titles short; the case itself is looked up
    /// inside the test.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    /// <summary>
    /// Looked up on each access, so after a second play it gives the newer reply.
    /// </summary>
    private Message Response => Client[RES_CARD_SELECT];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void ATurnCapturesByTheRules(string name)
    {
        Case turn = Cases[name];
        Deal(new() { Floor = turn.Floor, First = turn.Hand, Pile = turn.Pile });
        Give(OTHER, OpponentsJunk);
        // Dealt hands are filled up beyond the cards named in the case. Cutting the hand down to
        // the played cards makes this the last card, where jjock, ppeok and ddadak no longer
        // count.
        if (turn.IsLastCard)
            KeepOnly(DECK_INDEX.MY_HAND, turn.Hand);

        Client.Play(turn.Hand[0]);

        Assert.Equal((turn.Played, turn.Flipped), Results(Response));
        Assert.Equal(turn.Pile, Response.Cards("reverse_card_list"));
        Assert.Equal(turn.Captured, Response.Cards("eat_card_list"));
        Assert.All(turn.Captured, card => Assert.Equal(MY, CardUtil.FindCard(card)!.DeckIndex.RowOwner));
        // Bonuses add up: two flipped bonus cards and a jjock take one junk each, which gives the
        // 3 of that case.
        Assert.Equal(OpponentsJunk.Reverse().Take(turn.Pee), Response.Cards("take_pee_card_list"));
        // A bonus card does not use up the turn, so the same seat starts again; otherwise the turn
        // passes.
        Assert.Equal(turn.Played == CARD_BONUS ? MY : OTHER, Client[NTF_RACE_START].Seat);
        Assert.Empty(Log);
    }

    [Fact]
    public void APlainTurnSendsItsMessagesInOrder()
    {
        Deal(new() { Floor = [M1_PEE1], First = [M1_CAP], Pile = [M2_PEE1] });
        Assert.Equal([RES_GAME_START, NTF_CARD_SHUFFLE, NTF_CARD_DEAL_FIRST, NTF_RACE_START, NTF_CARD_ICON], Client.Kinds);

        Client.Play(M1_CAP);

        // Kinds holds only what the latest request brought, so the messages of the deal are not
        // repeated here. The client depends on this order.
        Assert.Equal(
            [
                NTF_CARD_ICON, NTF_RACE_GOBBUCKSHAKE, NTF_CARD_ICON, RES_CARD_SELECT, NTF_RACE_BAK,
                NTF_UPDATE_SCORE, NTF_ROOM_INFO, NTF_CARD_ICON, NTF_ROOM_INFO, NTF_RACE_START,
            ],
            Client.Kinds);
        // The played card is described as it lay on the floor, in SUB and before capture, while
        // the captured list further on already shows the row it moved to.
        Assert.StartsWith(
            """{"user_phase":"MY","deal_card_result":"NORMAL","reverse_card_result":"NORMAL","deal_card_list":["""
            + """{"card_index":"M1_CAP","index":0,"card_index_open":true,"deck_index":"SUB","card_icon":0}],""",
            Response.Text);
        Assert.Equal("MY_EAT_CAP", Response.Body.GetList("eat_card_list")![0]!.GetString("deck_index"));
    }

    /// <summary>
    /// The bonus card in the pile is worth one stolen junk on top of the pile itself: another
    /// seat's pile takes 1 + 1 = 2, the maker's own takes 2 + 1 = 3.
    /// </summary>
    [Theory]
    [InlineData(true, EAT_BBUCK_SELF, 3)]
    [InlineData(false, EAT_BBUCK, 2)]
    public void APpeokPileGoesWithItsBonusCardToWhoeverTakesIt(bool makerTakes, CARD_SELECT_RESULT expected, int pee)
    {
        // M1_CAP meets M1_PEE2, then B_D_PEE and M1_PEE1 are flipped, so four cards stay as a
        // ppeok pile. The fourth month-one card is dealt to whichever seat is to take it.
        Deal(new()
        {
            Floor = [M1_PEE2],
            First = makerTakes ? [M1_CAP, M1_TEE_HONG] : [M1_CAP],
            Second = makerTakes ? [M2_PEE1] : [M1_TEE_HONG],
            Pile = [B_D_PEE, M1_PEE1, M3_PEE1, M4_PEE1],
        });
        // The victim is the opponent of the taker, so the junk goes to the other seat from the one
        // holding M1_TEE_HONG.
        Give(makerTakes ? OTHER : MY, OpponentsJunk);
        Client.Play(M1_CAP);
        RaceData.BbuckInfo pile = Assert.Single(HouseData.RaceData.BbuckInfoList);
        Assert.Equal([M1_CAP, M1_PEE2, B_D_PEE, M1_PEE1], pile.BbuckCardList.Select(card => card.Index));
        // If the maker is to take the pile, the opponent has to play an unrelated card first to
        // hand the turn back.
        if (makerTakes)
            Client.Play(M2_PEE1);

        Client.Play(M1_TEE_HONG);

        Assert.Equal(expected, Results(Response).Played);
        Assert.Equal([B_D_PEE, M1_TEE_HONG, M1_PEE2, M1_CAP, M1_PEE1], Response.Cards("eat_card_list"));
        Assert.Equal(pee, Response.Cards("take_pee_card_list").Length);
        Assert.Empty(HouseData.RaceData.BbuckInfoList);
    }

    [Fact]
    public void ABombDoublesTheScoreAndLeavesDummiesThatOnlyFlip()
    {
        Deal(new()
        {
            Floor = [M1_PEE2],
            First = [M1_CAP, M1_PEE1, M1_TEE_HONG],
            Second = [M3_PEE1],
            Pile = [M2_PEE1, M4_PEE1, M2_PEE2],
        });
        // Three month-one cards in hand and the fourth on the floor make a bomb that plays the
        // three together.
        Client.Play(M1_CAP);
        Assert.Equal([CARD_INDEX.BOMB, BOMB_1], Response.Cards("bomb_card_list"));
        // The hand goes from ten to nine: three cards leave and two dummies come in to make up for
        // the extra cards played.
        Assert.Equal((9, 2), (CardsIn(DECK_INDEX.MY_HAND).Length, RaceOf(MY).Score.ShakeMulti));
        Client.Play(M3_PEE1);

        // The dummy matches nothing itself; only the flip counts, where M2_PEE2 takes the M2_PEE1
        // left on the floor by the bomb turn.
        Client.Play(BOMB_1);

        Assert.Equal((CARD_SELECT_RESULT.BOMB, NORMAL), Results(Response));
        Assert.Equal("DEFAULT", Response.Body.GetList("deal_card_list")![0]!.GetString("deck_index"));
        Assert.Equal([M2_PEE2, M2_PEE1], Response.Cards("eat_card_list"));
    }

    /// <summary>
    /// M1_CAP and the flipped M1_PEE1 capture each other and leave the floor bare. That is a sweep
    /// unless the hand is empty too. The bonus card still sweeps as the last one, because the
    /// flipped card refills the hand.
    /// </summary>
    [Theory]
    [InlineData(M1_CAP, false, true)]
    [InlineData(M1_CAP, true, false)]
    [InlineData(B_T_PEE, true, true)]
    public void LeavingTheFloorEmptyIsASweepUnlessTheHandIsEmptyToo(CARD_INDEX played, bool isLastCard, bool isSweep)
    {
        Deal(new() { First = [played], Pile = [M1_PEE1] });
        Give(OTHER, OpponentsJunk);
        // Keeping no cards in SUB empties the floor, removing whatever the deal laid there.
        KeepOnly(DECK_INDEX.SUB);
        if (isLastCard)
            KeepOnly(DECK_INDEX.MY_HAND, played);

        Client.Play(played);

        Assert.Equal(isSweep, Response.Body.GetBool("eat_all"));
        // The play itself has already taken M8_PEE1, by jjock or bonus, so the sweep takes the
        // next one, M7_PEE1.
        Assert.Equal(isSweep ? [M7_PEE1] : [], Response.Cards("eat_all_take_pee_card_list"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShakeIsOfferedBeforeAnythingMovesAndOnlyOnce(bool shake)
    {
        Deal(new() { First = [M1_PEE2, M1_CAP, M1_PEE1], Pile = [M2_PEE1] });
        // Three cards of a month in hand and none on the floor bring the question first, so the
        // hand still has ten cards until it is answered.
        Client.Play(M1_PEE2);
        Assert.Equal((SHAKE, CARD_SELECT_RESULT.NONE), Results(Response));
        Assert.Equal([M1_CAP, M1_PEE1, M1_PEE2], Response.Cards("deal_card_list"));
        Assert.Equal(10, CardsIn(DECK_INDEX.MY_HAND).Length);

        Client.Shake(shake);

        Assert.Equal([M1_PEE2], Client[RES_CARD_SHAKE].Cards("deal_card_list"));
        Assert.Equal(shake, Client.Kinds.Contains(NTF_RACE_SHAKE));
        Assert.Equal(shake ? 2 : 1, RaceOf(MY).Score.ShakeMulti);
        // The month is recorded after a refusal as well, which is what stops the question from
        // coming up again for its remaining cards.
        Assert.True(CardUtil.IsInShakeInfoList(CardUtil.FindCard(M1_CAP)!));
    }

    [Fact]
    public void BothChoicesComeAtOnceAndABadAnswerSettlesNeither()
    {
        // Both the played and the flipped card meet two floor cards of different worth, so each
        // needs a choice. Two equal junk cards would be settled without asking.
        Deal(new() { Floor = [M11_PEE1, M11_D_PEE, M8_PEE1, M8_CAP], First = [M11_CAP], Pile = [M8_PEE2] });
        Client.Play(M11_CAP);
        Assert.Equal((CARD_CHOICE, CARD_CHOICE), Results(Response));
        Assert.Equal([M11_D_PEE, M11_PEE1], Response.Cards("choice_deal_card_list"));
        Assert.Equal([M8_CAP, M8_PEE1], Response.Cards("choice_reverse_card_list"));

        (CARD_INDEX, CARD_INDEX)[] badAnswers = [(M11_PEE1, CARD_INDEX.NONE), (M11_PEE1, M1_CAP), (CARD_INDEX.NONE, M8_PEE1)];
        foreach ((CARD_INDEX played, CARD_INDEX flipped) in badAnswers)
        {
            Client.Choose(played, flipped);
            Assert.Empty(Client.Replies);
        }
        // This answer works only if the earlier ones left both choices open.
        Client.Choose(M11_D_PEE, M8_CAP);

        Assert.Equal((NORMAL, NORMAL), Results(Client[RES_CARD_CHOICE]));
        Assert.Equal([M11_CAP, M11_D_PEE, M8_PEE2, M8_CAP], Client[RES_CARD_CHOICE].Cards("eat_card_list"));
        Assert.Empty(Client[RES_CARD_CHOICE].Cards("choice_deal_card_list"));
    }

    [Theory]
    [InlineData("OTHER", "M1_CAP", "WRONG UserPhase OTHER HouseData MY")]
    [InlineData("MY", "NONE", "UNKNOWN Card. NONE")]
    [InlineData("MY", "M1_PEE1", """card is NOT MY's hand. dealCard: {"card_index":"M1_PEE1",""")]
    public void ABadCardIsRefusedWithItsReason(string seat, string card, string reason)
    {
        Deal(new() { First = [M1_CAP], Second = [M1_PEE1] });
        // The state is captured before the request and compared afterwards, because a refusal must
        // leave the match as it was.
        string before = Snapshot();

        Client.Send(REQ_CARD_SELECT, new() { ["user_phase"] = seat, ["card_index"] = card });

        Assert.Equal(["card_select_result", "error_message"], Assert.Single(Client.Replies).Body.Keys);
        Assert.StartsWith(reason, Response.Body.GetString("error_message"));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// These names fail while the request is being read, so an exception comes out instead of a
    /// reply with a reason.
    /// </summary>
    [Theory]
    [InlineData("MY", "BOGUS")]
    [InlineData("MY", "M1_CAP,M2_PEE1")]
    [InlineData("MY ", "M1_CAP")]
    public void ANameThatIsNotExactlyOneMemberIsUnknown(string seat, string card)
    {
        // M1_CAP is 0, so joining the two names bitwise would give exactly M2_PEE1. Both cards are
        // in the hand, so such a reading would play a card instead of failing.
        Deal(new() { First = [M1_CAP, M2_PEE1] });
        string before = Snapshot();

        Assert.Throws<ArgumentException>(
            () => Client.Send(REQ_CARD_SELECT, new() { ["user_phase"] = seat, ["card_index"] = card }));

        Assert.Empty(Client.Replies);
        Assert.Equal(before, Snapshot());
    }

    private static (CARD_SELECT_RESULT Played, CARD_SELECT_RESULT Flipped) Results(Message response) => (
        response.Body.GetEnum<CARD_SELECT_RESULT>("deal_card_result"),
        response.Body.GetEnum<CARD_SELECT_RESULT>("reverse_card_result"));

    /// <summary>
    /// Hand[0] is the card played and Pile lists the flips in order. Pee counts the cards stolen
    /// from the opponent, and Captured must match the response in order.
    /// </summary>
    private sealed record Case(
        CARD_INDEX[] Floor, CARD_INDEX[] Hand, CARD_INDEX[] Pile,
        CARD_SELECT_RESULT Played, CARD_SELECT_RESULT Flipped, CARD_INDEX[] Captured, int Pee, bool IsLastCard = false);
}
