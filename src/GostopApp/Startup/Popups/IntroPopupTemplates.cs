/*
 * Ties each template that IntroPopupList opens to a factory, so every opening can build a fresh
 * popup.
 */
using static GostopApp.Foundation.Popups.POPUP_BUTTON_TYPE;
using static GostopApp.Startup.Popups.IntroPopupList;

namespace GostopApp.Startup.Popups;

/// <summary>The layouts and the wording of the intro's popups.</summary>
public static class IntroPopupTemplates
{
    public static void Register()
    {
        maintenancePopup.Register(() => new MaintenancePopup());
        policyTermsPopup.Register(() => new PolicyTermsPopup());
        bannerPopup.Register(() => new BannerPopup());
        majorPatchPopup.Register(() => Patch("필수 업데이트", "게임을 계속하려면\n최신 버전으로 업데이트해 주세요.", "게임 종료"));
        minorPatchPopup.Register(() => Patch("업데이트 안내", "지금 업데이트하고\n더 좋아진 게임을 만나 보세요.", "나중에"));
    }

    /// <summary>
    /// Both update popups share this form and differ in name, advice and refusal label. The button
    /// types matter beyond the layout: IntroPopupList opens the store page only for OK, and after a
    /// major patch CANCEL quits the app.
    /// </summary>
    private static BasicPopupForm Patch(string name, string advice, string refusal) => new()
    {
        title = name,
        sprite = Icons.Update,
        messageLine_1st = "<b>새 버전이 나왔습니다.</b>",
        messageLine_2nd = advice,
        buttonType_0 = CANCEL,
        buttonLabel_0 = refusal,
        buttonType_1 = OK,
        buttonLabel_1 = "업데이트",
    };
}
