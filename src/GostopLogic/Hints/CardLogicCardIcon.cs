/*
 * Derives the hint flags of each card from where it lies, what the floor and hand hold, and whose
 * turn it is. CardIconUpdate rebuilds the place hints but carries the mission flags over, then has
 * MissionCardIconUpdate recompute those for the mission's cards. The results stay in CardIcon on
 * the cards themselves.
 */
namespace Gostop;

/// <summary>Works out the hints that the table draws on the cards for the human player.</summary>
public static class CardLogicCardIcon
{
    private const CARD_ICON MissionHints = CARD_ICON.MISSION | CARD_ICON.NO_EAT_MISSION;

    private static bool IsMyTurn => HouseData.UserPhase == USER_PHASE.MY;

    /// <summary>Drops the hints about what to play, and keeps the marks of mission cards and captured cards.</summary>
    public static void CardIconClear()
    {
        foreach (Card card in HouseData.CardArray)
            card.CardIcon &= MissionHints | CARD_ICON.EATED;
    }

    public static void CardIconUpdate(USER_PHASE user)
    {
        foreach (Card card in HouseData.CardArray)
            card.CardIcon = (card.CardIcon & MissionHints) | PlaceHints(card, user);
        MissionCardIconUpdate();
    }

    /// <summary>
    /// Replaces only the two mission flags and leaves the place hints alone, so it can run on its
    /// own. A failed mission strips both flags from its cards.
    /// </summary>
    public static void MissionCardIconUpdate()
    {
        Mission mission = HouseData.RaceData.Mission;
        foreach (Card card in mission.GetMissionCardList())
            card.CardIcon = (card.CardIcon & ~MissionHints) | (mission.IsMissionFail ? CARD_ICON.NONE : MissionHint(card));
    }

    private static CARD_ICON PlaceHints(Card card, USER_PHASE user)
    {
        if (card.DeckIndex == user.HandIndex)
            return user == USER_PHASE.MY && !IsMyTurn ? CARD_ICON.NOT_MY_PHASE : HandHints(card.Month, user.Hand);
        // GetCount gives 0 for cards without a month, so without the month test a bonus card on
        // the floor would be marked as one that the hand cannot take.
        if (card.DeckIndex == DECK_INDEX.SUB)
            return When(IsMyTurn && card.Month != CARD_MONTH.NONE && user.Hand.GetCount(card.Month) == 0, CARD_ICON.NO_EAT_SUB);
        return When(IsCaptured(card), CARD_ICON.EATED);
    }

    private static CARD_ICON HandHints(CARD_MONTH month, Deck hand)
    {
        if (month == CARD_MONTH.NONE)
            return CARD_ICON.NONE;

        int inHand = hand.GetCount(month);
        int onFloor = HouseData.Floor.GetCount(month);
        // One captured card of the month is enough to set this.
        bool isLastPair = IsAnyCaptured(CardUtil.MonthCards(month));
        // The empty floor is tested first, so three in hand with none on the floor give NO_EAT,
        // joined below by SHAKE. One in hand and three on the floor reach the last arm and also
        // gain EAT_BBUCK.
        CARD_ICON capture = (inHand, onFloor) switch
        {
            (_, 0) => CARD_ICON.NO_EAT,
            (3, 1) => CARD_ICON.BOMB,
            (2, 2) => CARD_ICON.DOUBLE_BOMB,
            _ => isLastPair ? CARD_ICON.EAT_LOCK : CARD_ICON.EAT_OPEN,
        };
        return capture
            | When(inHand == 2 && isLastPair, CARD_ICON.CUT)
            | When(onFloor == 3, CARD_ICON.EAT_BBUCK)
            | When(inHand >= 3 && onFloor == 0, CARD_ICON.SHAKE);
    }

    /// <summary>
    /// The guarded arm must come first: out of turn, a card in the human's hand falls through to
    /// the second arm and gets no hint. Cards on the floor, in a row or in the draw pile show the
    /// mission only when face up.
    /// </summary>
    private static CARD_ICON MissionHint(Card card) => card.DeckIndex switch
    {
        DECK_INDEX.MY_HAND when IsMyTurn =>
            HouseData.Floor.GetCount(card.Month) > 0 ? CARD_ICON.MISSION : CARD_ICON.NO_EAT_MISSION,
        DECK_INDEX.MY_HAND or DECK_INDEX.OTHER_HAND or DECK_INDEX.DEFAULT or DECK_INDEX.NONE => CARD_ICON.NONE,
        _ => When(card.Open, CARD_ICON.MISSION),
    };

    private static bool IsCaptured(Card card) => card.DeckIndex.RowOwner != USER_PHASE.NONE;

    private static bool IsAnyCaptured(ReadOnlySpan<Card> cards)
    {
        foreach (Card card in cards)
        {
            if (IsCaptured(card))
                return true;
        }
        return false;
    }

    private static CARD_ICON When(bool condition, CARD_ICON hint) => condition ? hint : CARD_ICON.NONE;
}
