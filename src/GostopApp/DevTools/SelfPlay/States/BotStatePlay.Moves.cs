/*
 * Makes the moves of both seats: it asks the seat's BotInfo for a decision, counts it in the run
 * where a record is kept, and sends it to the house. OnUpdate runs these methods as the pending
 * move. Each calls Rest to set how long the next paced move waits, and some pass the turn to the
 * opponent.
 */
using Gostop;
using static GostopApp.Table.Opponent.BotInfo;

namespace GostopApp.DevTools.SelfPlay.States;

// The moves and answers of both seats, each counted in its seat's record.
public sealed partial class BotStatePlay
{
    private string TurnTag => turn == USER_PHASE.MY ? "<color=blue>MY</color>" : "<color=#FF0000>OTHER</color>";

    /// <summary>
    /// An answer cannot be made up for an empty seat, so this throws. PlayHandSelectCard calls
    /// GetBotInfoList itself, because there a missing player just ends the game.
    /// </summary>
    private BotInfo BotOf(USER_PHASE seat) =>
        botPan.GetBotInfoList(seat) ?? throw new InvalidOperationException($"Nobody plays {seat}.");

    private void PlayHandSelectCard()
    {
        // Set before the request, so that it cannot overwrite a delay set by a reply arriving
        // during the call.
        Rest(actionDelays: 1);
        // A missing player and a missing card both fail this pattern, and the game is closed
        // instead of waiting for a move.
        if (botPan.GetBotInfoList(turn)?.GetSelectHandCard() is not var (card, strategy))
        {
            Debug.LogVerb($"{BOT_LOG} Hand Select Turn : {TurnTag}  Not Exist !!");
            PlayResult();
            return;
        }

        botPan.SetCardInfo(card);
        botPan.SetDebugCardStrategy(turn, strategy);
        Debug.LogVerb($"{BOT_LOG} PlayHandSelectCard - Turn : {TurnTag}  Card :{card.Index} - Bonus : {card.Bonus}");
        ReqLogic.ReqCardSelect(card.Index, turn);
    }

    private void PlayEatSelectCard(TurnReport report)
    {
        Rest(actionDelays: 2);
        // A shake is accepted each time. The turn stays with the seat, since no card choice has
        // been sent yet.
        if (report.DealResult == CARD_SELECT_RESULT.SHAKE)
        {
            Run.SetShake(report.Seat, shake: true);
            ReqLogic.ReqCardShake(shake: true, report.Seat);
            return;
        }

        // The two choices are independent: with two candidates for the played card and none for
        // the turned one, forTurned is NONE and only the first is decided.
        var (forPlayed, forTurned) = (Pick(report.PlayedChoice, report.Seat), Pick(report.TurnedChoice, report.Seat));
        ReqLogic.ReqCardChoice(forPlayed, forTurned, report.Seat);
        Debug.LogVerb($"{BOT_LOG} json :{saveTan} PlayEatSelectCard : {forPlayed} {forTurned} :: turn : {turn}");
        turn = report.Seat.Opponent;
    }

    private CARD_INDEX Pick(Card[]? candidates, USER_PHASE seat)
    {
        if (candidates is null or [])
            return CARD_INDEX.NONE;

        var card = BotOf(seat).GetSelectEatCard(candidates).cardInfo;
        botPan.SetCardInfo(card);
        // Records the position among the candidates, counted from 0: taking the second of two
        // gives 1.
        Run.SetEatGroup(seat, Array.IndexOf(candidates, card));
        return card.Index;
    }

    private void PlayGoStop(JsonDictionary ask)
    {
        Rest(actionDelays: 5);
        var seat = turn = ask.Seat;
        // Keeps the first seat asked in this game, whether it then goes or stops; later questions
        // leave it alone.
        if (firstGoStop == USER_PHASE.NONE)
            firstGoStop = seat;

        // Read before the answer is sent, so the decision and the record in SetGoCount rest on the
        // same rival go count and score.
        var rival = RaceOf(seat.Opponent);
        var go = BotOf(seat).GetFlagGoStop(rival.GoCount, rival.Score.BasicScore);
        Debug.LogVerb($"{BOT_LOG} PlayGoStop !! <color=white>{ask}</color> :: flage :{go}");
        Run.SetGoCount(seat, go, rival.Score.BasicScore, otherHasGone: rival.GoCount > 0);
        CloseNotices();
        AnsLogic.AnsRaceGostop(go, seat);
        // Only a go passes the turn; after a stop it stays with the seat that stopped.
        if (go)
            turn = seat.Opponent;
    }

    /// <summary>Four cards on the floor or in both hands are not asked about: the house calls that game a draw.</summary>
    private void PlayFourCard(JsonDictionary ask)
    {
        Debug.LogVerb($"{BOT_LOG} ASK_CARD_FOURCARD");
        Rest(actionDelays: 2);
        var type = ask.GetEnum<FOURCARD_TYPE>("four_card_type");
        // Without a holder there is no seat to answer for, so the game halts through flagErrorEnd
        // and no answer is sent.
        if (type.Holder == USER_PHASE.NONE)
        {
            Debug.LogError($"{BOT_LOG} PlayFourCard Type Error : {type}");
            flagErrorEnd = true;
            return;
        }

        Run.SetFourCard(type.Holder);
        CloseNotices();
        AnsLogic.AnsFourCard(BotOf(type.Holder).GetFourCard(), type.Holder);
    }

    private void PlayGkujinSelect(JsonDictionary ask)
    {
        Rest(actionDelays: 2);
        Debug.LogVerb($"{BOT_LOG} 국진판단 - PlayGkujinSelect {ask}");
        // Decided once and reused, so the record and the answer to the house agree.
        var move = BotOf(ask.Seat).GetFlagGukjin();
        Run.SetGukjin(ask.Seat, move);
        CloseNotices();
        AnsLogic.AnsCardGukjinMove(move, ask.Seat);
    }
}
