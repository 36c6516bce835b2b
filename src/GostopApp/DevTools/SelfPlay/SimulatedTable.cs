using Gostop;
using static Gostop.LOGIC_MSG;

namespace GostopApp.DevTools.SelfPlay;

/// <summary>The table in the simulator's hands. It follows the table from game to game, between runs as well.</summary>
internal sealed class SimulatedTable
{
    private Phase _phase;

    /// <param name="isFresh">The table has just been loaded, and has yet to prepare its first game.</param>
    public SimulatedTable(bool isFresh)
    {
        _phase = isFresh ? Phase.Preparing : Phase.Playing;
        Messages.Dispatched += Follow;

        // A stray click would give the house an answer that the simulator is about to give as well.
        DealerLayer.Instance.PassesPointer = NotiLayer.Instance.PassesPointer = ResultLayer.Instance.PassesPointer = true;
    }

    private enum Phase
    {
        /// <summary>The table sees to level-ups and revivals, and then asks the house for a game.</summary>
        Preparing,
        Prepared,
        Playing,
        AtResult,
    }

    public FromLogic Messages { get; } = InGameScene.Instance.gostopLogic.fromLogic;

    public bool CanStart => _phase == Phase.Prepared && Messages.IsIdle;

    /// <summary>Leaves the layers alone while a game is being prepared: that would end the preparation for good.</summary>
    public void Clear(params ReadOnlySpan<InGameLayerBase> layers)
    {
        if (_phase == Phase.Preparing)
            return;
        foreach (var layer in layers)
            layer.Clear();
    }

    /// <summary>Has the table prepare a game, unless it is doing so or has one ready.</summary>
    public void GoOn()
    {
        if (_phase is Phase.Preparing or Phase.Prepared)
            return;

        if (_phase == Phase.AtResult)
            AnsLogic.AnsGameResult(NextGameChoice.Plain);
        else
            ReqLogic.ReqNewGame();
        _phase = Phase.Preparing;
    }

    private void Follow(HouseMsg message, JsonDictionary json) => _phase = message.Msg switch
    {
        NTF_NEW_GAME or RES_NEW_GAME => Phase.Preparing,
        RES_GAME_INIT => Phase.Prepared,
        RES_GAME_START => Phase.Playing,
        ASK_GAME_RESULT => Phase.AtResult,
        _ => _phase,
    };
}
