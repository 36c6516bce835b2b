/*
 * Opens the popups of a game from the console without the game having reached the state that calls
 * for them. Most commands pass fixed cards, seats and sums to the notice layer and hand the
 * resulting task to LetPlay, so they return while the popup is still open. The mission commands
 * instead feed a JSON text to the mission layer through ShowMission, and the revive popup belongs
 * to the result layer.
 */
using Gostop;
using VeskDebug.Commands;
using static Gostop.CARD_INDEX;
using static Gostop.USER_PHASE;

namespace GostopApp.DevTools.Menus;

/// <summary>Commands that open each notice and question of a game with fixed data. An answer really goes to the house.</summary>
public sealed class ConsoleMenuNoti : ConsoleMenuBase
{
    /// <summary>
    /// The root must stay an object holding "mission", since ShowMission passes on the parsed root
    /// and not the inner part. The MAIN card is closed and the MY_HAND cards are open, so both
    /// looks of a card can be seen in one popup.
    /// </summary>
    private const string ThreeCardMission = """
        {"mission": {
            "mission_type": "THREE", "mission_success_type": "MULTI", "mission_success_value": 2,
            "mission_success_user": "NONE", "mission_fail": false,
            "mission_card": [
                {"card_index": "M4_TEE_CHO", "index": 13, "card_index_open": false, "deck_index": "MAIN", "card_icon": 0},
                {"card_index": "M5_TEE_CHO", "index": 17, "card_index_open": true, "deck_index": "MY_HAND", "card_icon": 0},
                {"card_index": "M5_TEE_CHO", "index": 17, "card_index_open": true, "deck_index": "MY_HAND", "card_icon": 0}]}}
        """;

    /// <summary>
    /// Has no "mission_fail" key, unlike the three-card text, so the mission layer is also given a
    /// message in which that key is absent.
    /// </summary>
    private const string TwoCardMission = """
        {"mission": {
            "mission_type": "TWO", "mission_success_type": "MULTI", "mission_success_value": 4,
            "mission_success_user": "NONE",
            "mission_card": [
                {"card_index": "M10_TEE_CHUNG", "index": 37, "card_index_open": true, "deck_index": "MY_HAND", "card_icon": 0},
                {"card_index": "M1_TEE_HONG", "index": 1, "card_index_open": false, "deck_index": "MAIN", "card_icon": 0}]}}
        """;

    public ConsoleMenuNoti() => Initialize("Noti");

    /// <summary>
    /// Written only by the two-card mission command; the three-card command leaves it unchanged.
    /// </summary>
    public string TempMissionJson { get; private set; } = "";

    /// <summary>
    /// Looked up at each use and not stored, so a command works on whatever instance the layer has
    /// at that moment.
    /// </summary>
    private static NotiLayer Notices => NotiLayer.Instance;

    [ConsoleMenu("먹을패 선택 팝업")]
    public void OpenAsyncChoiceEatPopup() => Notices.OpenAsyncChoiceEatPopup(new(M11_CAP), new(M1_TEE_HONG)).LetPlay();

    [ConsoleMenu("먹을패 선택중 알림팝업")]
    public void OpenAsyncChoiceEatWaitPopup() => Notices.OpenAsyncChoiceEatWaitPopup().LetPlay();

    /// <summary>
    /// The four-card popups take bare card indexes, while the eat and shake popups take an object
    /// built around each index.
    /// </summary>
    [ConsoleMenu(" 내 총통 선택 팝업")]
    public void OpenAsyncChoiceFourCardPopup() =>
        Notices.OpenAsyncChoiceFourCardPopup(M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2).LetPlay();

    [ConsoleMenu("상대가 총통 알림 팝업")]
    public void OpenAsyncOtherFourCardPopup() =>
        Notices.OpenAsyncOtherFourCardPopup(M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2).LetPlay();

    [ConsoleMenu("바닥 총통 팝업")]
    public void OpenAsyncSubFourCardPopup() => Notices.OpenAsyncSubFourCardPopup().LetPlay();

