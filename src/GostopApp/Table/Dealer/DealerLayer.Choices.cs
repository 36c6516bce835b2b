using Gostop;
using Card = Gostop.Card;

namespace GostopApp.Table.Dealer;

// The decisions within a move. In self-play the simulator makes them for both seats, so nothing is asked.
public sealed partial class DealerLayer
{
    /// <summary>Has the seat choose for the played and the turned card, wherever two are listed, and tells the house.</summary>
    public async Task ChoiceCardProcess(IReadOnlyList<Card>? forPlayed, IReadOnlyList<Card>? forTurned, USER_PHASE seat)
    {
        Debug.LogVerb($"ChoiceCardProcess choiceDealCardList: {AsJson(forPlayed)} choiceReverseCardList: {AsJson(forTurned)}");
        if (ORV_Environment.Instance.BotTest)
            return;
        if (forPlayed is null || forTurned is null)
            Debug.LogError("choiceDealCardList is NULL or choiceReverseCardList is NULL");

        ReqLogic.ReqCardChoice(await Choose(forPlayed, seat), await Choose(forTurned, seat), seat);
    }

    /// <summary>Offers the shake. The answer reaches the house later, and comes back as a response of its own.</summary>
    public void ShakeCardProcess(IReadOnlyList<Card> cards, USER_PHASE seat)
    {
        if (ORV_Environment.Instance.BotTest)
            return;

        var slots = cards.InShakeSlots();
        PlayerTally.Of(seat)?.MyShakeCount += 1;
        if (seat == USER_PHASE.MY)
            NotiLayer.Instance.OpenAsyncAskShakePopup(slots[0], slots[1], slots[2], slots[3]).Forget();
        else if (seat == USER_PHASE.OTHER)
            InGameScene.Instance.BotPlayer.ShakeSelect();
    }

    private static async Task<CARD_INDEX> Choose(IReadOnlyList<Card>? candidates, USER_PHASE seat)
    {
        if (candidates is not [var first, var second, ..] || !IsSeat(seat))
            return CARD_INDEX.NONE;
        if (seat == USER_PHASE.MY)
            return await NotiLayer.Instance.OpenAsyncChoiceEatPopup(first, second).InThisGame();

        await NotiLayer.Instance.OpenAsyncChoiceEatWaitPopup().InThisGame();
        return InGameScene.Instance.BotPlayer.ChoiceRandomEatCard(first, second);
    }
}
