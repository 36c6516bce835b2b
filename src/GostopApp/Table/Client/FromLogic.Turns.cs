/*
 * Passes a turn's card messages to the dealer layer and copies cards, scores, money and other
 * state from the house into GameData. Each handler runs to its end inside the pump's call, with no
 * await, so messages are applied strictly in the order of the queue. NtfCardGukjinMove is the one
 * handler here that closes the gate itself.
 */
using Gostop;

namespace GostopApp.Table.Client;

// The handlers that move a turn's cards or keep the mirrors up to date.
public sealed partial class FromLogic
{
    private static void NtfRaceStart(JsonDictionary json)
    {
        Debug.LogVerb("NtfRaceStart");
        DealerLayer.Instance.OnRaceStart(json);
        TopLayer.Instance.SetEnableMenuButton(true);
    }

    private static void ResCardSelect(JsonDictionary json)
    {
        Debug.LogVerb("ResCardSelect");
        // The dealer layer comes first, so it acts while the card mirror does not yet reflect this
        // selection; swapping the two lines would change what it finds there.
        DealerLayer.Instance.OnCardSelect(json);
        GameData.CardData.ParseSelectCardList(json);
    }

    private static void ResCardChoice(JsonDictionary json)
    {
        Debug.LogVerb("ResCardChoice");
        DealerLayer.Instance.OnCardChoice(json);
    }

    private static void ResCardShake(JsonDictionary json)
    {
        Debug.LogVerb($"ResCardShake {json}");
        // A shake's reply is played as a card selection, but unlike ResCardSelect it leaves the
        // card mirror alone.
        DealerLayer.Instance.OnCardSelect(json);
    }

    private static void NtfCardGukjinMove(JsonDictionary json)
    {
        Debug.LogVerb("NtfCardGukjinMove");
        // Thrown before the gate is closed: Dispatch logs the exception, and the queue goes on
        // with the next message.
        var card = json.GetDictionary("gukjin_card") ?? throw new InvalidDataException("The gukjin card is missing.");
        // Nothing in this handler opens the gate again, so later messages wait until another
        // caller does.
        MessageGate.Close();
        DealerLayer.Instance.OnCardGukjinMove(json.Seat, new(card));
        GameData.CardData.ParseGukjinCard(card);
    }

    private static void NtfCardIcon(JsonDictionary json)
    {
        Debug.LogVerb("NtfCardIcon");
        // The returned cards are ignored, as only the mirror is updated here and the dealer layer
        // has nothing to deal.
        GameData.CardData.ParseChangedCardList(json);
    }

    private static void NtfUpdateScore(JsonDictionary json)
    {
        Debug.LogVerb("NtfRaceScore");
        GameData.RoomData.ParseScoreJson(json.GetDictionary("my_score"), json.GetDictionary("other_score"));
    }

    private static void NtfRaceGoBbuckShake(JsonDictionary json)
    {
        Debug.LogVerb("NtfRaceGoBbuckShake");
        GameData.RoomData.ParseRaceGoBbuckShake(json);
    }

    private static void NtfRaceBak(JsonDictionary json)
    {
        Debug.LogVerb("NtfRaceBak");
        GameData.RoomData.ParseRaceBak(json);
    }

    private static void NtfRaceUpdateMoney(JsonDictionary json)
    {
        Debug.LogVerb("NtfRaceUpdateMoney");

        // Money changes hands only when a game is settled, or given back when a loss is cancelled.
        GameData.Result.moneyBefore = (GameData.UserInfo.money, GameData.UserInfo.otherMoney);
        // Has to come after the line above, because it overwrites the balances saved there: with
        // 1000 in the profile and 1500 in the message, moneyBefore keeps 1000.
        MirrorMoney(json);
    }

    /// <summary>
    /// Replaces the balances with the house's totals and adds nothing, so repeating a message is
    /// harmless. NtfNewGame uses it too, without touching moneyBefore.
    /// </summary>
    private static void MirrorMoney(JsonDictionary json)
    {
        GameData.UserInfo.money = json.GetLong("my_money");
        GameData.UserInfo.otherMoney = json.GetLong("other_money");
    }

    private static void NtfRaceUpdateMission(JsonDictionary json)
    {
        Debug.LogVerb($"NtfRaceUpdateMission {json}");
        MissionLayer.Instance.UpdateMission(json);
    }

    private static void NtfLastCard()
    {
        Debug.LogVerb("NtfLastCard");
        Debug.LogWarn("Todo NtfLastCard");
    }
}
