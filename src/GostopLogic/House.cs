namespace Gostop;

/// <summary>
/// The dealer and referee of a match. A client sends it requests and answers as JSON text; by the time the call returns,
/// everything that follows from the message has gone out through the three callbacks. It never acts by itself, and a
/// callback must not call back into it.
/// </summary>
public sealed class House
{
    private Action<LOGIC_MSG, string>? _ntfAction;
    private Action<LOGIC_MSG, string>? _resAction;
    private Action<LOGIC_MSG, string>? _askAction;
    private readonly JsonText _body = new();

    /// <summary>The text last sent of each kind. A room or score message often goes out unchanged, and then reuses it.</summary>
    private readonly string?[] _lastText = new string?[Enum.GetValues<LOGIC_MSG>().Length];

    private StepBase? _stepBase;

    public House()
    {
        NewGame();
        LogicLog.LogVerb($"Create House. Step: {Step}");
    }

    /// <summary>Adds a receiver of notifications to those already set.</summary>
    public Action<LOGIC_MSG, string>? NtfAction { set => _ntfAction += value; }

    /// <summary>Adds a receiver of responses to those already set.</summary>
    public Action<LOGIC_MSG, string>? ResAction { set => _resAction += value; }

    /// <summary>Adds a receiver of questions to those already set.</summary>
    public Action<LOGIC_MSG, string>? AskAction { set => _askAction += value; }

    public STEP Step
    {
        get => _stepBase?.Step ?? STEP.NONE;
        internal set
        {
            _stepBase?.OnExit();
            _stepBase = value switch
            {
                STEP.READY => new StepReady(this),
                STEP.SHUFFLE => new StepShuffle(this),
                STEP.RACE => new StepRace(this),
                STEP.RESULT => new StepResult(this),
                _ => null,
            };
            if (_stepBase is null)
                LogicLog.LogWarn($"Unknown Step {value}");

            // Last of all, because a step's entry may itself move on to the next step.
            _stepBase?.OnEnter();
        }
    }

    public void Req(LOGIC_MSG kind, string json)
    {
        LogicLog.LogVerb($"Req. {kind} {json}");
        _stepBase?.Req(kind, json);
    }

    public void Ans(LOGIC_MSG kind, string json)
    {
        LogicLog.LogVerb($"Ans. {kind} {json}");
        _stepBase?.Ans(kind, json);
    }

    internal void NewGame() => Step = STEP.READY;

    internal void EndGame(GAME_RESULT_TYPE result)
    {
        HouseData.GameResultType = result;
        Step = STEP.RESULT;
    }

    /// <summary>
    /// Starts the body of the next message, in a buffer that every message reuses; the call that sends it takes the
    /// text. Nothing that goes into a body may send a message of its own.
    /// </summary>
    internal JsonText Body() => _body.Clear().Open();

    internal void Ntf(LOGIC_MSG kind, JsonText body) => Emit(nameof(Ntf), _ntfAction, kind, body);

    internal void Res(LOGIC_MSG kind, JsonText body) => Emit(nameof(Res), _resAction, kind, body);

    internal void Ask(LOGIC_MSG kind, JsonText body) => Emit(nameof(Ask), _askAction, kind, body);

    private void Emit(string channel, Action<LOGIC_MSG, string>? receivers, LOGIC_MSG kind, JsonText body)
    {
        string text = _lastText[(int)kind] = body.Close().ToStringAndClear(_lastText[(int)kind]);
        LogicLog.LogVerb($"{channel}. {kind} {text}");
        if (_stepBase?.Passes(kind) == true)
            receivers?.Invoke(kind, text);
        else
            _stepBase?.Refuse(channel, kind);
    }
}
