/*
 * Builds a preset draw pile in two stages. ReadIndices first checks the whole request and returns
 * null through Refuse at the first bad entry; only a complete list lets SetCardTan empty and
 * refill the pile.
 */
namespace Gostop;

/// <summary>Stacks the draw pile for a preset deal.</summary>
public static class CardLogicTan
{
    /// <summary>Puts the listed cards on top, in order, and the other playing cards under them, shuffled.</summary>
    /// <returns>False, with the pile untouched, unless "card_list" names distinct playing cards.</returns>
    public static bool SetCardTan(JsonDictionary? jsonDic)
    {
        LogicLog.LogDebug($"CardSet. json: {jsonDic}");
        if (ReadIndices(jsonDic) is not { } listed)
            return false;

        // Only the unlisted cards are shuffled. MoveToDeck appends, so a list of 7, 3 puts card 7
        // at position 0, the top, and card 3 at position 1.
        List<int> rest = [.. Enumerable.Range(0, Card.PlayingCount).Except(listed)];
        GostopUtil.Shuffle(rest);

        HouseData.DrawPile.ClearCardList();
        foreach (int index in listed.Concat(rest))
        {
            // A fresh card lies in no deck yet, so MoveToDeck has nothing to remove and simply
            // adds it.
            HouseData.CardArray[index] = new(index);
            DeckLogic.MoveToDeck(HouseData.CardArray[index], DECK_INDEX.MAIN);
        }
        LogicLog.LogDebug($"CardSet.Success. mainDeck: {HouseData.DrawPile}");
        return true;
    }

    private static List<int>? ReadIndices(JsonDictionary? request)
    {
        if (request is null)
            return Refuse("jsonDic is NULL.");
        if (request.GetList("card_list") is not { Count: > 0 } list)
            return Refuse("jsoncardlist is NULL or Count is ZERO.");

        List<int> indices = [];
        foreach (JsonDictionary? element in list.Dictionaries)
        {
            // Each accepted element adds one index, so the count in the message is also the
            // zero-based position of the rejected element.
            if (ReadIndex(element) is not { } index || indices.Contains(index))
                return Refuse($"element {indices.Count} is NOT a new playing card: {list}");
            indices.Add(index);
        }
        return indices;
    }

    private static int? ReadIndex(JsonDictionary? element)
    {
        // A value that cannot be read as a number counts as a missing index, so the request is
        // refused instead of throwing.
        try
        {
            return element?.GetLong("index") is { } index and >= 0 and < Card.PlayingCount ? (int)index : null;
        }
        catch (Exception error) when (Json.IsBadValue(error))
        {
            return null;
        }
    }

    private static List<int>? Refuse(string reason)
    {
        LogicLog.LogWarn($"CardSet. Fail. {reason}");
        return null;
    }
}
