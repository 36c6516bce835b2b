/*
 * Finishes a game in two phases. Entry finds the winner, scores the game, moves the money and asks
 * the client how to go on; the answer then adjusts the counters or the balances and begins a new
 * game. The winner, the amount and the earlier balances are kept in fields because the second
 * phase, or a later part of the first, needs them after they were worked out.
 */
using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Scores and settles a finished game, then asks how the next one is to be played.</summary>
internal sealed class StepResult(House house) : StepBase(house)
{
    private USER_PHASE _winnerPhase;
    private long _deltaMoney;
    /// <summary>
    /// Both balances as they stood before settlement, kept so that a cancelled loss can be undone
    /// exactly.
    /// </summary>
    private (long My, long Other) _moneyBefore;

    public override STEP Step => STEP.RESULT;

    public override void OnEnter()
    {
        base.OnEnter();
        FindWinner();
        // Comes before ScoreGame, so that the score is worked out with the gukjin already turned
        // into pee.
        MoveLosersGukjin();
        ScoreGame();
        House.NtfUpdateScore();
        House.NtfRoomInfo();
        Settle();
        House.AskGameResult();
    }

    public override bool Passes(LOGIC_MSG kind) => kind
        is RES_NEW_GAME
        or NTF_ROOM_INFO or NTF_UPDATE_SCORE or NTF_CARD_GUKJIN_MOVE or NTF_UPDATE_MONEY
        or NTF_LAST_CARD or NTF_GAME_RESULT or NTF_NEW_GAME
        or ASK_GAME_RESULT;

    protected override Action<JsonDictionary>? AnswerHandler(LOGIC_MSG kind) => kind == ANS_GAME_RESULT ? AnsGameResult : null;

    private void FindWinner()
    {
        LogicLog.LogDebug($"GameResultType {HouseData.GameResultType}");
        // Entering without a result is logged as critical and then treated as a draw, so that the
        // game can still be settled and closed.
        if (HouseData.GameResultType == GAME_RESULT_TYPE.NONE)
        {
            LogicLog.LogCrit("StepResult. OnEnter GameResultType is NONE.");
            HouseData.GameResultType = GAME_RESULT_TYPE.DRAW;
        }

        LogicLog.LogVerb($"FourCardType {HouseData.RaceData.FourCardType}");
        LogicLog.LogVerb($"MyBbuckCount {USER_PHASE.MY.Race.BbuckCount}");
        LogicLog.LogVerb($"OtherBbuckCount {USER_PHASE.OTHER.Race.BbuckCount}");
        _winnerPhase = HouseData.GameResultType.Winner;
    }

    private void MoveLosersGukjin()
    {
        LogicLog.LogVerb($"ResultGukjinMove. {_winnerPhase} Moved: {HouseData.RaceData.GukjinMoved}");
        if (!CardLogicGukjin.IsAutoGukjinMove(_winnerPhase))
            return;
        // The card belongs to the loser's side, hence the notification names the winner's
        // opponent.
        CardLogicGukjin.TurnIntoPee();
        House.NtfCardGukjinMove(_winnerPhase.Opponent, CardUtil.Gukjin);
    }

    private void ScoreGame()
    {
        // Four-card and three-bbuck wins have scoring of their own. A draw calculates no score but
        // raises DrawGameCount, which stays raised until a later choice resets it.
        switch (HouseData.GameResultType)
        {
            case GAME_RESULT_TYPE.MY_WIN_FOURCARD or GAME_RESULT_TYPE.OTHER_WIN_FOURCARD:
                CardLogicScore.CalcScoreByFourCard(HouseData.RaceData.FourCardType);
                break;
            case GAME_RESULT_TYPE.MY_WIN_THREE_BBUCK or GAME_RESULT_TYPE.OTHER_WIN_THREE_BBUCK:
                CardLogicScore.CalcScoreByThreeBbuck(_winnerPhase);
                break;
            case GAME_RESULT_TYPE.DRAW:
                HouseData.DrawGameCount++;
                break;
            default:
                CardLogicScore.CalcScore();
                break;
        }
    }

    private void Settle()
    {
        // Taken before UpdateMoney changes the balances; afterwards the old values could not be
        // read back.
        _moneyBefore = (HouseData.MyMoney, HouseData.OtherMoney);
        (_deltaMoney, bool isAllin) = House.CalcDeltaMoney(_winnerPhase);
        House.UpdateMoney(_winnerPhase, _deltaMoney);

        // A draw reports the player's score in the winner's place.
        USER_PHASE first = _winnerPhase == USER_PHASE.NONE ? USER_PHASE.MY : _winnerPhase;
        House.NtfGameResult(HouseData.GameResultType, first.Race.Score, first.Opponent.Race.Score, _deltaMoney, isAllin);
    }

    private void AnsGameResult(JsonDictionary json)
    {
        LogicLog.LogVerb($"OnAnsGameResult json: {json}");
        // After a draw the reply's choice is ignored, so the counters carry over to the next game.
        if (HouseData.GameResultType != GAME_RESULT_TYPE.DRAW)
            PrepareNextGame(json.GetString("result"));

        // The amount is the settled one even when the loss was cancelled: the client's day record counts on that.
        House.NtfNewGame(HouseData.MyMoney, HouseData.OtherMoney, _deltaMoney);
        // Comes last because NTF_NEW_GAME may leave during this step, but StepReady does not let
        // it out.
        House.NewGame();
    }

    /// <summary>The choice is not checked against the offer; the client decides what the player has earned.</summary>
    private void PrepareNextGame(string choice)
    {
        switch (choice)
        {
            case NextGameChoice.Multi:
                HouseData.NextGameCount++;
                break;
            case NextGameChoice.MultiContinue:
                HouseData.ContinueNextGameCount++;
                break;
            case NextGameChoice.CancelLoss:
                // The winner may have been credited less than the loser paid, so the balances are restored, not recomputed.
                House.RestoreMoney(_moneyBefore.My, _moneyBefore.Other);
                break;
            default:
                // Any other text ends the run: with counters at 2, 1 and 1, all three return to 0.
                // Cancelling a loss, by contrast, touches no counter here.
                HouseData.NextGameCount = HouseData.ContinueNextGameCount = HouseData.DrawGameCount = 0;
                break;
        }
    }
}
