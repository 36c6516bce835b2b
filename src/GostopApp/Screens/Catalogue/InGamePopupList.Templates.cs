/*
 * Gives the popups of the catalogue their identities, as templates that carry a path and no
 * content. InGamePopupTemplates.Register attaches to them the factories that build the popups, and
 * the Open methods of this class pass them to OpenPopup. An initialised property returns the same
 * object at each read, so the template that was registered is also the one that is opened, or
 * looked up when the captured cards are closed.
 */
namespace GostopApp.Screens.Catalogue;

public sealed partial class InGamePopupList
{
    public static PopupTemplate ChangeNicknamePopup { get; } = new("InGamePopup/ChangeNickname");
    public static PopupTemplate ChangeNicknameCompletePopup { get; } = new("InGamePopup/ChangeNicknameComplete");
    public static PopupTemplate ChangeNicknameErrorPopup { get; } = new("InGamePopup/ChangeNicknameError");
    public static PopupTemplate CopyInvitationCodePopup { get; } = new("InGamePopup/CopyInvitationCode");
    public static PopupTemplate LoadFailRewardVideoPopup { get; } = new("InGamePopup/LoadFailRewardVideo");
    public static PopupTemplate RewardAdCancelPopup { get; } = new("InGamePopup/RewardAdCancel");
    public static PopupTemplate LogoutPopup { get; } = new("InGamePopup/Logout");
    public static PopupTemplate RewardVideoCompletePopup { get; } = new("InGamePopup/RewardVideoComplete");
    public static PopupTemplate InvalidSuccessPopup { get; } = new("InGamePopup/InvalidSuccess");
    public static PopupTemplate PointLowPopup { get; } = new("InGamePopup/PointLow");
    public static PopupTemplate minorPatchPopup { get; } = new("InGamePopup/MinorPatch");
    public static PopupTemplate MyRecordPopup { get; } = new("InGamePopup/MyRecord");
    public static PopupTemplate LinkPlayGameServiceFailedPopup { get; } = new("InGamePopup/LinkFailed");
    public static PopupTemplate LinkPlayGameServiceInvalidEmailPopup { get; } = new("InGamePopup/LinkInvalidEmail");
    public static PopupTemplate ReviewPopup { get; } = new("InGamePopup/Review");
    public static PopupTemplate eatDeckDetatilPopup { get; } = new("InGamePopup/EatDeckDetail");
    public static PopupTemplate tutorialPopup { get; } = new("InGamePopup/Tutorial");
    public static PopupTemplate ChangeSkinPopup { get; } = new("InGamePopup/ChangeSkin");
    /// <summary>
    /// Passes on the template of the dialog catalogue instead of making a second one, so both names
    /// lead to one popup; for that reason InGamePopupTemplates registers no factory for it.
    /// </summary>
    public static PopupTemplate AccountPopup => Data.Dialogs.AccountPopup.Template;
    public static PopupTemplate AccountLinkPopup { get; } = new("InGamePopup/AccountLink");
}
