/*
 * Takes the house's mission reports from raw JSON to the screen. UpdateMission parses a report,
 * passes known mission types to UpdateMissionPopup, and books an outcome if there is one. The
 * first report shown opens the big popup and then the small one docked beside the floor; later
 * ones only refresh the small one. Two flags steer this, one for opened and one for closed, and
 * Clear resets both for the next game.
 */
using Gostop;
using GostopApp.Table.Decks;

namespace GostopApp.Screens.Missions;

/// <summary>Presents the game's mission once, follows its progress at the side of the floor, and books its outcome.</summary>
public sealed class MissionLayer : InGameLayer<MissionLayer>
{
    private readonly MissionPopup bigPopup;
    private readonly MissionMiniPopup miniPopup;
    /// <summary>
    /// Becomes true only after the big popup's animation; meanwhile MessageGate holds back the
    /// house's messages.
    /// </summary>
    private bool isShowMisionPopupOpen;
    /// <summary>
    /// Once true, reports no longer reach the popups until Clear, though UpdateMission still books
    /// their outcome.
    /// </summary>
    private bool isShowMissionPopupClose;

    public MissionLayer()
    {
        var field = new Node { Name = "Field" }.At(TableLayout.MissionField);
        var pivot = new Node { Name = "Pivot" }.At(MissionMiniPopup.PivotPlace);
        Children = [field, pivot, miniPopup = new(this, field, pivot), bigPopup = MissionPopup.Big(field)];
    }

    /// <summary>Whether the mission is shown at the side of the floor, where nothing else may lie.</summary>
    public bool IsDocked => miniPopup.IsLive;

    /// <summary>
    /// Both flags must fall together with the popups, or the next game's mission would be taken for
    /// one already presented or closed.
    /// </summary>
    public override void Clear()
    {
        isShowMisionPopupOpen = isShowMissionPopupClose = false;
        bigPopup.Clear();
        miniPopup.Clear();
    }

    /// <summary>Applies the house's report of the mission.</summary>
    public void UpdateMission(JsonDictionary json)
    {
        Debug.LogVerb($"UpdateMission {json}");
        // A report without a mission is read as an empty dictionary, so the lines below need no
        // null checks.
        var mission = json.GetDictionary("mission") ?? [];
        var type = mission.GetEnum<MISSION_TYPE>("mission_type");
        var winner = mission.GetEnum<USER_PHASE>("mission_success_user");
        var failed = mission.GetBool("mission_fail");
        if (type is MISSION_TYPE.TWO or MISSION_TYPE.THREE)
        {
            var reward = mission.GetEnum<MISSION_SUCCESS_TYPE>("mission_success_type");
            UpdateMissionPopup(type, reward, mission.GetInt("mission_success_value"), winner, CardsOf(mission), failed);
        }
        else if (type is not (MISSION_TYPE.NOT_SELECTED or MISSION_TYPE.NONE))
        {
            Debug.LogWarn($"MissionLayer UpdateMission Unknown MissionType {type}");
        }

        // Stands outside the branches above, so the outcome counts whether or not anything was
        // shown. Only a win by MY without the fail flag is a success: OTHER winning, or a failure,
        // is booked as "fail".
        if (failed || winner is USER_PHASE.MY or USER_PHASE.OTHER)
            BookOutcome(type, success: !failed && winner == USER_PHASE.MY);
    }

    public void UpdateMissionPopup(
        MISSION_TYPE missionType,
        MISSION_SUCCESS_TYPE missionSuccessType,
        int missionSuccesValue,
        USER_PHASE missionSuccessUser,
        List<Card> missionCardInfoList,
        bool isMissionFail)
    {
        Debug.LogVerb($"UpdateMissionPopup {missionType} {missionSuccessType} {missionSuccesValue} {missionSuccessUser} "
            + $"{string.Join(", ", missionCardInfoList)} {isMissionFail}");
        if (isShowMissionPopupClose)
        {
            Debug.LogVerb($"UpdateMissionPopup isShowMissionPopupClose={isShowMissionPopupClose}");
            return;
        }

        // Set at each report, because the takers of the cards change during the game; the big
        // popup needs its content only before it opens.
        miniPopup.SetPopup(missionType, missionSuccessType, missionSuccesValue, missionCardInfoList);
        if (!isShowMisionPopupOpen)
        {
            bigPopup.SetPopup(missionType, missionSuccessType, missionSuccesValue, missionCardInfoList);
            OpenMissionPopup().Forget();
        }

        if (missionSuccessUser is USER_PHASE.MY or USER_PHASE.OTHER)
            miniPopup.ShowMissionSuccess(missionSuccessUser);
        if (isMissionFail)
            miniPopup.ShowMissionFail();
    }

    /// <summary>Gives the mission's place back to the floor; the rest of this game's reports are not shown.</summary>
    public void CloseMissionPopup()
    {
        Debug.LogVerb("CloseMissionPopup");
        isShowMissionPopupClose = true;
        // Does nothing to the floor when no table is current, but the flag above is set all the
        // same.
        DealerAnimationController.Current?.subDeck.SetLayout(isMission: false);
    }

    public void OepnMissionFailPopup() => miniPopup.ShowMissionFail();

    /// <summary>
    /// A missing list gives no cards, and entries that are not dictionaries are skipped. DeckIndex
    /// matters to the small popup, which reads from it who has taken the card.
    /// </summary>
    private static List<Card> CardsOf(JsonDictionary mission) =>
    [
        .. (mission.GetList("mission_card") ?? []).OfType<JsonDictionary>().Select(entry =>
            new Card(entry.GetEnum<CARD_INDEX>("card_index")) { DeckIndex = entry.GetEnum<DECK_INDEX>("deck_index") }),
    ];

    private void BookOutcome(MISSION_TYPE type, bool success)
    {
        // The stored count grows only with the player's own successes, while the tracking event is
        // sent for both outcomes.
        if (success)
            UserDefault.IncreaseLongAndSave(UserDefault.eKEY_LONG.MISSION_COUNT);
        GameData.AppTrackingEventPublisher.Publish(this, new()
        {
            type = AppTrackingEventType.ingame__mission,
            what = success ? "success" : "fail",
            location = type.ToString(),
        });
    }

    private Task OpenMissionPopup() => MessageGate.ClosedDuring(async () =>
    {
        Debug.LogVerb("OpenMissionPopup");
        InGameSound.Instance.Play("Mission_Big_Show");
        await bigPopup.OpenAnimation();
        // Set between the two animations: the big popup has had its turn, and the small one is
        // about to take over.
        isShowMisionPopupOpen = true;
        await miniPopup.OpenAnimation();
    });
}
