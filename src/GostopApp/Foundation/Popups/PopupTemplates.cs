/*
 * Registers the factories that PopupManager reaches by resource path; nothing is built until a
 * path is asked for. Some factories make a finished Popup, others a form holding only wording and
 * buttons, which the manager puts into the layout that the form names. Register must therefore run
 * before the first of these popups opens.
 */
using static GostopApp.Foundation.Popups.GlobalPopupList;
using static GostopApp.Foundation.Popups.POPUP_BUTTON_TYPE;

namespace GostopApp.Foundation.Popups;

/// <summary>The dim, the form layouts, and the wording of the global popups.</summary>
public static class PopupTemplates
{
    public static void Register()
    {
        Templates.Register(PopupManager.DefaultBGTemplate, () => new PopupBG());
        // Layouts are keyed by class name. PopupManager looks them up by the string from the
        // form's GetTemplate, so the two must agree.
        Templates.Register(nameof(BasicPopup), () => new BasicPopup());
        Templates.Register(nameof(BasicSmallPopup), () => new BasicSmallPopup());
        Templates.Register(nameof(BasicProjectSkinPopup), () => new BasicProjectSkinPopup());
        Templates.Register(ResourcePath, () => new GlobalPopupList());
        networkLoading.Register(() => new NetworkLoadingPopup());
        centerNotify.Register(() => new CenterNotifyPopup());
        RegisterMessages();
        RegisterFailures();
    }

    private static void RegisterMessages()
    {
        messageBox.Register(() => new BasicSmallPopupForm { title = "알림", messageLine_1st = "{0}", buttonLabel_0 = "확인" });
        confirmBox.Register(() => new BasicPopupForm
        {
            title = "확인",
            messageLine_1st = "{0}",
            buttonType_0 = CANCEL,
            buttonLabel_0 = "취소",
            buttonType_1 = OK,
            buttonLabel_1 = "확인",
        });
        AppExitPopup.Register(() => new BasicProjectSkinForm
        {
            title = "게임 종료",
            spriteName = "emblem",
            messageLine_1st = "<b>게임을 종료하시겠습니까?</b>",
            buttonType_0 = CANCEL,
            buttonLabel_0 = "취소",
            buttonType_1 = OK,
            buttonLabel_1 = "종료",
        });
    }

    private static void RegisterFailures()
    {
        temporaryError.Register(() =>
            Failure("오류 안내", Icons.Warning, "일시적인 오류가 발생했습니다.", "잠시 후 다시 시도해 주세요.", "확인", "<size=30>{0}</size>"));
        connectionFailPopup.Register(() =>
            Failure("연결 실패", Icons.Network, "네트워크에 연결할 수 없습니다.", "연결 상태를 확인하고\n다시 시도해 주세요.", "확인"));
        // The label is only wording; what a press does is up to the popup's receiver.
        firstConnectionErrorPopup.Register(() =>
            Failure("연결 실패", Icons.Network, "처음 시작할 때는 네트워크가 필요합니다.", "연결 상태를 확인하고\n게임을 다시 실행해 주세요.", "게임 종료"));
    }

    /// <summary>
    /// The code line is copied as it comes, so the "{0}" from temporaryError survives as a
    /// placeholder. Popup.formatString replaces such a mark with the first parameter: "E7" would
    /// appear as E7 at size 30. The connection failures pass no code and leave that line empty.
    /// </summary>
    private static BasicPopupForm Failure(string name, Sprite icon, string what, string tip, string ok, string code = "") => new()
    {
        title = name,
        sprite = icon,
        messageLine_1st = $"<b>{what}</b>",
        messageLine_2nd = tip,
        messageLine_3rd = code,
        buttonLabel_0 = ok,
    };
}
