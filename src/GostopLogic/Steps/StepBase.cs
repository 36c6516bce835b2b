namespace Gostop;

/// <summary>One stage of a game. It names the messages it handles and lets out; the rest are logged and dropped.</summary>
internal abstract class StepBase(House house)
{
    public abstract STEP Step { get; }

    protected House House { get; } = house;

    public virtual void OnEnter() => LogicLog.LogVerb($"{Step} OnEnter");

    public void OnExit() => LogicLog.LogVerb($"{Step} OnExit");

    public void Req(LOGIC_MSG kind, string text) =>
        Dispatch(nameof(Req), kind, text, kind == LOGIC_MSG.REQ_NEW_GAME ? OnNewGame : RequestHandler(kind));

    public void Ans(LOGIC_MSG kind, string text) => Dispatch(nameof(Ans), kind, text, AnswerHandler(kind));

    /// <summary>Whether a response, notification or question of this kind may leave the house during this step.</summary>
    public abstract bool Passes(LOGIC_MSG kind);

    public void Refuse(string channel, LOGIC_MSG kind) => LogicLog.LogError($"{Step} Unknown {channel}: {kind}");

    protected virtual Action<JsonDictionary>? RequestHandler(LOGIC_MSG kind) => null;

    protected virtual Action<JsonDictionary>? AnswerHandler(LOGIC_MSG kind) => null;

    private void Dispatch(string channel, LOGIC_MSG kind, string text, Action<JsonDictionary>? handler)
    {
        if (handler is null)
            Refuse(channel, kind);
        else if (Json.Deserialize(text) is { } json)
            handler(json);
        else
            LogicLog.LogWarn($"{Step} {channel} {kind} is NOT a JSON dictionary.");
    }

    /// <summary>Abandons the game in any step. The money and the multiplier counters stay as they are.</summary>
    private void OnNewGame(JsonDictionary json)
    {
        House.NewGame();
        House.ResNewGame();
    }
}
