namespace Gostop;

/// <summary>Makes the cards of a game, and keeps the store of dummy cards.</summary>
public static class CardLogicCreate
{
    /// <summary>Makes all 62 anew, face down and in no deck yet.</summary>
    public static List<Card> CardCreate()
    {
        LogicLog.LogVerb("화투패 생성 / CardCreate");
        for (int index = 0; index < Card.TotalCount; index++)
            HouseData.CardArray[index] = new(index);
        return [.. HouseData.CardArray];
    }

    /// <summary>Turns up the next dummy card of the store, for the caller to move into a hand.</summary>
    public static Card? CardCreateBomb()
    {
        LogicLog.LogDebug("공갈패 생성 / CardCreateBomb");
        Card? dummy = HouseData.GetDeck(DECK_INDEX.DEFAULT).CardList.FirstOrDefault(card => card.Bomb);
        if (dummy is null)
            LogicLog.LogCrit("기본덱에 공갈패가 없음 / No More Bomb Card in Default Deck.");
        else
            dummy.Open = true;
        return dummy;
    }

    public static void CardDeleteBomb(Card bomb)
    {
        LogicLog.LogDebug($"공갈패 삭제 / CardDeleteBomb bomb: {bomb}");
        DeckLogic.MoveToDeck(bomb, DECK_INDEX.DEFAULT);
    }
}
