/*
 * Ties each popup template to a factory that builds its popup. Popups with a layout of their own
 * get their own class; plain messages share BasicPopupForm, filled by Notice for one button or by
 * Offer for a choice of two. The factories are lambdas, so Register builds no popup itself.
 * Placeholders such as {0} stay in the wording for the parameters that the Open methods of
 * InGamePopupList hand to SetPopup.
 */
using static GostopApp.Foundation.Popups.POPUP_BUTTON_TYPE;
using static GostopApp.Screens.Catalogue.InGamePopupList;

namespace GostopApp.Screens.Catalogue;

/// <summary>What the catalogue's templates make, and the wording of those that are only a message.</summary>
public static class InGamePopupTemplates
{
    /// <summary>
    /// Has to run before any of these popups is opened, since the templates are created with
    /// nothing but a path.
    /// </summary>
    public static void Register()
    {
        eatDeckDetatilPopup.Register(() => new Captures.EatDeckDetatilPopup());
        ChangeNicknamePopup.Register(() => new Settings.Player.ChangeNicknamePopup());
        AccountLinkPopup.Register(() => new Settings.Account.AccountLinkPopup());
        MyRecordPopup.Register(() => new Records.MyRecordPopup());
        ChangeSkinPopup.Register(() => new Skins.ChangeSkinPopup());
        tutorialPopup.Register(() => new Tutorial.TutorialPopup());
        RegisterProfileMessages();
        RegisterRewardMessages();
        RegisterServiceMessages();
    }

    private static void RegisterProfileMessages()
    {
        ChangeNicknameCompletePopup.Register(() => Notice("닉네임 변경", Icons.Check, "닉네임을 바꿨습니다.", "새 이름으로 즐겨 보세요!"));
        ChangeNicknameErrorPopup.Register(() =>
            Notice("닉네임 변경", Icons.Warning, "사용할 수 없는 닉네임입니다.", "한글, 영문, 숫자로 1~10자까지 쓸 수 있고,\n비속어는 쓸 수 없습니다."));
        CopyInvitationCodePopup.Register(() => Notice("초대 코드", Icons.Copy, "초대 코드를 복사했습니다.", "친구에게 보내 함께 즐겨 보세요."));
    }

    private static void RegisterRewardMessages()
    {
        LoadFailRewardVideoPopup.Register(() =>
            Notice("광고 안내", Icons.Video, "광고 시청이 완료되지 않았습니다.", "잠시 후 다시 시도해 주세요."));
        RewardAdCancelPopup.Register(() =>
            Notice("광고 안내", Icons.Video, "광고를 중간에 닫았습니다.", "끝까지 보아야 보상을 받을 수 있습니다."));
        // Not an interpolated string: {0} remains as text and stands for the points that
        // OpenRewardVideoCompletePopup passes on.
        RewardVideoCompletePopup.Register(() =>
            Notice("보상 지급", Icons.Gift, "<size=52>{0} 포인트</size>를 받았습니다!", "광고를 시청해 주셔서 고맙습니다."));
        InvalidSuccessPopup.Register(() =>
            Notice("패배 무효", Icons.Shield, "이번 판은 없던 일이 되었습니다!", "잃은 돈과 연승 기록을 되돌렸습니다."));
        // The whole detail is a parameter, because OpenPointLowPopup picks the sentence by
        // environment.
        PointLowPopup.Register(() => Notice("포인트 부족", Icons.Point, "포인트가 부족합니다.", "{0}"));
    }

    private static void RegisterServiceMessages()
    {
        LogoutPopup.Register(() =>
            Notice("로그아웃", Icons.Logout, "게임 서비스 연결이 끊어졌습니다.", "로그아웃하고 게임을 종료합니다.\n다시 실행해 로그인해 주세요."));
        // Here {0} takes the error code given to OpenLinkPlayGameServiceFailedPopup.
        LinkPlayGameServiceFailedPopup.Register(() =>
            Notice("연결 실패", Icons.Link, "게임 서비스에 연결하지 못했습니다.", "잠시 후 다시 시도해 주세요.\n<size=30>{0}</size>"));
        LinkPlayGameServiceInvalidEmailPopup.Register(() =>
            Notice("연결 실패", Icons.Account, "게임 계정과 다른 계정입니다.", "게임에 로그인한 계정으로\n게임 서비스에 연결해 주세요."));
        minorPatchPopup.Register(() =>
            Offer("업데이트 안내", Icons.Update, "새 버전이 나왔습니다.", "지금 업데이트하시겠습니까?", "업데이트"));
        ReviewPopup.Register(() =>
            Offer("응원해 주세요", Icons.Heart, "재미있게 즐기고 계신가요?", "남겨 주신 리뷰 한 줄이\n큰 힘이 됩니다.", "리뷰 쓰기"));
    }

    /// <summary>
    /// Sets no button type, so the form's own default is what a receiver hears. The headline may
    /// hold {0}, as interpolation does not look into the text it inserts.
    /// </summary>
    private static BasicPopupForm Notice(string name, Sprite icon, string headline, string detail) => new()
    {
        title = name,
        sprite = icon,
        messageLine_1st = $"<b>{headline}</b>",
        messageLine_2nd = detail,
        buttonLabel_0 = "확인",
    };

    /// <summary>
    /// The types carry the meaning, not the positions: OpenMinorPatchPopup and OpenReviewPopup act
    /// on OK, so the accepting label must stay with the button of type OK.
    /// </summary>
    private static BasicPopupForm Offer(string name, Sprite icon, string headline, string detail, string accept) => new()
    {
        buttonType_0 = CANCEL,
        buttonLabel_0 = "나중에",
        buttonType_1 = OK,
        buttonLabel_1 = accept,
        title = name,
        sprite = icon,
        messageLine_1st = $"<b>{headline}</b>",
        messageLine_2nd = detail,
    };
}
