namespace Gostop;

/// <summary>Which junk cards an opponent hands over: the amount as exactly as possible, and the latest captures first.</summary>
public static class CardLogicTakePee
{
    private const int Single = 1;
    private const int Double = 2;
    private const int Triple = 3;

    /// <returns>What is still owed: above 0 if the row ran out, below 0 if the last card was worth more than was left.</returns>
    public static int TakePee(int takePeeValue, USER_PHASE takeUserPhase, out List<Card> resultCardList)
    {
        resultCardList = [];
        if (takePeeValue == 0)
            return 0;

        LogicLog.LogDebug($"피뺏기. 뺏을피값 {takePeeValue} 뺏는 유저 {takeUserPhase} "
            + $"/TakePee. takePeeValue: {takePeeValue} takeUserPhase: {takeUserPhase}");
        Deck row = takeUserPhase.Opponent.Row(CARD_TYPE.PEE);
        int owed = takePeeValue;
        while (owed > 0 && row.Count > 0)
        {
            LogicLog.LogVerb($"TakePee. remainPeeValue: {owed} peeList.Count {row.Count}");
            foreach (Card card in row.PeeTotal <= owed ? row.CardList : Pick(owed, [.. row.CardList.Reverse()]))
            {
                DeckLogic.MoveToEatDeck(card, takeUserPhase);
                resultCardList.Add(card);
                owed -= card.PeeValue;
            }
        }

        LogicLog.LogDebug($"피뺏기 완료. 남은 피값 {owed} / TakePee. complete. remainPeeValue: {owed}");
        return owed;
    }

    /// <summary>The next cards to take from a row that is worth more than is owed.</summary>
    private static List<Card> Pick(int owed, List<Card> latestFirst) => owed switch
    {
        1 => FirstOfValue(latestFirst, Single, Double, Triple),
        2 => PickTwo(latestFirst),
        _ => ExactRun(latestFirst, owed)
            ?? ExactRun(latestFirst.Where(card => card.PeeValue != Triple), owed)
            ?? (owed % 2 == 1 ? PickTowardsOdd(latestFirst) : PickTowardsEven(owed, latestFirst)),
    };

    private static List<Card> PickTwo(List<Card> latestFirst) =>
        ExactlyOfValue(latestFirst.Take(2), Double, owed: 2)
        ?? ExactlyOfValue(latestFirst, Single, owed: 2)
        ?? FirstOfValue(latestFirst, Double, Triple);

    private static List<Card> PickTowardsOdd(List<Card> latestFirst) =>
        [latestFirst.Find(card => card.PeeValue == Triple) ?? latestFirst[0]];

    private static List<Card> PickTowardsEven(int owed, List<Card> latestFirst) =>
        ExactlyOfValue(latestFirst, Single, owed)
        ?? ExactlyOfValue(latestFirst, Double, owed)
        ?? FirstOfValue(latestFirst, Triple, Double, Single);

    /// <summary>The leading cards, if they add up to just what is owed.</summary>
    private static List<Card>? ExactRun(IEnumerable<Card> cards, int owed)
    {
        List<Card> run = [];
        foreach (Card card in cards)
        {
            run.Add(card);
            owed -= card.PeeValue;
            if (owed <= 0)
                break;
        }
        return owed == 0 ? run : null;
    }

    private static List<Card>? ExactlyOfValue(IEnumerable<Card> cards, int value, int owed) =>
        ExactRun(cards.Where(card => card.PeeValue == value), owed);

    /// <summary>One card, of the first of these values that the row holds.</summary>
    private static List<Card> FirstOfValue(List<Card> cards, params int[] preferred) =>
        [preferred.SelectMany(value => cards.Where(card => card.PeeValue == value)).First()];
}
