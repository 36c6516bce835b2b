/*
 * Packs each decision into a JSON object and hands it to the house under the matching message
 * kind. The static methods reach the house through Instance, so none can be used before OnAwake
 * has set it. Until the client has started and has its house, GostopLogic logs an answer and drops
 * it.
 */
using Gostop;

namespace GostopApp.Table.Client;

/// <summary>The answers to the house's questions, for either seat.</summary>
public sealed class AnsLogic(GostopLogic client) : Node
{
    public static AnsLogic Instance { get; private set; } = null!;

    public GostopLogic gostopLogic => client;

    public static void AnsFourCard(bool go, USER_PHASE seat) =>
        Send(LOGIC_MSG.ANS_CARD_FOURCARD, new() { ["user_phase"] = seat, ["go"] = go });

    public static void AnsRaceGostop(bool go, USER_PHASE seat) =>
        Send(LOGIC_MSG.ANS_RACE_GOSTOP, new() { ["go"] = go, ["user_phase"] = seat });

    public static void AnsCardGukjinMove(bool move, USER_PHASE seat) =>
        Send(LOGIC_MSG.ANS_CARD_GUKJIN_MOVE, new() { ["gukjin_move"] = move, ["user_phase"] = seat });

    /// <param name="choice">One of <see cref="NextGameChoice"/>.</param>
    public static void AnsGameResult(string choice) => Send(LOGIC_MSG.ANS_GAME_RESULT, new() { ["result"] = choice });

    protected override void OnAwake() => Instance = this;

    private static void Send(LOGIC_MSG kind, JsonDictionary json) => Instance.gostopLogic.HouseAns(kind, json.ToString());
}
