using Gostop;
using GostopApp.DevTools.SelfPlay.States;

namespace GostopApp.DevTools.SelfPlay;

/// <summary>Runs the simulator's states, and shows what they do over the table. This file holds the running.</summary>
public sealed partial class BotPan : Node
{
    private readonly List<BotInfo> botInfoList = [];
    private BotStateController? fsmController;

    public enum eSTATE
    {
        NONE = 0,
        INIT = 1,
        PLAY = 2,
        RETRY = 3,
        END = 4,
    }

    public BotCheatController cheatController { get; private set; } = null!;

    public eSTATE state { get; private set; }

    /// <summary>Set by the time that INIT is left.</summary>
    internal SimulatedTable Table { get; private set; } = null!;

    public void Initalize(BotCheatController startPanel)
    {
        (fsmController, cheatController) = (BotStateController.Instance, startPanel);
        SetState(eSTATE.INIT);
    }

    /// <summary>Takes on the two players of the present run.</summary>
    public void TakeSeats()
    {
        botInfoList.Clear();
        foreach (var seat in new[] { BotPanDefine.Instance.myInfo, BotPanDefine.Instance.otherInfo }.OfType<BotDefineUser>())
        {
            botInfoList.Add(seat.botInfo);
            SetDebugInfo(seat.user, seat.botInfo);
        }
    }

    public BotInfo? GetBotInfoList(USER_PHASE seat) => seat switch
    {
        USER_PHASE.MY => botInfoList.ElementAtOrDefault(0),
        USER_PHASE.OTHER => botInfoList.ElementAtOrDefault(1),
        _ => null,
    };

    public void SetState(eSTATE next)
    {
        // Shown first: a state may move on to another as it is entered.
        (state, Ticks) = (next, next == eSTATE.PLAY);
        SetDebugState($"{BotInfo.BOT_LOG} State :{next}");
        IBotStateBase? entered = next switch
        {
            eSTATE.INIT => new BotStateInit(),
            eSTATE.PLAY => new BotStatePlay(),
            eSTATE.RETRY => new BotStateRetry(),
            eSTATE.END => new BotStateEnd(),
            _ => null,
        };
        if (entered is not null)
            fsmController?.SetStateChange(this, entered);
    }

    internal void TakeOver(SimulatedTable table)
    {
        Table = table;
        table.Messages.Dispatched += (message, _) => SetDebugMsg(message.Msg);
    }

    protected override void OnUpdate() => fsmController?.Update();
}
