namespace Gostop;

/// <summary>Makes and takes the piles of three that a ppeok leaves on the floor.</summary>
internal static class PpeokPiles
{
    private static List<RaceData.BbuckInfo> Piles => HouseData.RaceData.BbuckInfoList;

    /// <summary>The bonus cards on the floor that are not buried in a pile.</summary>
    public static List<Card> LooseBonusCards() =>
        [.. HouseData.Floor.CardList.Where(card => card.Bonus && !Piles.Exists(pile => pile.BbuckCardList.Contains(card)))];

    /// <summary>Bonus cards flipped during the turn are stuck along with the three.</summary>
    public static void Make(Turn turn)
    {
        Card matched = HouseData.Floor.MatchesOf(turn.DealCard).Single(card => card != turn.ReverseCard);
        var pile = new RaceData.BbuckInfo { BbuckUserPhase = turn.Mover };
        pile.BbuckCardList.AddRange([turn.DealCard, matched, .. LooseBonusCards(), turn.ReverseCard]);
        Piles.Add(pile);

        turn.Mover.Race.BbuckCount++;
        turn.Mover.Race.LastBbuckTurn = HouseData.RaceData.TurnCount;
    }

    /// <summary>
    /// Earns one junk card, a second for the mover's own pile, and one for each bonus card in it. Three of a month that were
    /// dealt to the floor count as nobody's pile. The month cards themselves are captured with the rest of the turn's.
    /// </summary>
    public static CARD_SELECT_RESULT Take(Turn turn, CARD_MONTH month)
    {
        turn.TakePeeCount++;
        if (Piles.Find(pile => pile.BbuckCardList[0].Month == month) is not { } taken)
            return CARD_SELECT_RESULT.EAT_BBUCK;

        LogicLog.LogVerb($"뻑 정보 {taken} / BbuckInfo");
        Piles.Remove(taken);
        foreach (Card bonus in taken.BbuckCardList.Where(card => card.Bonus))
        {
            LogicLog.LogVerb($"뻑 카드 중 보너스패 {bonus.ToKor()} / bonus in Bbuck");
            turn.CaptureBonus(bonus);
        }

        if (taken.BbuckUserPhase != turn.Mover)
            return CARD_SELECT_RESULT.EAT_BBUCK;
        turn.TakePeeCount++;
        return CARD_SELECT_RESULT.EAT_BBUCK_SELF;
    }
}
