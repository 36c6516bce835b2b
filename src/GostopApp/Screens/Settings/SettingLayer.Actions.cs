/*
 * Carries out the screen's general buttons, most of which go straight to a popup, a browser page
 * or the share sheet. The rewarded video is the longer path: OnPlayAD starts WatchAd, which on
 * success opens the completion popup and calls GetADReward. That adds the points to the profile,
 * commits them, and refreshes the places that show them.
 */
using System.Globalization;
using GostopApp.Screens.Skins;

namespace GostopApp.Screens.Settings;

// What the screen's buttons do, apart from those of the account and the games service.
public sealed partial class SettingLayer
{
    private const string AdLocation = AdMobController.MenuPlacement;

    private static InGamePopupList Popups => InGamePopupList.instance;

    public void OnPlayAD() => WatchAd().Forget();

    /// <summary>If the commit fails, the points stay on the device and the next commit carries them.</summary>
    public async Task GetADReward(long point)
    {
        GameData.UserInfo.point += point;
        GameData.AppTrackingEventPublisher.PublishPoint(this, point, AdLocation, how: null);
        // On false, CommitOrRestart has already reloaded this screen from the profile that now
        // holds.
        if (!await CommitOrRestart(AdLocation))
            return;

        // The game goes on beneath this screen, so the result popup may be showing the old points
        // too.
        ResultLayer.Instance.ResultPopupChangePoint();
        settingPlayInfo.UpdatePlayerInfo();
    }

    public void OnRecord() => Popups.OpenMyRecordPopup();

    public void OnChangeSkin() => Popups.OpenChangeSkinPopup((button, picker) =>
    {
        // Cancelling, or confirming with no skin chosen, leaves the profile as it was.
        if (button == POPUP_BUTTON_TYPE.OK && ((ChangeSkinPopup)picker).GetSkinInfo() is { } skin)
        {
            GameData.UserInfo.recordUserInfo.SkinType = skin.GetInGameType();
            SetSkinName();
        }

        return true;
    });

    /// <summary>
    /// For the Apple store the address is put together from a base page and the app's ID; otherwise
    /// it is configured whole.
    /// </summary>
    public void OnCheer() => Browser.OpenPage(ORV_Environment.Instance.storeType == eSTORE_TYPE.APPLE_STORE
        ? DeploymentSettings.Instance.AppStorePage + ProjectSetting.Instance.iOSSetting.appleID
        : ProjectSetting.Instance.androidSetting.urlLink.cheerURL);

    public void OnService() => CustomerSite.OpenHelp(Backend.user);

    public void OnAccountDeleteWebLink() => CustomerSite.OpenUnregister();

    public void OnInvite()
    {
        var title = ProjectSetting.Instance.androidSetting.productName;
        var invitation = GameData.ServiceData.OptionInviteInfo;
        new NativeShare()
            .SetSubject(title)
            .SetTitle(title)
            .SetText($"{invitation.Message} URL:({invitation.Link})")
            .SetAndroid9Title(title + "! 초대링크를 공유해서 게임을 함께 즐기세요.")
            .Share();
    }

    /// <summary>The update button; nothing to do with the per-frame hook of the same name.</summary>
    public new void OnUpdate()
    {
        Debug.LogWarn("SettingLayer OnUpdate Move !!");
        if (ORV_Environment.isiOS)
            Browser.OpenUpdatePage();
        else
            AppUpdateController.Instance.FlexibleUpdate(openMarket: true).Forget();
    }

    public void OnQuit() => BackKeyController.Instance.OpenAppExitPopup();

    private async Task WatchAd()
    {
        // Withdrawn before the wait, since the game beneath could otherwise start a video of its
        // own meanwhile.
        ResultLayer.Instance.WithdrawRewardedInterstitial();
        // Any result but Success ends in the same failure popup, with no points given.
        if (await AdMobController.Instance.ShowRewardedAd(AdLocation) != AdMobController.AdResult.Success)
        {
            Popups.OpenLoadFailRewardVideoPopup();
            return;
        }

        var reward = GameData.ServiceData.ADRewardPoint;
        // The popup is not awaited, so the points are granted without waiting for the player to
        // close it.
        Popups.OpenRewardVideoCompletePopup(null, reward.ToString(CultureInfo.InvariantCulture));
        GetADReward(reward).Forget();
    }
}
