/*
 * Flips the top of the draw pile and records on the shared Turn what the flip did. The played card
 * must already be on the floor, because Classify judges the flip by counting the cards of its
 * month there. CaptureRules later reads the result, and collects the junk that is only counted
 * here. If a bonus card was played, the flipped card goes to the mover's hand instead and no
 * result is set.
 */
namespace Gostop;

/// <summary>What the card flipped from the draw pile does on landing: jjock, ppeok, ddadak or taking a pile.</summary>
internal sealed class FlippedCardRules(Turn turn)
{
    private Card Played => turn.DealCard;

    private Card Flipped => turn.ReverseCard;

    public void ProcessReverseCard()
    {
        if (turn.PlayedBonus)
        {
            ReplaceBonusInHand();
            return;
        }

        // A flipped bonus card waits on the floor, and another card is flipped.
        do
            FlipOntoFloor();
        while (Flipped.Bonus);
        // Runs after the loop, so the bonus cards flipped on the way are not classified; only the
        // last card is.
        turn.ReverseCardResult = Classify();
    }

    private void Flip()
    {
        // The callers move the card off the pile, which is what lets the next flip reach a new
        // one.
        turn.ReverseCard = HouseData.DrawPile.Top;
        LogicLog.LogDebug($"뒤집은 패 {Flipped.ToKor()} / reverseCard: {Flipped}");
    }

    private void ReplaceBonusInHand()
    {
        Flip();
        LogicLog.LogDebug(
            $"낸 패가 보너스패 라 뒤집은 패 {Flipped.ToKor()} 손패로 가져옴 / reverseCard will go to hand because dealcard is bonus");
        DeckLogic.DealToHand(Flipped, turn.Mover);
        turn.ReverseCardList.Add(Flipped.DeepCopy());
    }

    private void FlipOntoFloor()
    {
        Flip();
        LogicLog.LogDebug($"뒤집은 패 바닥에 놓는다 > reverseCard: {Flipped}");
        DeckLogic.LayOnFloor(Flipped);
        // A copy taken after the move keeps the card as it landed, even when a capture moves it
        // later.
        turn.ReverseCardList.Add(Flipped.DeepCopy());
    }

    private CARD_SELECT_RESULT Classify()
    {
        // The flipped card is already included. If the played card met one match, the flip makes
        // three of the month, which is a ppeok.
        int monthCount = HouseData.Floor.GetCount(Flipped.Month);
        int handCount = turn.Mover.Hand.Count;
        LogicLog.LogVerb($"      subDeck: {HouseData.Floor}");
        LogicLog.LogVerb($"     뒤집은 패와 같은 월 갯수 reverseMonthCount: {monthCount}");
        LogicLog.LogVerb($"     손패 갯수 handCount: {handCount}");

        if (Flipped.Month != Played.Month)
            return CardUtil.IsEatBbuck(Flipped) ? TakePile() : CARD_SELECT_RESULT.NORMAL;

        // None of the three counts on the mover's last card.
        return (monthCount, handCount) switch
        {
            (2, > 0) => Jjock(),
            (3, > 0) => Ppeok(),
            (4, > 0) => Ddadak(),
            _ => CARD_SELECT_RESULT.NORMAL,
        };
    }

    private CARD_SELECT_RESULT Jjock()
    {
        LogicLog.LogVerb($"쪽 {Played.ToKor()} {Played.Month}");
        // Only adds to what is owed; CaptureRules.CollectPee takes the cards from the opponent.
        turn.TakePeeCount++;
        return CARD_SELECT_RESULT.JJOCK;
    }

    private CARD_SELECT_RESULT Ppeok()
    {
        LogicLog.LogVerb($"뻑 {Played.ToKor()} {Played.Month}");
        // No junk is owed here, and the BBUCK result makes CaptureRules.EatSubCard capture
        // nothing.
        PpeokPiles.Make(turn);
        return CARD_SELECT_RESULT.BBUCK;
    }

    private CARD_SELECT_RESULT Ddadak()
    {
        LogicLog.LogVerb($"따닥 {Played.ToKor()} {Played.Month}");
        turn.TakePeeCount++;
        return CARD_SELECT_RESULT.DDADAK;
    }

    private CARD_SELECT_RESULT TakePile()
    {
        LogicLog.LogVerb("뒤집은 패가 뻑먹기 / reverseCard is EatBbuck");
        // Take decides whether the pile was the mover's own; the check below only adds a log line.
        CARD_SELECT_RESULT result = PpeokPiles.Take(turn, Flipped.Month);
        if (result == CARD_SELECT_RESULT.EAT_BBUCK_SELF)
            LogicLog.LogDebug("뒤집은 패가 자뻑먹기 / reverseCard is EatBbuckSelf");
        return result;
    }
}
