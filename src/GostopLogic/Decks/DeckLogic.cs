namespace Gostop;

/// <summary>Creates the decks and moves cards, so that each card lies in exactly the deck it names.</summary>
public static class DeckLogic
{
    public static void DeckCreate(List<Deck> decklist)
    {
        LogicLog.LogVerb("DeckCreate.");
        decklist.Clear();
        decklist.AddRange(Enum.GetValues<DECK_INDEX>().Select(place => new Deck(place)));
    }

    /// <summary>Puts the card at the end of a deck. Refuses, changing nothing, if the card is not where it says it is.</summary>
    public static bool MoveToDeck(Card card, DECK_INDEX toDeck)
    {
        LogicLog.LogVerb($"덱 이동 {card.ToKor()} -> {toDeck} / MoveToDeck. toDeck: {toDeck} card: {card} ");
        Deck from = HouseData.GetDeck(card.DeckIndex);
        if (card.DeckIndex != DECK_INDEX.NONE && !from.RemoveCard(card))
        {
            LogicLog.LogWarn($"MoveToDeck Fail. {card.ToKor()} is NOT in {card.DeckIndex} {from}");
            return false;
        }

        card.DeckIndex = toDeck;
        HouseData.GetDeck(toDeck).AddCard(card);
        return true;
    }

    /// <summary>Moves a captured card to the seat's row for its type.</summary>
    public static void MoveToEatDeck(Card card, USER_PHASE eatUser) => MoveToDeck(card, eatUser.RowIndex(card.Type));

    internal static void LayOnFloor(Card card)
    {
        card.Open = true;
        MoveToDeck(card, DECK_INDEX.SUB);
    }

    /// <summary>Only the human player's hand is face up.</summary>
    internal static void DealToHand(Card card, USER_PHASE seat)
    {
        card.Open = seat == USER_PHASE.MY;
        MoveToDeck(card, seat.HandIndex);
    }
}
