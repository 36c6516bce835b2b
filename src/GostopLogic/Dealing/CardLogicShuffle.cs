/*
 * Reorders the draw pile until NeedsRetry accepts the result. DealLayout works out from positions
 * alone which cards the floor and each hand would get, so an order is judged before any card is
 * dealt. The verdict holds only while the pile keeps that order until CardLogicDeal deals from it.
 */
namespace Gostop;

/// <summary>Shuffles the draw pile until the deal that it would give is acceptable.</summary>
public static class CardLogicShuffle
{
    [Flags]
    public enum SHUFFLE_CONDITION_MASK
    {
        NONE = 0,

        /// <summary>Also shuffle again when a hand or the floor would get four of a month.</summary>
        EXCEPT_FOUR_CARD = 1,
    }

    public static void CardShuffle(SHUFFLE_CONDITION_MASK mask)
    {
        LogicLog.LogVerb($"화투패 섞기 / CardShuffle / SHUFFLE_CONDITION_MASK : {mask}");
        Deck pile = HouseData.DrawPile;
        do
            pile.ShuffleCardList();
        while (NeedsRetry(pile.CardList, mask));
        LogicLog.LogVerb($"패섞기 잘됨 / CardShuffle. Shuffle Well done. {pile}");
    }

    public static int BonusCountAtSubDeck(IReadOnlyList<Card> cards) =>
        DealLayout.DealtTo(DealTarget.Floor, cards).Count(card => card.Bonus);

    /// <summary>Whether the first card drawn after the deal is a bonus card.</summary>
    public static bool IsBonusAtMainFirst(IReadOnlyList<Card> cards) => cards[DealLayout.CardCount].Bonus;

    /// <summary>
    /// Splits the pile by deal position: the floor gets 0-3 and 14-17, the second player 4-8 and
    /// 18-22, the first 9-13 and 23-27. One whole month in any of the three is enough.
    /// </summary>
    public static bool CheckFourCard(IReadOnlyList<Card> cards)
    {
        bool floor = HasFourCard(DealLayout.DealtTo(DealTarget.Floor, cards));
        bool second = HasFourCard(DealLayout.DealtTo(DealTarget.SecondPlayer, cards));
        bool first = HasFourCard(DealLayout.DealtTo(DealTarget.FirstPlayer, cards));
        GostopLog.LogVerb($"CheckFourCard isSubFourCard={floor} / isMyFourCard={second} / isOtherFourCard={first}");
        return floor || second || first;
    }

    public static bool HasFourCard(IReadOnlyList<Card> list) => CardLogicFourCard.FirstWholeMonth(list).Count > 0;

    /// <summary>
    /// The tests run in order and the first match decides, so the log names one reason even if
    /// several apply. A single bonus card on the floor is acceptable unless position 28, the first
    /// card left after the deal, is also a bonus: CardDealSecond would draw that one as the
    /// replacement.
    /// </summary>
    private static bool NeedsRetry(IReadOnlyList<Card> cards, SHUFFLE_CONDITION_MASK mask)
    {
        int floorBonusCount = BonusCountAtSubDeck(cards);
        if (cards[^1].Bonus)
            LogicLog.LogDebug($"패 섞기 다시 마지막 패가 보너스 패 / CardShuffle. Retry. last card is Bonus {cards[^1]}");
        else if (floorBonusCount > 1)
            LogicLog.LogDebug("패 섞기 다시 바닥패가 보너스패 2장 이상 / CardShuffle. Retry. in SubDeck there are two bonus cards.");
        else if (floorBonusCount == 1 && IsBonusAtMainFirst(cards))
            LogicLog.LogDebug("패 섞기 다시 바닥패에 보너스패 1장에 메인덱 첫장이 보너스패 / "
                + "CardShuffle. Retry. in SubDeck there is one bonus card. and main deck's first card is bonus");
        else if (mask.HasFlag(SHUFFLE_CONDITION_MASK.EXCEPT_FOUR_CARD) && CheckFourCard(cards))
            LogicLog.LogDebug("패 섞기 다시 : 총통 / CardShuffle. Retry. Has Four Card");
        else
            return false;
        return true;
    }
}
