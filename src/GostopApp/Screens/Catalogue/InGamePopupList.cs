using Gostop;
using GostopApp.Screens.Tutorial;
using static GostopApp.Foundation.Popups.POPUP_BUTTON_TYPE;
using Receiver = GostopApp.Foundation.Popups.Popup.OnPopupButtonClick;

namespace GostopApp.Screens.Catalogue;

/// <summary>
/// Opens the table scene's popups that are no part of a game's own course. Without a receiver, any button closes a popup.
/// The awaitable openers end when the player has answered, and fail when their popup cannot be opened.
/// </summary>
public sealed partial class InGamePopupList : PopupList
{
    public InGamePopupList() => instance = this;

    /// <summary>The catalogue while the table scene lives, and null at other times.</summary>
    public static InGamePopupList instance { get; private set; } = null!;

    public void OpenChangeNicknamePopup(Receiver? receiver = null) => Open(ChangeNicknamePopup, receiver);

    public void OpenChangeNicknameCompletePopup(Receiver? receiver = null) => Open(ChangeNicknameCompletePopup, receiver);

    public Popup? OpenChangeNicknameErrorPopup(Receiver? receiver = null) => Open(ChangeNicknameErrorPopup, receiver);

    public void OpenCopyInvitationCodePopup(Receiver? receiver = null) => Open(CopyInvitationCodePopup, receiver);

    public void OpenLoadFailRewardVideoPopup(Receiver? receiver = null) => Open(LoadFailRewardVideoPopup, receiver);

    public void OpenRewardAdCancelPopup(Receiver? receiver = null) => Open(RewardAdCancelPopup, receiver);

    public void OpenLogoutPopup(Receiver? receiver = null) => Open(LogoutPopup, receiver);

    /// <param name="msg">The points that were granted.</param>
    public void OpenRewardVideoCompletePopup(Receiver? receiver, params string[] msg) =>
        Open(RewardVideoCompletePopup, receiver, msg);

    public void OpenInvalidSuccessPopup(Receiver? receiver = null) => Open(InvalidSuccessPopup, receiver);

    public void OpenPointLowPopup(Receiver? receiver = null) => Open(PointLowPopup, receiver,
        ORV_Environment.isVimbo ? "포인트는 게임 플레이를 통해\n 획득할 수 있습니다." : "메뉴에서 포인트를 모은 뒤\n다시 시도하세요.");

    public void OpenMinorPatchPopup() => Open(minorPatchPopup, (button, _) =>
    {
        Debug.Log($"MinorPathPopup {button}");
        if (button == OK)
            Browser.OpenUpdatePage();
        return true;
    });

    public void OpenMyRecordPopup(Receiver? receiver = null) => Open(MyRecordPopup, receiver);

    public async Task<bool> OpenLinkPlayGameServiceFailedPopup(string errorCode) =>
        await Ask(OpenPopup(LinkPlayGameServiceFailedPopup), _ => true, errorCode);

    public async Task<bool> OpenLinkPlayGameServiceInvalidEmailPopup() =>
        await Ask(OpenPopup(LinkPlayGameServiceInvalidEmailPopup), _ => true);

    /// <summary>Answers whether the player wants to write a review. Offline, nobody is asked.</summary>
    public async Task<bool> OpenReviewPopup()
    {
        if (!NativeManager.Instance.isNetworkConnected(true))
            return false;

        PublishReview("imp");
        return await Ask(OpenPopup(ReviewPopup), button =>
        {
            PublishReview(button == OK ? "progress" : "skip");
            if (button == OK)
                UserDefault.SetBool(UserDefault.eKEY_BOOL.SHOW_REVIEW_ENABLE, true);
            return button == OK;
        });
    }

    public void OpenEatDeckDetailPopup(bool my) =>
        Open(eatDeckDetatilPopup, (_, _) => true, my ? nameof(USER_PHASE.MY) : nameof(USER_PHASE.OTHER));

    /// <summary>The captured cards belong to one game, and go with it.</summary>
    public static void CloseEatDeckDetailPopup()
    {
        while (PopupManager.Instance?.CheckExist(eatDeckDetatilPopup) is { } popup)
            PopupManager.Instance.ClosePopupReal(popup);
    }

    /// <summary>The tutorial counts as seen from this moment, even if the player quits in the middle of it.</summary>
    public void OpenTutorialPopup()
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.SHOW_TUTORIAL, true);
        UserDefault.Save();
        OpenPopup<TutorialPopup>(tutorialPopup, BackKeyType.Wait)?.Show();
    }

    public void OpenChangeSkinPopup(Receiver? receiver = null) => Open(ChangeSkinPopup, receiver);

    /// <summary>Answers whether the player pressed OK.</summary>
    public async Task<bool> OpenAccountPopup(AccountPopup.AccountPopupType type, params string[] pParams)
    {
        var popup = OpenPopup<AccountPopup>(AccountPopup, BackKeyType.Wait);
        popup?.SetAccountPopupType(type, pParams);
        return await Ask(popup, button => button == OK);
    }

    public void OpenAccountLinkPopup() => OpenPopup(AccountLinkPopup);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    private static Task<bool> Ask(Popup? popup, Func<POPUP_BUTTON_TYPE, bool> answerTo, params string[] parameters)
    {
        if (popup is null)
            throw new InvalidOperationException("The popup could not be opened.");

        var answer = new TaskCompletionSource<bool>();
        popup.SetPopup((button, _) =>
        {
            answer.TrySetResult(answerTo(button));
            return true;
        }, parameters);
        return answer.Task;
    }

    private static void PublishReview(string what) =>
        GameData.AppTrackingEventPublisher.PublishAppReview(null, what, FirebaseManager.Instance.user?.UserId);

    private Popup? Open(PopupTemplate template, Receiver? receiver, params string[] parameters)
    {
        var popup = OpenPopup(template);
        popup?.SetPopup(receiver, parameters);
        return popup;
    }
}