    [ConsoleMenu("둘다 총통 팝업")]
    public void OpenAsyncBothFourCardPopup() => Notices.OpenAsyncBothFourCardPopup().LetPlay();

    [ConsoleMenu("국진열끗 이동 선택 팝업")]
    public void OpenGukjinMovePopup() => Notices.OpenGukjinMovePopup(showTip: true);

    [ConsoleMenu("국진열끗 이동 선택 중 알림팝업")]
    public void OpenAsyncGukjinMoveWaitPopup() => Notices.OpenAsyncGukjinMoveWaitPopup().LetPlay();

    [ConsoleMenu("흔들기 선택 팝업")]
    public void OpenAsyncAskShakePopup() =>
        Notices.OpenAsyncAskShakePopup(new(M1_CAP), new(M1_TEE_HONG), new(M1_PEE1), new(M1_PEE2)).LetPlay();

    /// <summary>
    /// The leading seat says who shakes; here it is the player's own, with all four cards of the
    /// first month.
    /// </summary>
    [ConsoleMenu("흔들기 알림 팝업")]
    public void OpenAsnycShakNotiPopup() =>
        Notices.OpenAsnycShakNotiPopup(MY, new(M1_CAP), new(M1_TEE_HONG), new(M1_PEE1), new(M1_PEE2)).LetPlay();

    [ConsoleMenu("고스톱 선택팝업")]
    public void OpenGostopPopup() => Notices.OpenGostopPopup(stopMoney: 1_000_000, goCount: 3, isAllin: true);

    [ConsoleMenu("고스톱 선택중 알림팝업")]
    public void OpenAsyncGostopWaitPopup() => Notices.OpenAsyncGostopWaitPopup(stopMoney: 1_000_000).LetPlay();

    [ConsoleMenu("내 첫뻑 알림 팝업")]
    public void OpenAsyncMyBBuckPopup() => Notices.OpenAsyncBBuckPopup(MY, bbuckCount: 3, bbuckMoney: 500_000).LetPlay();

    /// <summary>
    /// Opens the same popup as the command above, told apart by the seat OTHER, a count of 2 and a
    /// smaller sum.
    /// </summary>
    [ConsoleMenu("상대 첫뻑 알림팝업")]
    public void OnNotiSeletCardPopup() => Notices.OpenAsyncBBuckPopup(OTHER, bbuckCount: 2, bbuckMoney: 400_000).LetPlay();

    [ConsoleMenu("미션출현 3장")]
    public void OpenAsyncMissionConditionThree() => ShowMission(ThreeCardMission);

    /// <summary>
    /// Stores the text in TempMissionJson before showing it, so the property already holds this
    /// mission when the layer updates.
    /// </summary>
    [ConsoleMenu("미션출현 2장")]
    public void OpenAsyncMissionConditionTwo() => ShowMission(TempMissionJson = TwoCardMission);

    [ConsoleMenu("미션 실패")]
    public void OpenAsyncMissionFailPopup() => MissionLayer.Instance.OepnMissionFailPopup();

    [ConsoleMenu("미션 성공(나)")]
    public void OpenAsyncMyMissionSuccessPopup() => Notices.OpenAsyncMissionSuccessPopup(MY, money: 400_000).LetPlay();

    [ConsoleMenu("미션 성공(상대)")]
    public void OpenAsyncOtherMissionSuccessPopup() => Notices.OpenAsyncMissionSuccessPopup(OTHER, money: 400_000).LetPlay();

    [ConsoleMenu("유저파산 리필팝업")]
    public void OpenRevivePopup() => ResultLayer.Instance.OpenRevivePopup().LetPlay();

    /// <summary>
    /// Deserialize can answer null for text that is not a JSON object, and the null-forgiving mark
    /// does not check for it. Both constants have an object at their root; any text added later
    /// needs one too.
    /// </summary>
    private static void ShowMission(string json) => MissionLayer.Instance.UpdateMission(Json.Deserialize(json)!);
}
