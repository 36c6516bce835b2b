/*
 * Resets the table for a new game on entry, then waits for the client. Initialisation brings in
 * money, level and mission settings, an optional preset replaces the deal, and the start request
 * moves the house on to the shuffle. The mission is drawn after either of the first two, from the
 * level and flags that initialisation stored.
 */
using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Prepares a game, and lets the client set the stakes, the missions and perhaps a preset deal.</summary>
internal sealed class StepReady(House house) : StepBase(house)
{
    private bool _isMissionOptionActivated;
    private bool _isMissionCheck;

    public override STEP Step => STEP.READY;

    private static Mission Mission => HouseData.RaceData.Mission;

    public override void OnEnter()
    {
        base.OnEnter();
        HouseData.IsTan = false;
        // Must run before the result is cleared on the next line, because the choice reads the
        // last winner from it. If MY won, MY starts; if there is neither a winner nor an earlier
        // starter, MY starts too.
        HouseData.FirstUserPhase = HouseData.UserPhase = ChooseFirstPlayer();
        HouseData.GameResultType = GAME_RESULT_TYPE.NONE;

        DeckLogic.DeckCreate(HouseData.DeckList);
        // Bomb cards wait in the DEFAULT deck, so the main deck holds only the others.
        foreach (Card card in CardLogicCreate.CardCreate())
            DeckLogic.MoveToDeck(card, card.Bomb ? DECK_INDEX.DEFAULT : DECK_INDEX.MAIN);
        HouseData.RaceData.Reset();
    }

    public override bool Passes(LOGIC_MSG kind) =>
        kind is RES_GAME_INIT or RES_GAME_START or RES_NEW_GAME or RES_CARD_TAN or NTF_UPDATE_SCORE;

    protected override Action<JsonDictionary>? RequestHandler(LOGIC_MSG kind) => kind switch
    {
        REQ_GAME_INIT => OnGameInit,
        REQ_CARD_TAN => OnCardTan,
        REQ_GAME_START => OnGameStart,
        _ => null,
    };

    /// <summary>The winner starts. After a draw or an abandoned game, whoever started that one starts again.</summary>
    private static USER_PHASE ChooseFirstPlayer() =>
        HouseData.GameResultType.Winner is var winner and not USER_PHASE.NONE ? winner
        : HouseData.FirstUserPhase != USER_PHASE.NONE ? HouseData.FirstUserPhase
        : USER_PHASE.MY;

    private void OnGameInit(JsonDictionary json)
    {
        HouseData.MyLevel = json.GetLong("my_level");
        HouseData.MyMoney = json.GetLong("my_money");
        HouseData.OtherMoney = json.GetLong("other_money");
        HouseData.MoneyPerPoint = json.GetLong("money_per_point");
        // Missing mission data is replaced by the JSON of a fresh MissionData, so ParseJson still
        // gets a dictionary.
        HouseData.MissionData.ParseJson(json.GetDictionary("mission_data") ?? new MissionData().ToJson());
        _isMissionOptionActivated = json.GetBool("is_mission_option_activated");
        _isMissionCheck = json.GetBool("is_mission_check");

        House.ResGameInit();
        House.Rescore();
        DrawMission();
    }

    private void OnCardTan(JsonDictionary json)
    {
        HouseData.IsTan = CardLogicTan.SetCardTan(json);
        House.ResCardTan(HouseData.IsTan);

        // A preset deal makes new cards, and a mission drawn earlier would go on watching the old ones.
        Mission.Reset();
        DrawMission();
    }

    private void OnGameStart(JsonDictionary json)
    {
        // Answered before the step changes, since StepShuffle does not let RES_GAME_START out.
        House.ResGameStart(HouseData.UserPhase, isMission: Mission.MissionType != MISSION_TYPE.NOT_SELECTED);
        House.Step = STEP.SHUFFLE;
    }

    /// <summary>
    /// Both flags must be true for the second argument to be true; until initialisation they are
    /// false.
    /// </summary>
    private void DrawMission() => Mission.UpdateMission(HouseData.MyLevel, _isMissionOptionActivated && _isMissionCheck);
}
