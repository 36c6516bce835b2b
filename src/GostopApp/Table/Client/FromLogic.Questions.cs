/*
 * Puts the house's questions about four cards, go or stop and the gukjin card to the seat that
 * must answer. The player gets a popup. For the other seat BotPlayer decides, after a waiting
 * popup has ended in the last two questions, but before any popup with four cards. Only
 * AskCardFourCard holds the gate, and waits are bound to the present game, so an abandoned one
 * gets no late choice from the computer.
 */
using Gostop;

namespace GostopApp.Table.Client;

// The house's questions in a game: a popup puts them to the player, and the computer answers for the other seat.
public sealed partial class FromLogic
{
    /// <summary>With this many animals, giving up the gukjin card also gives up the doubling that they earn.</summary>
    private const int AnimalsForGukjinTip = 7;

    private static async Task AskCardFourCard(JsonDictionary json)
    {
        Debug.LogVerb($"AskCardFourCard : {json}");
        var type = json.GetEnum<FOURCARD_TYPE>("four_card_type");
        var cards = json.Cards("four_card_list");
        // Exactly four cards are accepted. A list of three or five returns here, before the gate
        // is closed, so the queue keeps running.
        if (cards is not [var first, var second, var third, var fourth])
        {
            Debug.LogError($"Four Card Count Error = {cards.Length}");
            return;
        }

        foreach (var card in cards)
            Debug.LogVerb($"fourCardJson {card}");

        var notices = NotiLayer.Instance;
        MessageGate.Close();
        // For OTHER, the computer is asked first, and the popup is shown only if
        // ChoiceRandomFourCard returns false. An unknown type is just logged, and all branches
        // lead to the opening of the gate.
        if (type == FOURCARD_TYPE.MY)
            await notices.OpenAsyncChoiceFourCardPopup(first.Index, second.Index, third.Index, fourth.Index).InThisGame();
        else if (type != FOURCARD_TYPE.OTHER)
            Debug.LogError($"AskCardFourCard Error {type}");
        else if (!InGameScene.Instance.BotPlayer.ChoiceRandomFourCard())
            await notices.OpenAsyncOtherFourCardPopup(first.Index, second.Index, third.Index, fourth.Index).InThisGame();
        MessageGate.Open();
    }

    private static async Task AskRaceGostop(JsonDictionary json)
    {
        Debug.LogVerb($"AskRaceGostop {json}");
        var stopMoney = json.GetLong("stop_money");
        if (json.Seat == USER_PHASE.MY)
        {
            // Not awaited: the handler returns with the gate open while the popup waits for the
            // player.
            NotiLayer.Instance.OpenGostopPopup(stopMoney, json.GetInt("go_count"), json.GetBool("is_allin"));
        }
        else if (json.Seat == USER_PHASE.OTHER)
        {
            await NotiLayer.Instance.OpenAsyncGostopWaitPopup(stopMoney).InThisGame();
            // Must follow the wait, or the computer would choose while its waiting popup is still
            // showing.
            InGameScene.Instance.BotPlayer.ChoiceGoStop();
        }
    }

    private static async Task AskCardGukjinMove(JsonDictionary json)
    {
        Debug.LogVerb("AskCardGukjinMove");
        if (json.Seat == USER_PHASE.MY)
        {
            var animals = DealerLayer.Instance.AnimationController.myDeck.tenDeck.DeckCardList;
            // The test is for equality because only the seventh animal matters: giving up one of
            // seven leaves six and loses the doubling, while giving up one of eight still leaves
            // seven.
            NotiLayer.Instance.OpenGukjinMovePopup(animals.Count == AnimalsForGukjinTip);
        }
        else if (json.Seat == USER_PHASE.OTHER)
        {
            await NotiLayer.Instance.OpenAsyncGukjinMoveWaitPopup().InThisGame();
            InGameScene.Instance.BotPlayer.GukjinSelect();
        }
    }
}
