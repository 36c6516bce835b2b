/*
 * Wraps a house so that a test can send typed moves and read the answers as a list. Each sending
 * method builds a JSON body and ends in SendText, which clears Replies and hands the text to the
 * house; the house's three callbacks then fill Replies in order of arrival. A game needs Init,
 * then optionally Preset, then Start.
 */
namespace Gostop.Tests;

/// <summary>A message from the house. Its text is parsed when it is first looked at.</summary>
public sealed class Message(LOGIC_MSG kind, string text)
{
    public LOGIC_MSG Kind { get; } = kind;

    public string Text { get; } = text;

    /// <summary>
    /// Parsed once and kept, so text that is not valid JSON fails in the test that reads it and not
    /// on arrival.
    /// </summary>
    public JsonDictionary Body => field ??= Json.Deserialize(Text)!;

    public USER_PHASE Seat => Body.GetEnum<USER_PHASE>("user_phase");

    public CARD_INDEX[] Cards(string key) => [.. Body.GetList(key)!.Dictionaries.Select(card => new Card(card).Index)];
}

/// <summary>Talks to a house for both seats, and keeps what the latest call brought.</summary>
public sealed class Client
{
    public Client() => House = new() { NtfAction = Receive, ResAction = Receive, AskAction = Receive };

    public House House { get; }

    public List<Message> Replies { get; } = [];

    public IEnumerable<LOGIC_MSG> Kinds => Replies.Select(reply => reply.Kind);

    /// <summary>
    /// The latest reply of a kind; it throws when none came, so a missing message fails the test.
    /// </summary>
    public Message this[LOGIC_MSG kind] => Replies.Last(reply => reply.Kind == kind);

    /// <summary>
    /// Without missions the house gets an empty catalogue and the option is switched off.
    /// </summary>
    public void Init(long myMoney, long otherMoney, long stake, MissionData? missions = null) =>
        Send(LOGIC_MSG.REQ_GAME_INIT, new()
        {
            ["my_level"] = 5,
            ["my_money"] = myMoney,
            ["other_money"] = otherMoney,
            ["money_per_point"] = stake,
            ["mission_data"] = (missions ?? new()).ToJson(),
            ["is_mission_option_activated"] = missions is not null,
            ["is_mission_check"] = true,
        });

    public void Preset(IEnumerable<CARD_INDEX> cards) =>
        Send(LOGIC_MSG.REQ_CARD_TAN, new() { ["card_list"] = cards.Select(card => new Card(card).ToJsonIndex()) });

    public void Start() => Send(LOGIC_MSG.REQ_GAME_START, []);

    public void Play(CARD_INDEX card) => SendAsMover(LOGIC_MSG.REQ_CARD_SELECT, new() { ["card_index"] = card });

    public void Shake(bool shake) => SendAsMover(LOGIC_MSG.REQ_CARD_SHAKE, new() { ["shake"] = shake });

    public void Choose(CARD_INDEX forPlayed, CARD_INDEX forFlipped) =>
        SendAsMover(LOGIC_MSG.REQ_CARD_CHOICE, new() { ["card_index_deal"] = forPlayed, ["card_index_reverse"] = forFlipped });

    public void MoveGukjin(bool move) => SendAsMover(LOGIC_MSG.ANS_CARD_GUKJIN_MOVE, new() { ["gukjin_move"] = move });

    public void Go(bool go) => SendAsMover(LOGIC_MSG.ANS_RACE_GOSTOP, new() { ["go"] = go });

    public void AnswerFourCard(USER_PHASE seat, bool go) =>
        Send(LOGIC_MSG.ANS_CARD_FOURCARD, new() { ["user_phase"] = seat, ["go"] = go });

    public void AnswerResult(string choice) => Send(LOGIC_MSG.ANS_GAME_RESULT, new() { ["result"] = choice });

    public void Send(LOGIC_MSG kind, JsonDictionary body) => SendText(kind, body.ToString());

    public void SendText(LOGIC_MSG kind, string text)
    {
        Replies.Clear();
        // Relies on the order of the enum: kinds from ASK_CARD_FOURCARD on go to Ans, those before
        // it to Req. A new kind must be placed on the right side.
        if (kind >= LOGIC_MSG.ASK_CARD_FOURCARD)
            House.Ans(kind, text);
        else
            House.Req(kind, text);
    }

    /// <summary>
    /// The seat is read at the moment of sending, so the move belongs to whoever is to move then. A
    /// test of the wrong seat has to use Send.
    /// </summary>
    private void SendAsMover(LOGIC_MSG kind, JsonDictionary body)
    {
        body["user_phase"] = HouseData.UserPhase;
        Send(kind, body);
    }

    private void Receive(LOGIC_MSG kind, string text) => Replies.Add(new(kind, text));
}
