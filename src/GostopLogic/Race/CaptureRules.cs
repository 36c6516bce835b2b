namespace Gostop;

/// <summary>What the mover takes once both cards have landed: matches, flipped bonus cards, a sweep, the junk owed.</summary>
internal sealed class CaptureRules(Turn turn)
{
    private static Deck Floor => HouseData.Floor;

    /// <summary>Opens a choice for each of the two cards that has landed on exactly two of its month.</summary>
    public void CheckChoiceCard()
    {
        if (turn.DealCard.Month == turn.ReverseCard.Month)
            return;

        if (FloorMatchesOf(turn.DealCard) is [_, _] played)
        {
            LogicLog.LogVerb($"낸 패로 먹을 패 선택. 낸 패: {turn.DealCard.ToKor()}");
            turn.DealChoice.Offer(played.OrderBy(card => card.Index));
        }
        if (FloorMatchesOf(turn.ReverseCard) is [_, _] flipped)
        {
            LogicLog.LogVerb($"뒤집은 패로 먹을패 선택. {turn.ReverseCard.ToKor()} {turn.ReverseCard.Month}");
            turn.ReverseChoice.Offer(flipped.OrderBy(card => card.Type));
        }
    }

    public void EatSubCard()
    {
        LogicLog.LogVerb($"바닥패 먹기 처리 낸 패: {turn.DealCard.ToKor()} 뒤집은 패: {turn.ReverseCard.ToKor()} / "
            + $"EatSubCard. dealCard: {turn.DealCard.Index} reverseCard: {turn.ReverseCard.Index}");
        if (turn.PlayedBonus || turn.ReverseCardResult == CARD_SELECT_RESULT.BBUCK)
            return;

        foreach (Card card in CatchOf(turn.DealCard, turn.DealChoice))
        {
            LogicLog.LogDebug($"낸 패로 먹음 {card.ToKor()} / Eat Card by dealCard {card.Index}");
            turn.Capture(card);
        }
        foreach (Card bonus in PpeokPiles.LooseBonusCards())
        {
            LogicLog.LogVerb($"뒤집은 보너스 패 먹음 {bonus.ToKor()} / Eat Sub Bonus Card by secondCard {bonus.Index}");
            turn.CaptureBonus(bonus);
        }
        foreach (Card card in CatchOf(turn.ReverseCard, turn.ReverseChoice))
        {
            LogicLog.LogDebug($"뒤집은 패로 먹음 {card.ToKor()} / Eat Card by secondCard {card.Index}");
            turn.Capture(card);
        }
    }

    /// <summary>A sweep: the floor is left empty, and not by the mover's last card.</summary>
    public bool CheckEatAll()
    {
        if (Floor.Count > 0 || turn.Mover.Hand.Count == 0)
            return false;
        LogicLog.LogDebug("판쓸이 / EAT ALL");
        turn.EatAllTakePeeCount++;
        return true;
    }

    /// <summary>An opponent who cannot pay in full while holding the gukjin card as an animal must keep it as one.</summary>
    public void CollectPee()
    {
        int unpaid = CardLogicTakePee.TakePee(turn.TakePeeCount, turn.Mover, out List<Card> forTurn);
        unpaid += CardLogicTakePee.TakePee(turn.EatAllTakePeeCount, turn.Mover, out List<Card> forSweep);
        turn.TakePeeCardList = forTurn;
        turn.EatAllTakePeeCardList = forSweep;

        if (unpaid > 0 && CardLogicGukjin.IsAnimalOf(turn.Mover.Opponent))
            HouseData.RaceData.GukjinMoved = GUKJIN_TYPE.FIXED;
    }

    private static List<Card> FloorMatchesOf(Card card) => card.DeckIndex == DECK_INDEX.SUB ? Floor.MatchesOf(card) : [];

    /// <summary>The card and what it takes, or nothing if it takes nothing.</summary>
    private static List<Card> CatchOf(Card card, FloorChoice choice)
    {
        List<Card> matches = choice.Chosen is { } chosen ? [chosen] : FloorMatchesOf(card);
        if (matches.Count == 0)
            return [];

        // Cards leave in pairs. Three can only meet on the mover's last card, and the latest of them stays behind.
        if (matches.Count % 2 == 0)
            matches.RemoveAt(matches.Count - 1);
        return [card, .. matches];
    }
}
