/*
 * Runs the turns of a game: each message is checked for its seat and for what the turn owes before
 * the rules in TurnPlay or TurnEnd touch it. A card request creates the Turn held in _turn, and
 * later shake, choice, gukjin and go-or-stop messages continue that same Turn. Its Owed value
 * tells which message may come next, so the order of play lives in the turn and not in this class.
 * Messages that fail a check change nothing in the turn.
 */
using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>
/// The turns of a game. This class guards the door: a message gets through only if it comes from the mover and is the one
/// that the mover owes. <see cref="TurnPlay"/> and <see cref="TurnEnd"/> carry it out.
/// </summary>
internal sealed class StepRace(House house) : StepBase(house)
{
    private Turn? _turn;

    public override STEP Step => STEP.RACE;

    /// <summary>
    /// With no turn yet, a card is owed, so the first card request of the race is accepted without
    /// any setup.
    /// </summary>
    private Owed Owed => _turn?.Owed ?? Owed.Card;

    public override void OnEnter()
    {
        base.OnEnter();
        House.NtfRaceStart(HouseData.UserPhase);
        if (HouseData.RaceData.Mission.MissionType != MISSION_TYPE.NOT_SELECTED)
            House.NtfUpdateMission(HouseData.RaceData.Mission);
        House.UpdateCardIcon(isClear: false);
    }

    /// <summary>
    /// The range pattern follows the numeric order of LOGIC_MSG: a member placed between its two
    /// ends passes too, and reordering the enum changes what gets out.
    /// </summary>
    public override bool Passes(LOGIC_MSG kind) => kind
        is RES_CARD_SELECT or RES_CARD_CHOICE or RES_CARD_SHAKE or RES_NEW_GAME
        or NTF_ROOM_INFO or (>= NTF_CARD_ICON and <= NTF_MISSION_SUCCESS)
        or ASK_RACE_GOSTOP or ASK_CARD_GUKJIN_MOVE;

    protected override Action<JsonDictionary>? RequestHandler(LOGIC_MSG kind) => kind switch
    {
        REQ_CARD_SELECT => OnCardSelect,
        REQ_CARD_SHAKE => OnCardShake,
        REQ_CARD_CHOICE => OnCardChoice,
        _ => null,
    };

    protected override Action<JsonDictionary>? AnswerHandler(LOGIC_MSG kind) => kind switch
    {
        ANS_CARD_GUKJIN_MOVE => AnsGukjinMove,
        ANS_RACE_GOSTOP => AnsGoStop,
        _ => null,
    };

    private static bool IsMover(string handler, USER_PHASE seat)
    {
        if (seat != HouseData.UserPhase)
            LogicLog.LogWarn($"{handler} {WrongSeat(seat)}");
        return seat == HouseData.UserPhase;
    }

    private static string WrongSeat(USER_PHASE seat) => $"WRONG UserPhase {seat} HouseData {HouseData.UserPhase}";

    private void OnCardSelect(JsonDictionary json)
    {
        LogicLog.LogDebug($"OnCardSelect. json: {json}");
        USER_PHASE seat = json.GetEnum<USER_PHASE>("user_phase");
        // The seat is checked before the rest. A wrong seat or an unusable card is answered with a
        // failure, while a card sent when something else is owed is only logged.
        if (!IsMover("OnCardSelect.", seat))
        {
            House.ResCardSelectFail(WrongSeat(seat));
        }
        else if (IsOwed("OnCardSelect.", Owed.Card) && FindHandCard(json, seat) is { } card)
        {
            // Stored before Begin runs, because Owed and TurnAwaiting read this field to judge the
            // messages that follow.
            _turn = new(seat, card);
            new TurnPlay(House, _turn).Begin();
        }
    }

    private void OnCardShake(JsonDictionary json)
    {
        try
        {
            if (TurnAwaiting(Owed.Shake, "OnCardShake.", json) is { } turn)
                new TurnPlay(House, turn).AnswerShake(json.GetBool("shake"));
        }
        catch (Exception error)
        {
            LogicLog.LogError($"{error}");
        }
    }

    private void OnCardChoice(JsonDictionary json)
    {
        try
        {
            if (TurnAwaiting(Owed.Choice, "OnCardChoice.", json) is { } turn)
            {
                new TurnPlay(House, turn).AnswerChoice(
                    json.GetEnum<CARD_INDEX>("card_index_deal"), json.GetEnum<CARD_INDEX>("card_index_reverse"));
            }
        }
        catch (Exception error)
        {
            LogicLog.LogError($"OnCardChoice Exception {error}");
        }
    }

    private void AnsGukjinMove(JsonDictionary json)
    {
        // The && in TurnAwaiting stops at a wrong seat, so such a message logs one warning and the
        // owed check is not reached.
        if (TurnAwaiting(Owed.Gukjin, "AnsGukjinMove", json) is { } turn)
            new TurnEnd(House, turn).AnswerGukjin(json.GetBool("gukjin_move"));
    }

    private void AnsGoStop(JsonDictionary json)
    {
        if (TurnAwaiting(Owed.GoOrStop, "AnsGoStop.", json) is { } turn)
            new TurnEnd(House, turn).AnswerGoStop(json.GetBool("go"));
    }

    /// <summary>The turn in progress, provided that it waits for this very message from this very seat.</summary>
    private Turn? TurnAwaiting(Owed offered, string handler, JsonDictionary json) =>
        IsMover(handler, json.GetEnum<USER_PHASE>("user_phase")) && IsOwed(handler, offered) ? _turn : null;

    private bool IsOwed(string handler, Owed offered)
    {
        if (offered != Owed)
            LogicLog.LogWarn($"{handler} NOT expected now. {HouseData.UserPhase} owes {Owed}");
        return offered == Owed;
    }

    /// <summary>The card that the request names, or null after refusing the request.</summary>
    private Card? FindHandCard(JsonDictionary json, USER_PHASE mover)
    {
        // An unknown card gives a null DeckIndex, which matches no hand, so both kinds of failure
        // reach the shared refusal below.
        Card? card = CardUtil.FindCard(json.GetEnum<CARD_INDEX>("card_index"));
        if (card?.DeckIndex == mover.HandIndex)
            return card;

        // For an unknown card the raw text of the request is quoted, since there is no Card to
        // describe.
        string error = card is null
            ? $"UNKNOWN Card. {json.GetString("card_index")}"
            : $"card is NOT {mover}'s hand. dealCard: {card}";
        LogicLog.LogWarn($"OnCardSelect. {error}{(card is null ? "" : $" handDeck: {mover.Hand}")}");
        House.ResCardSelectFail(error);
        return null;
    }
}
