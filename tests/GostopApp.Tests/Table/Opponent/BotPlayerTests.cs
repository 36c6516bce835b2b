/*
 * Checks when the opponent's bot plays and how it answers go or stop. Two tests deal the same
 * cards with the opponent starting, one with the bot at work and one in self-play, and then look
 * at its decks. The third skips the play: it sets both scores, calls the bot directly and reads
 * the answers back from the log.
 */
using Gostop;
using Gostop.Tests;
using static Gostop.CARD_INDEX;

namespace GostopApp.Tests.Table.Opponent;

public sealed class BotPlayerTests
{
    /// <summary>Of the opponent's ten cards only the crane matches the floor.</summary>
    private static Deal OneCapture => new()
    {
        Floor = [M1_PEE1, M2_PEE1, M2_PEE2, M3_PEE1, M3_PEE2, M4_PEE1, M4_PEE2, M5_PEE1],
        First = [M6_PEE1, M6_PEE2, M7_PEE1, M7_PEE2, M1_CAP, M8_PEE1, M8_PEE2, M9_PEE1, M9_PEE2, M10_PEE1],
        Second = [M6_TEN, M7_TEN_PIG, M8_CAP, M9_TEE_CHUNG, M10_TEN, M11_CAP, M11_PEE1, M12_TEN, M12_D_PEE, M5_TEN],
        Pile = [M11_PEE2],
    };

    [Fact]
    public void A_skilled_opponent_sees_its_capture_on_the_table() => Device.PlayOnce(game =>
    {
        game.EnterTable(() => GameData.UserInfo.level = 50);

        // The starting seat gets First, so M1_CAP is in the opponent's hand. M11_PEE2, turned from
        // the pile, matches no month on the floor, so the capture is exactly two cards.
        game.Deal(OneCapture, first: USER_PHASE.OTHER);
        game.RunUntilMyTurn();

        Assert.Equal([M1_CAP, M1_PEE1], game.Cards.otherDeck.GetEatCardList().Select(view => view.CardInfo.Index));
    });

    [Fact]
    public void In_self_play_it_leaves_its_cards_to_the_simulator() => Device.PlayOnce(game =>
    {
        game.Deal(OneCapture, first: USER_PHASE.OTHER);
        ORV_Environment.Instance.BotTest = true;

        game.Run(5);

        Assert.Equal(10, HouseData.GetDeck(DECK_INDEX.OTHER_HAND).Count);
    });

    [Fact]
    public void Go_or_stop_depends_on_the_players_standing_and_not_on_its_own() => Device.PlayOnce(game =>
    {
        game.Deal(OneCapture);
        var seats = GameData.RoomData.RaceData.UserRaceData;
        Debug.LogLevel = LOGLEVEL.INFO;

        (seats[USER_PHASE.MY].Score.TotalScore, seats[USER_PHASE.OTHER].Score.TotalScore) = (2, 9);
        // With 2 points for the player the answer is go, although the bot's own 9 are set high;
        // with 4 it is stop, although the bot has 0.
        InGameScene.Instance.BotPlayer.ChoiceGoStop();
        Assert.True(game.Log.Has("""ANS_RACE_GOSTOP {"go":true,"user_phase":"OTHER"}"""));

        (seats[USER_PHASE.MY].Score.TotalScore, seats[USER_PHASE.OTHER].Score.TotalScore) = (4, 0);
        InGameScene.Instance.BotPlayer.ChoiceGoStop();
        Assert.True(game.Log.Has("""ANS_RACE_GOSTOP {"go":false,"user_phase":"OTHER"}"""));
    });
}
