using Gostop;

namespace GostopApp.Table.Client;

/// <summary>The table's requests to the house. What follows from one arrives through <see cref="FromLogic"/>.</summary>
public sealed class ReqLogic(GostopLogic client) : Node
{
    public static ReqLogic Instance { get; private set; } = null!;

    public GostopLogic gostopLogic => client;

    /// <param name="isMissionCheck">Whether this game may carry a mission, provided that the player's option allows it.</param>
    public static void ReqGameInit(bool isMissionCheck) => Send(LOGIC_MSG.REQ_GAME_INIT, GameInitRequest(isMissionCheck));

    /// <summary>The stakes and the missions of the player's coming game.</summary>
    public static JsonDictionary GameInitRequest(bool isMissionCheck) => new()
    {
        ["my_level"] = GameData.UserInfo.level,
        ["my_money"] = GameData.UserInfo.money,
        ["other_money"] = GameData.UserInfo.otherMoney,
        ["money_per_point"] = GameData.BotLevelData.GetBotLevel().Mpp,
        ["mission_data"] = GameData.MissionData.ToJson(),
        ["is_mission_option_activated"] = GameData.SettingData.Mission.Value,
        ["is_mission_check"] = isMissionCheck,
    };

    public static void ReqGameStart() => Send(LOGIC_MSG.REQ_GAME_START, []);

    public static void ReqCardSelect(CARD_INDEX card, USER_PHASE seat) =>
        Send(LOGIC_MSG.REQ_CARD_SELECT, new() { ["card_index"] = card, ["user_phase"] = seat });

    /// <summary>Names the floor cards that the played and the turned card take; NONE where there is no choice.</summary>
    public static void ReqCardChoice(CARD_INDEX deal, CARD_INDEX reverse, USER_PHASE seat) => Send(
        LOGIC_MSG.REQ_CARD_CHOICE, new() { ["card_index_deal"] = deal, ["card_index_reverse"] = reverse, ["user_phase"] = seat });

    public static void ReqCardShake(bool shake, USER_PHASE seat) =>
        Send(LOGIC_MSG.REQ_CARD_SHAKE, new() { ["shake"] = shake, ["user_phase"] = seat });

    /// <summary>Abandons the present game at any moment: its turn and its sequences end, and its messages are dropped.</summary>
    public static void ReqNewGame()
    {
        var receiver = Instance.gostopLogic.fromLogic;
        TableSequences.EndAll();
        DealerLayer.Instance.AbandonTurn();
        receiver.DropQueuedMessages();
        receiver.EnableMsgQueue(true);
        InGamePopupList.CloseEatDeckDetailPopup();
        Send(LOGIC_MSG.REQ_NEW_GAME, []);
    }

    /// <summary>Presets the order of the cards for the next deal.</summary>
    public static void ReqCardTan(JsonList cards) => Send(LOGIC_MSG.REQ_CARD_TAN, new() { ["card_list"] = cards });

    protected override void OnAwake() => Instance = this;

    private static void Send(LOGIC_MSG kind, JsonDictionary json) => Instance.gostopLogic.HouseReq(kind, json.ToString());
}
