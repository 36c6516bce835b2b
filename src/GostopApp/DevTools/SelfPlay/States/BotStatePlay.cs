/*
 * Runs one game from the wait for a ready table to the last answer. OnEnter subscribes to the
 * house's messages; OnUpdate first works through PrepareGame and then makes pending moves.
 * Handlers fill _pendingMove, while playActionDelay decides when it may run. OnExit has to
 * unsubscribe, because the table's message source outlives this object.
 */
using Gostop;
using GostopApp.Table.Cards;
using static GostopApp.Table.Opponent.BotInfo;

namespace GostopApp.DevTools.SelfPlay.States;

/// <summary>
/// One game. The house waits for one answer at a time, so each message that asks for one leaves a single move pending, which
/// is made once when its time has come. This file holds the pacing.
/// </summary>
public sealed partial class BotStatePlay : IBotStateBase
{
    private BotPan botPan = null!;
    /// <summary>
    /// Not reset once set, so pending moves stay unmade until another state object takes over.
    /// </summary>
    private bool flagErrorEnd;
    private float playActionDelay;
    private Step step;
    private Action? _pendingMove;

    public enum Step
    {
        NONE = 0,
        TAN = 1,
        START = 2,
        PLAY = 3,
    }

    private static BotPanDefine Run => BotPanDefine.Instance;

    private USER_PHASE turn
    {
        get;
        set
        {
            if (field != value)
                Debug.LogVerb($"{BOT_LOG} Change Trun -Prev :{field} -Next :{value}");
            // Needs botPan, so the turn must not be set before OnEnter has stored it. The display
            // is refreshed even if the seat is unchanged.
            botPan.SetDebugTrun(field = value);
        }
    }

    public void OnEnter(BotPan pan)
    {
        botPan = pan;
        pan.Table.Clear(DealerLayer.Instance, NotiLayer.Instance, ResultLayer.Instance);
        pan.Table.Messages.Dispatched += OnMessage;
        pan.SetOtherCard([]);
        foreach (var seat in Seats.Both)
            pan.GetBotInfoList(seat)?.SetPlayerDeck(BotCheatController.GetPlayDeck(seat));
    }

    public void OnUpdate()
    {
        // HasWaited stands last in the second condition, so during play the delay runs down only
        // while a move is pending.
        if (step != Step.PLAY)
            PrepareGame();
        else if (!flagErrorEnd && _pendingMove is { } move && HasWaited())
        {
            // Emptied before the call: the move may bring a message that queues the next one, and
            // clearing afterwards would lose it.
            _pendingMove = null;
            move();
        }
    }

    public void OnExit()
    {
        botPan.Table.Messages.Dispatched -= OnMessage;
        Debug.LogVerb($"{BOT_LOG} BotStatePlay Exit");
    }

    private void PrepareGame()
    {
        // The first update lands here and sets a wait of one action delay; later ones wait for
        // that and for CanStart.
        if (step != Step.START)
        {
            if (Run.prevWinUser == USER_PHASE.NONE)
                Run.prevWinUser = USER_PHASE.MY;
            step = Step.START;
            Rest(actionDelays: 1);
        }
        else if (HasWaited() && botPan.Table.CanStart)
        {
            Debug.LogVerb($"{BOT_LOG} ReqLogic.ReqGameStart !!");
            (step, CardConst.Speed) = (Step.PLAY, Run.cardActionDelay);
            botPan.Table.Clear(ResultLayer.Instance);
            ReqLogic.ReqGameStart();
        }
    }

    /// <summary>Holds the next paced move back.</summary>
    private void Rest(int actionDelays) => playActionDelay = Run.playActionDelay * actionDelays;

    private bool HasWaited()
    {
        // Tested before this frame is subtracted: with 0.02 left and a frame of 0.03, the delay
        // becomes 0 but the answer is still false, and the next call gives true.
        var isOver = playActionDelay <= 0;
        playActionDelay = Math.Max(0, playActionDelay - Clock.DeltaTime);
        // The check avoids dividing by zero when the run has no action delay.
        botPan.SetDebugDelayView(Run.playActionDelay > 0 ? playActionDelay / Run.playActionDelay : 0);
        return isOver;
    }

    private void Paced(Action move) => _pendingMove = move;

    /// <summary>
    /// Still made from the next OnUpdate, not inside the message's own dispatch.
    /// </summary>
    private void AtOnce(Action move) => (_pendingMove, playActionDelay) = (move, 0);
}
