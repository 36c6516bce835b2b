namespace Gostop;

/// <summary>Questions about the cards of the game in progress.</summary>
public static class CardUtil
{
    internal static Card Gukjin => HouseData.CardArray[(int)CARD_INDEX.M9_TEN_GUKJIN];

    /// <summary>The game's own card of that index, or null if the index names none of the 62.</summary>
    public static Card? FindCard(CARD_INDEX index) => (uint)index < Card.TotalCount ? HouseData.CardArray[(int)index] : null;

    public static List<Card> FindCards(CARD_MONTH month) => [.. MonthCards(month)];

    /// <summary>The four cards of a month, as <see cref="FindCards"/> gives them but without copying them.</summary>
    internal static ReadOnlySpan<Card> MonthCards(CARD_MONTH month) =>
        (uint)month < (uint)CARD_MONTH.NONE ? HouseData.CardArray.AsSpan((int)month * Card.PerMonth, Card.PerMonth) : [];

    public static bool IsGODORI(USER_PHASE user) => CardSet.Godori.IsComplete(user);

    public static bool IsHONGDAN(USER_PHASE user) => CardSet.Hongdan.IsComplete(user);

    public static bool IsCHUNGDAN(USER_PHASE user) => CardSet.Chungdan.IsComplete(user);

    public static bool IsCHODAN(USER_PHASE user) => CardSet.Chodan.IsComplete(user);

    public static bool IsWarnGODORI(USER_PHASE user) => CardSet.Godori.IsOneShort(user);

    public static bool IsWarnHONGDAN(USER_PHASE user) => CardSet.Hongdan.IsOneShort(user);

    public static bool IsWarnCHUNGDAN(USER_PHASE user) => CardSet.Chungdan.IsOneShort(user);

    public static bool IsWarnCHODAN(USER_PHASE user) => CardSet.Chodan.IsOneShort(user);

    /// <summary>Asked once the played card lies on the floor: the mover held two of its month and the floor two.</summary>
    public static bool IsDoubleBomb(Card dealCard)
    {
        bool isBomb = CountMonth(dealCard, HouseData.UserPhase.Hand) is (InHand: 1, OnFloor: 3);
        if (isBomb)
            LogicLog.LogDebug($"2장폭탄 {dealCard.ToKor()} / Card {dealCard.Index} is DoubleBomb Card.");
        return isBomb;
    }

    /// <summary>Asked once the played card lies on the floor: the mover held three of its month and the floor one.</summary>
    public static bool IsTripleBomb(Card dealCard)
    {
        bool isBomb = CountMonth(dealCard, HouseData.UserPhase.Hand) is (InHand: 2, OnFloor: 2);
        if (isBomb)
            LogicLog.LogDebug($"3장폭탄 {dealCard.ToKor()} / Card {dealCard.Index} is TrippleBomb Card.");
        return isBomb;
    }

    /// <summary>Whether the card is one of three or more of its month in a hand, with none of them on the floor.</summary>
    public static bool IsShake(Card handCard)
    {
        bool isShake = handCard.DeckIndex.HandOwner != USER_PHASE.NONE
            && CountMonth(handCard, HouseData.GetDeck(handCard.DeckIndex)) is (InHand: >= 3, OnFloor: 0);
        if (isShake)
            LogicLog.LogDebug($"흔들기 가능 {handCard.ToKor()} / Card {handCard.Index} is Shake Card.");
        return isShake;
    }

    /// <summary>Whether the card's holder has already decided, either way, about shaking its month.</summary>
    public static bool IsInShakeInfoList(Card handcard) =>
        handcard.DeckIndex.HandOwner is var holder and not USER_PHASE.NONE
        && HouseData.RaceData.ShakeInfoList.Exists(shake => shake.UserPhase == holder && shake.CardMonth == handcard.Month);

    /// <summary>Asked once the card lies on the floor: it has landed on the other three of its month.</summary>
    public static bool IsEatBbuck(Card mainCard)
    {
        bool takesPile = HouseData.Floor.GetCount(mainCard.Month) == Card.PerMonth;
        if (takesPile)
            LogicLog.LogDebug($"Card {mainCard.Index} is EatBbuck Card.");
        return takesPile;
    }

    private static (int InHand, int OnFloor) CountMonth(Card card, Deck hand)
    {
        LogicLog.LogVerb($"     handDeck: {hand}");
        LogicLog.LogVerb($"     subDeck: {HouseData.Floor}");
        return (hand.GetCount(card.Month), HouseData.Floor.GetCount(card.Month));
    }
}
