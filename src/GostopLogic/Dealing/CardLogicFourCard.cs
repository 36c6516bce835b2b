namespace Gostop;

/// <summary>Finds all four cards of a month on the floor or in a hand after the deal.</summary>
public static class CardLogicFourCard
{
    /// <param name="fourCardList">The cards of every group found, at most one group for each place, in index order.</param>
    public static FOURCARD_TYPE CheckFourCard(out List<Card> fourCardList)
    {
        List<Card> floor = Find(HouseData.Floor, "바닥패 총통 / Sub Card FourCard.");
        List<Card> mine = Find(USER_PHASE.MY.Hand, "내가 총통 / My CHONGTONG.");
        List<Card> others = Find(USER_PHASE.OTHER.Hand, "상대편 총통 / Other CHONGTONG.");

        fourCardList = [.. floor.Concat(mine).Concat(others).OrderBy(card => card.Index)];
        FOURCARD_TYPE type = (floor, mine, others) switch
        {
            (not [], _, _) => FOURCARD_TYPE.SUB,
            (_, not [], not []) => FOURCARD_TYPE.BOTH,
            (_, not [], _) => FOURCARD_TYPE.MY,
            (_, _, not []) => FOURCARD_TYPE.OTHER,
            _ => FOURCARD_TYPE.NONE,
        };
        LogicLog.LogVerb($"총통 확인 {type}/ fourCardType: {type} cardlist: {Json.Serialize(fourCardList)}");
        return type;
    }

    /// <summary>The four cards of the earliest card's month that is whole in the list; empty if none is.</summary>
    internal static List<Card> FirstWholeMonth(IReadOnlyList<Card> cards) =>
        cards.GroupBy(card => card.Month)
            .FirstOrDefault(month => month.Key != CARD_MONTH.NONE && month.Count() == Card.PerMonth)?.ToList() ?? [];

    private static List<Card> Find(Deck deck, string lineIfFound)
    {
        List<Card> found = FirstWholeMonth(deck.CardList);
        if (found.Count > 0)
            LogicLog.LogDebug(lineIfFound);
        return found;
    }
}
