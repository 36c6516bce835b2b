namespace Gostop;

/// <summary>Deals the hands and the floor from the draw pile.</summary>
public static class CardLogicDeal
{
    /// <param name="userPhase">The seat that starts.</param>
    /// <returns>The dealt cards in deal order.</returns>
    public static List<Card> CardDealFirst(USER_PHASE userPhase)
    {
        List<Card> dealt = [.. HouseData.DrawPile.CardList.Take(DealLayout.CardCount)];
        foreach ((int position, Card card) in dealt.Index())
        {
            DealTarget target = DealLayout.TargetOf(position);
            if (target == DealTarget.Floor)
                DeckLogic.LayOnFloor(card);
            else
                DeckLogic.DealToHand(card, target == DealTarget.FirstPlayer ? userPhase : userPhase.Opponent);
        }
        return dealt;
    }

    /// <summary>Gives the floor's bonus cards to the seat that starts and replaces them, until the floor holds none.</summary>
    /// <returns>The cards that moved, in the order they first did.</returns>
    public static List<Card> CardDealSecond(USER_PHASE userPhase)
    {
        LogicLog.LogVerb($"바닥패 중 보너스패 확인CardDealSecond {userPhase}");
        List<Card> changed = [];
        while (HouseData.Floor.CardList.Where(card => card.Bonus).ToList() is [_, ..] bonusCards)
        {
            foreach (Card bonus in bonusCards)
                DeckLogic.MoveToEatDeck(bonus, userPhase);
            changed.AddRange(bonusCards);

            for (int missing = bonusCards.Count - 1; missing >= 0; missing--)
            {
                Card card = HouseData.DrawPile.Top;
                DeckLogic.LayOnFloor(card);
                changed.Add(card);
                LogicLog.LogDebug($"중앙덱에서 한장 바닥패로 {card.ToKor()}/ Flip Card. MAIN to SUB. Card: {card} bonusCount: {missing}");
            }
        }
        return [.. changed.Distinct()];
    }
}
