/*
 * Plays arranged deals through the real table and checks that what the table shows agrees with the
 * rules engine's own state. Each test lays out floor, hands and pile with game.Deal, drives the
 * player by clicks and the opponent by PlayForOpponent or by waiting, and then reads the tally,
 * the recorded messages or the log. Piles are drawn in the order listed, so the outcome of a deal
 * can be followed card by card. AssertCardsMatchHouse is the common closing check.
 */
using Gostop;
using Gostop.Tests;
using static Gostop.CARD_INDEX;
using static Gostop.LOGIC_MSG;

namespace GostopApp.Tests.Table.Dealer;

public sealed class DealerTests
{
    private static HistroyRecordInfo Tally => GameData.UserInfo.historyRecordInfo;

    [Fact]
    public void OnlyThePlayersFeatsAreCounted() => Device.PlayOnce(game =>
    {
        (Deal Deal, Func<int> Counter)[] feats =
        [
            (Deals.Jjock, () => Tally.MyJjockCount), (Deals.Bbuck, () => Tally.MyBbuckCount),
            (Deals.Ddadak, () => Tally.MyDdadakCount), (Deals.EatBbuck, () => Tally.MyEatBbuckCount),
            (Deals.DoubleBomb, () => Tally.MyBombCount), (Deals.TripleBomb, () => Tally.MyBombCount),
            (Deals.Shake, () => Tally.MyShakeCount),
        ];
        foreach (var (deal, counter) in feats)
        {
            // Every deal is played twice, first with the player and then with the opponent to
            // move. The counter is 1 after the first and 0 after the second, so a new deal must
            // also clear the tally.
            game.Deal(deal);
            game.ClickCard(M1_CAP);
            game.PlayUntil(() => game.Messages.IsIdle && HouseData.UserPhase == USER_PHASE.OTHER);
            Assert.Equal(1, counter());
            game.AssertCardsMatchHouse();

            game.Deal(deal, USER_PHASE.OTHER);
            game.PlayForOpponent(M1_CAP);
            game.RunUntilMyTurn();
            Assert.Equal(0, counter());
            game.AssertCardsMatchHouse();
        }
    });

    [Fact]
    public void ABonusCardOnAnEmptyFloorAlsoTakesTheSweepsPee() => Device.PlayOnce(game =>
    {
        // The player's M5_TEE_CHO takes the three M5 cards and the drawn M6_TEE_CHUNG the three M6
        // cards. The opponent then takes the M3 and M4 pairs, which empties the floor and leaves
        // pee to steal.
        game.Deal(new()
        {
            Floor = [M5_TEN, M5_PEE1, M5_PEE2, M6_TEN, M6_PEE1, M6_PEE2, M3_PEE1, M4_PEE1],
            First = [M5_TEE_CHO, B_D_PEE],
            Second = [M3_PEE2],
            Pile = [M6_TEE_CHUNG, M4_PEE2],
        });
        game.ClickCard(M5_TEE_CHO);
        game.PlayForOpponent(M3_PEE2);

        game.ClickCard(B_D_PEE);
        game.RunUntilMyTurn();

        // One pee is for the bonus card and one for the sweep. The first turn adds none, as the
        // opponent had captured nothing yet.
        Assert.Equal(2, Tally.MyStealPeeCount);
        game.AssertCardsMatchHouse();
    });

    [Fact]
    public void AChoiceSkipsWhatThePlayedCardHasAlreadyCaptured() => Device.PlayOnce(game =>
    {
        // M1_CAP lands on M1_PEE2, and the draws B_D_PEE and M1_PEE1 leave a blocked stack of
        // three with the bonus card in it. M1_TEE_HONG later takes that stack, and the drawn
        // M8_PEE2 has two M8 cards to choose between.
        game.Deal(new()
        {
            Floor = [M1_PEE2, M8_CAP, M8_PEE1],
            First = [M1_CAP, M1_TEE_HONG],
            Second = [M3_PEE1],
            Pile = [B_D_PEE, M1_PEE1, M4_PEE1, M8_PEE2],
        });
        game.ClickCard(M1_CAP);
        game.PlayForOpponent(M3_PEE1);
        game.RunUntilMyTurn();
        var messages = game.RecordMessages();

        game.ClickCard(M1_TEE_HONG);
        game.PlayUntil(() => messages.Any(message => message.Msg == NTF_RACE_START));

        var captures = messages.Where(message => message.Msg is RES_CARD_SELECT or RES_CARD_CHOICE)
            .Select(message => Json.Deserialize(message.Json)!.GetList("eat_card_list")!.ToString());
        // B_D_PEE is named in two responses although it is captured once, so the table must not
        // move it again for the second.
        Assert.Equal(2, captures.Count(cards => cards.Contains(nameof(B_D_PEE))));
        game.AssertCardsMatchHouse();
    });

