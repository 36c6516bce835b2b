/*
 * Sorts the card just laid on the floor into one of six outcomes and carries out its effect at
 * once. ProcessDealCard picks the outcome and stores it in turn.DealCardResult, which later steps
 * of the turn read. The handlers work through the shared turn, adding captures, snapshots and owed
 * junk to it. Turn.Play must have put the card on the floor before ProcessDealCard is called.
 */
namespace Gostop;

/// <summary>What a card played from the hand does on landing: bonus, dummy, bomb or taking a pile.</summary>
internal sealed class PlayedCardRules(House house, Turn turn)
{
    private Card Played => turn.DealCard;

    /// <summary>The played card already lies on the floor.</summary>
    public void ProcessDealCard()
    {
        LogicLog.LogVerb($"     낸 패와 같은 월 갯수 dealMonthCount: {HouseData.Floor.GetCount(Played.Month)}");
        // The first match wins, so a bonus card or a dummy is settled before the bomb and pile
        // tests are made.
        turn.DealCardResult =
            Played.Bonus ? Bonus()
            : Played.Bomb ? Dummy()
            : CardUtil.IsDoubleBomb(Played) ? DoubleBomb()
            : CardUtil.IsTripleBomb(Played) ? TripleBomb()
            : CardUtil.IsEatBbuck(Played) ? TakePile()
            : Normal();
    }

    private static CARD_SELECT_RESULT Normal()
    {
        LogicLog.LogDebug("낸 패 특정 족보 없음 / dealCard is normal.");
        return CARD_SELECT_RESULT.NORMAL;
    }

    private CARD_SELECT_RESULT Bonus()
    {
        LogicLog.LogDebug("낸 패가 보너스패 / dealCard is Bonus");
        turn.CaptureBonus(Played);
        return CARD_SELECT_RESULT.CARD_BONUS;
    }

    private CARD_SELECT_RESULT Dummy()
    {
        LogicLog.LogDebug("dealCard is Bomb");
        CardLogicCreate.CardDeleteBomb(Played);
        // Turn.Play took its snapshot before the deletion, so that one is replaced by a copy taken
        // afterwards.
        turn.DealCardList.Clear();
        turn.DealCardList.Add(Played.DeepCopy());
        return CARD_SELECT_RESULT.BOMB;
    }

    private CARD_SELECT_RESULT DoubleBomb()
    {
        LogicLog.LogDebug("낸 패가 2장 폭탄 / dealCard is DoubleBomb");
        DropBomb();
        return CARD_SELECT_RESULT.DOUBLE_BOMB;
    }

    private CARD_SELECT_RESULT TripleBomb()
    {
        LogicLog.LogDebug("dealCard is TrippleBomb");
        DropBomb();
        return CARD_SELECT_RESULT.TRIPPLE_BOMB;
    }

    /// <summary>The rest of the month follows from the hand, and a dummy replaces each so that no turn is lost.</summary>
    private void DropBomb()
    {
        USER_PHASE mover = turn.Mover;
        foreach (Card card in mover.Hand.MatchesOf(Played))
        {
            turn.Play(card);
            if (CardLogicCreate.CardCreateBomb() is { } dummy)
            {
                DeckLogic.MoveToDeck(dummy, mover.HandIndex);
                turn.BombCardList.Add(dummy);
            }
        }

        // Counted once for the whole bomb, however many cards it drops. The shake count also
        // rises, which doubles the mover's total score.
        turn.TakePeeCount++;
        mover.Race.ShakeCount++;
        HouseData.RaceData.ShakeInfoList.Add(new(isShake: true, mover, Played.Month));
        house.NtfRaceGoBbuckShake(mover);
    }

    private CARD_SELECT_RESULT TakePile()
    {
        LogicLog.LogDebug("낸 패가 뻑먹기 / dealCard is EatBbuck");
        // Take also raises turn.TakePeeCount: the mover's own pile with one bonus card in it adds
        // 1 + 1 + 1 = 3.
        CARD_SELECT_RESULT result = PpeokPiles.Take(turn, Played.Month);
        if (result == CARD_SELECT_RESULT.EAT_BBUCK_SELF)
            LogicLog.LogDebug("낸 패가 자뻑먹기 / dealCard is EatBbuckSelf");
        return result;
    }
}
