/*
 * Carries a turn from its finished captures to its close. AfterEatSubCard is the way in: it ends
 * the game on a ppeok series, stops for the gukjin question, or goes straight on to
 * GostopOrPhaseEnd. Where a question is asked, the method returns with turn.Owed set, and
 * AnswerGukjin or AnswerGoStop later resumes the flow. Unless the series ended the game, the
 * routes meet in CheckPhaseEnd, which ends the game or starts the next turn.
 */
namespace Gostop;

/// <summary>The second half of a turn: side payments, the gukjin question, go or stop, and passing the turn.</summary>
internal sealed class TurnEnd(House house, Turn turn)
{
    private USER_PHASE Mover => turn.Mover;

    private UserRaceData Race => turn.Mover.Race;

    public void AfterEatSubCard()
    {
        LogicLog.LogVerb("AfterEatSubCard.");
        if (house.CheckSeriesBbuck(Mover, turn.ReverseCardResult))
        {
            house.EndGame(Mover == USER_PHASE.MY ? GAME_RESULT_TYPE.MY_WIN_THREE_BBUCK : GAME_RESULT_TYPE.OTHER_WIN_THREE_BBUCK);
            return;
        }

        house.AdvanceMission();
        // A bonus play skips the question, because the same seat is about to play again.
        if (!turn.PlayedBonus && CardLogicGukjin.CheckGukjinMove())
            AskGukjin();
        else
            GostopOrPhaseEnd();
    }

    public void AnswerGukjin(bool move)
    {
        // Cleared before the flow resumes, since GostopOrPhaseEnd may set a new debt that a later
        // assignment would wipe out.
        turn.Owed = Owed.Card;
        if (move)
        {
            CardLogicGukjin.TurnIntoPee();
            house.NtfCardGukjinMove(Mover, CardUtil.Gukjin);
        }
        else
        {
            HouseData.RaceData.GukjinMoved = GUKJIN_TYPE.FIXED;
        }

        house.Rescore();
        house.NtfRoomInfo();
        GostopOrPhaseEnd();
    }

    public void AnswerGoStop(bool isGo)
    {
        turn.Owed = Owed.Card;
        if (isGo)
            Race.GoCount++;
        house.Rescore();
        // Read after the rescore, so it includes the point for this go. With 7 points before the
        // call, the first go stores 8, and the next question needs at least 9.
        if (isGo)
            Race.LastGoScore = Race.Score.BasicScore;

        LogicLog.LogDebug($"AnsGoStop isGo: {isGo} userPhase: {Mover} goCount: {Race.GoCount}");
        Declare(isGo);
    }

    private void AskGukjin()
    {
        house.Rescore();
        turn.Owed = Owed.Gukjin;
        house.AskCardGukjinMove(Mover, CardUtil.Gukjin);
    }

    private void GostopOrPhaseEnd()
    {
        LogicLog.LogVerb($"GostopOrPhaseEnd. {turn.DealCardResult} {turn.ReverseCardResult} {Mover}");
        // UpdateMade rewrites the live scores hand by hand and leaves the total alone, so a full
        // Rescore has to follow it.
        house.UpdateWarn();
        house.UpdateMade();
        house.Rescore();
        house.NtfRoomInfo();

        // Here isGo: true just means that play continues. No go is declared and GoCount stays as
        // it is.
        if (turn.PlayedBonus || !CheckGoStopable())
            CheckPhaseEnd(isGo: true);
        else if (CheckAutoStop())
            Declare(isGo: false);
        else
            AskGoStop();
    }

    private bool CheckGoStopable()
    {
        (int toBeat, int score) = (Race.LastGoScore, Race.Score.BasicScore);
        LogicLog.LogVerb($"CheckGoStopable. UserPhase: {Mover} go: {score > toBeat} LastGoScore: {toBeat} Score: {score}");
        return score > toBeat;
    }

    /// <summary>With no card left to play there is nothing to go on for.</summary>
    private bool CheckAutoStop()
    {
        LogicLog.LogVerb($"{Mover} Hand Card Count {Mover.Hand.Count}");
        return Mover.Hand.Count == 0;
    }

    private void AskGoStop()
    {
        (long stopMoney, bool isAllin) = EstimateStop();
        turn.Owed = Owed.GoOrStop;
        house.AskRaceGostop(Mover, stopMoney, Race.GoCount + 1, isAllin);
    }

    /// <summary>Allows for the loser's gukjin card, which a stop would turn into junk.</summary>
    private (long Money, bool IsAllin) EstimateStop()
    {
        if (!CardLogicGukjin.IsAutoGukjinMove(Mover))
            return House.CalcDeltaMoney(Mover);

        (long, bool) estimate = CardLogicGukjin.SupposingMoved(() =>
        {
            CardLogicScore.CalcScore();
            return House.CalcDeltaMoney(Mover);
        });
        // The trial run wrote its figures into the live scores. Scoring again from the capture
        // rows puts the real ones back.
        CardLogicScore.CalcScore();
        return estimate;
    }

    private void Declare(bool isGo)
    {
        house.NtfRaceGostop(Mover, isGo, Race.GoCount, House.CalcDeltaMoney(Mover).IsAllin);
        CheckPhaseEnd(isGo);
    }

    /// <summary>
    /// A stop makes the mover the winner. Otherwise the game is drawn once both hands are empty,
    /// and goes on while either seat still holds a card.
    /// </summary>
    private void CheckPhaseEnd(bool isGo)
    {
        LogicLog.LogVerb($"CheckPhaseEnd. isGo: {isGo}");
        if (!isGo)
            house.EndGame(Mover == USER_PHASE.MY ? GAME_RESULT_TYPE.MY_WIN : GAME_RESULT_TYPE.OTHER_WIN);
        else if (Mover.Hand.Count == 0 && Mover.Opponent.Hand.Count == 0)
            house.EndGame(GAME_RESULT_TYPE.DRAW);
        else
            StartNextTurn();
    }

    private void StartNextTurn()
    {
        if (!turn.PlayedBonus)
        {
            HouseData.UserPhase = Mover.Opponent;
            // TurnCount rises when play comes back to the seat that started, so one count covers a
            // turn of both seats.
            if (HouseData.UserPhase == HouseData.FirstUserPhase)
                HouseData.RaceData.TurnCount++;
        }

        house.UpdateCardIcon(isClear: false);
        house.NtfRoomInfo();
        // Sets the baseline that UpdateMade compares with to find the hands completed in the
        // coming turn.
        foreach (USER_PHASE seat in Seats.Both)
            seat.Race.OldScore = seat.Race.Score;
        house.NtfRaceStart(HouseData.UserPhase);
    }
}
