/*
 * Checks automatic play in a QA build, switched on from the QA drawer in one test and through
 * InGameDebugLayer in the other. The first lets it finish three games while the test itself moves
 * on from each result; the second opens a question first and expects it to be answered. Both
 * compare the shown cards with the house and search the log for complaints.
 */
using Gostop;
using Gostop.Tests;
using static Gostop.CARD_INDEX;
using static Gostop.LOGIC_MSG;
using static GostopApp.Tests.DevTools.DevScreenSteps;

namespace GostopApp.Tests.DevTools.TableMenus;

public sealed class AutoPlayTests
{
    [Fact]
    public void SwitchedOnWhileACardIsOwedItPlaysWholeGamesAndLeavesTheResultToThePlayer() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain, withMission: true);
        Debug.LogLevel = LOGLEVEL.WARN;
        game.RunUntilMyTurn();
        game.Run(3);
        game.ClickText("QA");
        game.ClickText("자동 플레이");
        game.SaveScreen("debug-drawer");

        for (var games = 0; games < 3; games++)
        {
            // Automatic play has to reach the result within 200 seconds but must not leave it, so
            // PlayOn below starts the next game.
            game.RunUntil(() => game.IsAtResult, seconds: 200);
            game.AssertCardsMatchHouse();
            game.Run(3);
            game.PlayOn();
        }

        Assert.False(game.Log.Has("NOT expected") || game.Log.Has("WRONG"));
    }, QaBuild);

    [Fact]
    public void ItAnswersAQuestionThatIsAlreadyOpenOnce() => Device.PlayOnce(game =>
    {
        // Two M1 cards lie on the floor, so playing M1_CAP raises a choice.
        var twoChoices = Deals.Choice with { Floor = [M1_TEE_HONG, M1_PEE1, M2_TEE_HONG, M2_PEE2] };
        foreach (var (deal, answered) in new (Deal, LOGIC_MSG[])[]
        {
            (Deals.Shake, [RES_CARD_SHAKE]),
            (twoChoices, [RES_CARD_CHOICE]),
            (Deals.FourInFirstHand, [NTF_RACE_START, NTF_GAME_RESULT]),
        })
        {
            game.Deal(deal);
            // A hand with a four-card set raises its question unprompted; the other deals need a
            // card to be played first.
            if (HouseData.RaceData.FourCardType == FOURCARD_TYPE.NONE)
                game.ClickCard(M1_CAP);
            game.RunUntil(() => NotiLayer.Instance.OpenQuestion is not null);

            InGameDebugLayer.Instance.AutoPlay();
            game.RunUntilMessage(answered);
            // Messages still queued could move cards, so the comparison waits until they are done.
            game.RunUntil(() => game.Messages.IsIdle);
            InGameDebugLayer.Instance.AutoPlay();

            Assert.Null(NotiLayer.Instance.OpenQuestion);
            game.AssertCardsMatchHouse();
        }

        Assert.False(game.Log.Has("NOT expected"));
    }, QaBuild);
}
