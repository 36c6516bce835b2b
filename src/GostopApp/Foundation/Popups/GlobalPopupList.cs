/*
 * Maps GLOBAL_POPUP values to popup templates and opens them with the back-key treatment chosen
 * for each kind. A template holds only a resource path, so the factory for that path must be
 * registered before the popup is opened. Opening goes through PopupList to a PopupManager, which
 * stacks and initializes the popup before the messages are handed to it.
 */
using static GostopApp.Foundation.Popups.GLOBAL_POPUP;

namespace GostopApp.Foundation.Popups;

/// <summary>The catalogue of the global popups, and how each treats the back key.</summary>
public sealed class GlobalPopupList : PopupList
{
    public const string ResourcePath = "GlobalPopup/GlobalPopupList";

    [Header("-- 전체 사용 팝업 --")]
    [PopupTemplateDesc("네트워크 로딩중")]
    public static PopupTemplate networkLoading { get; } = new("GlobalPopup/NetworkLoading");

    [PopupTemplateDesc("일시적 오류")]
    public static PopupTemplate temporaryError { get; } = new("GlobalPopup/TemporaryError");

    [PopupTemplateDesc("메세지 박스")]
    public static PopupTemplate messageBox { get; } = new("GlobalPopup/MessageBox");

    [PopupTemplateDesc("중앙 알림바")]
    public static PopupTemplate centerNotify { get; } = new("GlobalPopup/CenterNotify");

    [PopupTemplateDesc("확인 메세지 박스")]
    public static PopupTemplate confirmBox { get; } = new("GlobalPopup/ConfirmBox");

    [PopupTemplateDesc("유저충돌해결")]
    public static StaticPopupTemplate resolveConflictPopup => ResolveConflictPopup.Template;

    [PopupTemplateDesc("유저충돌해결저장")]
    public static StaticPopupTemplate resolveCompletePopup => ResolveCompletePopup.Template;

    [PopupTemplateDesc("유저충돌선택확인")]
    public static StaticPopupTemplate resolveCheckPopup => ResolveCheckPopup.Template;

    [PopupTemplateDesc("네트워크 연결 실패")]
    public static PopupTemplate connectionFailPopup { get; } = new("GlobalPopup/ConnectionFail");

    [PopupTemplateDesc("최초 네트워크 연결 실패")]
    public static PopupTemplate firstConnectionErrorPopup { get; } = new("GlobalPopup/FirstConnectionFail");

    [PopupTemplateDesc("앱 종료")]
    public static PopupTemplate AppExitPopup { get; } = new("GlobalPopup/AppExit");

    /// <summary>
    /// Unwraps the static templates into the plain records that the manager takes. A value without
    /// an arm gives null, so nothing is opened or found.
    /// </summary>
    public PopupTemplate? GetPopupTemplate(GLOBAL_POPUP popupType) => popupType switch
    {
        NETWORK_LOADING => networkLoading,
        TEMPORARY_ERROR => temporaryError,
        MESSAGE_BOX => messageBox,
        CENTER_NOTIFY => centerNotify,
        CONFIRM_BOX => confirmBox,
        RESOLVE_CONFLICT_POPUP => resolveConflictPopup.implPopupTemplate,
        RESOLVE_COMPLETE_POPUP => resolveCompletePopup.implPopupTemplate,
        RESOLVE_CHECK_POPUP => resolveCheckPopup.implPopupTemplate,
        CONNECTION_FAIL => connectionFailPopup,
        FIRST_CONNECTION_FAIL => firstConnectionErrorPopup,
        APP_EXIT_POPUP => AppExitPopup,
        _ => null,
    };

    /// <summary>Opens a popup that shows the parameters and has no receiver yet.</summary>
    public T? OpenGlobalPopup<T>(PopupManager? manager, GLOBAL_POPUP popupType, params string[] msgs)
        where T : Popup
    {
        if (GetPopupTemplate(popupType) is not { } template)
            return null;

        // Replaces the manager of the previous call. With null, OpenPopup falls back to
        // PopupManager.Instance as it is now.
        popupManager = manager;
        var popup = OpenPopup<T>(template, BackKeyOf(popupType));
        // Null is not DontUpdate, so it clears the receiver; until one is set, an enabled button's
        // press simply closes the popup.
        popup?.SetPopup(null, msgs);
        return popup;
    }

    /// <summary>
    /// Looks only at the lowest open popup with the same path. A null manager gives false here,
    /// with no fallback to the current one.
    /// </summary>
    public bool CheckPopupActive(PopupManager? manager, GLOBAL_POPUP popupType) =>
        GetPopupTemplate(popupType) is { } template && manager?.CheckExist(template) is { IsLive: true };

    /// <summary>
    /// None keeps the popup out of BackKeyController altogether. Kinds not named here, such as
    /// NETWORK_LOADING, get Wait.
    /// </summary>
    private static BackKeyType BackKeyOf(GLOBAL_POPUP popupType) => popupType switch
    {
        TEMPORARY_ERROR or MESSAGE_BOX or CONFIRM_BOX or APP_EXIT_POPUP => BackKeyType.Close,
        CENTER_NOTIFY => BackKeyType.None,
        _ => BackKeyType.Wait,
    };
}