    [Fact]
    public void TheOpponentWaitsHalfASecondAtEverySpeed() => Device.PlayOnce(game =>
    {
        game.EnterTable();
        foreach (var speed in Enum.GetValues<GAME_SPEED>())
        {
            GameData.SettingData.Speed.Value = speed;
            game.Deal(new(), USER_PHASE.OTHER);
            var messages = game.RecordMessages();
            // The two runs bracket the delay: nothing is sent by 0.45 seconds, and the card is out
            // by 0.57, whatever the speed setting.
            game.Run(0.45);
            Assert.DoesNotContain(messages, message => message.Msg == RES_CARD_SELECT);
            game.Run(0.12);
            Assert.Contains(messages, message => message.Msg == RES_CARD_SELECT);
        }
    });

    [Fact]
    public void OnlyAReleaseOnACardInThePlayersTurnPlaysIt() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain with { First = [M1_CAP, M12_TEN] });
        game.RunUntilMyTurn();
        var messages = game.RecordMessages();
        var (pine, swallow) = (game.PointOn(M1_CAP), game.PointOn(M12_TEN));

        // Released over the pile instead of a hand card, so nothing is played.
        game.Drag(pine, TableLayout.Pile.WorldPosition);
        game.Run(0.5);
        game.AssertCardsMatchHouse();

        // The press starts on M12_TEN but the release is on M1_CAP, and the release decides. The
        // repeated clicks that follow must not add a play, which is why just one MY and one OTHER
        // selection are expected.
        game.Drag(swallow, pine);
        for (var frame = 0; frame < 120; frame++)
            game.ClickAt(pine);
        game.RunUntilMyTurn();

        var played = messages.Where(message => message.Msg == RES_CARD_SELECT).Select(message => Json.Deserialize(message.Json)!);
        Assert.Equal(["MY", "OTHER"], played.Select(json => json.GetString("user_phase")));
        Assert.Contains(game.MyHand, card => card.Index == M12_TEN);
        Assert.DoesNotContain(game.MyHand, card => card.Index == M1_CAP);
    });

    [Fact]
    public void FourOfAMonthEndsTheGameOrLetsItGoOn() => Device.PlayOnce(game =>
    {
        foreach (var draw in (Deal[])[Deals.FourOnFloor, Deals.FourInBothHands])
        {
            game.Deal(draw);
            game.PlayToResult();
            Assert.Equal(GAME_RESULT_TYPE.DRAW, GameData.Result.gameResultType);
        }

        // Four cards in a single hand may end the game or let it continue, so the test waits for
        // either and checks only that the cards agree.
        foreach (var asked in (Deal[])[Deals.FourInFirstHand, Deals.FourInSecondHand])
        {
            game.Deal(asked);
            game.PlayUntil(() => game.IsAtResult || game.IsMyTurn);
            game.AssertCardsMatchHouse();
        }
    });

    [Fact]
    public void ACardThatIsNotInTheSeatsHandIsNotSent() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        game.RunUntilMyTurn();

        // A refused request returns false, logs one error and leaves no message in the queue.
        Assert.False(DealerLayer.Instance.ReqCardSelect(M1_CAP, USER_PHASE.OTHER));

        Assert.Equal(1, game.Log.ClaimErrors("ReqCardSelect Fail. M1_CAP is NOT in OTHER handDeck"));
        Assert.True(game.Messages.IsIdle);
    });
}
