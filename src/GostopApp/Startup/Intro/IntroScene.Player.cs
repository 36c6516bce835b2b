namespace GostopApp.Startup.Intro;

// The steps for a signed-in player: the profile, the notice banner and the daily reset.
public sealed partial class IntroScene
{
    private static void CheckDataReset()
    {
        var today = CommonUtill.GetToday();
        if (UserDefault.GetDate(UserDefault.eKEY_DATE.REWARDED_INTERSTITIAL_RESET) >= today)
            return;

        UserDefault.SetInt(UserDefault.eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT, 0);
        UserDefault.SetDate(UserDefault.eKEY_DATE.REWARDED_INTERSTITIAL_RESET, today);
        UserDefault.Save();
    }

    private async Task<FirebaseError> PostLogin()
    {
        Debug.LogVerb($"#POSTLOGIN :: {SocialManager.Instance.IsSupported}");
        SetState(STATE_INTRO.USER_INFO);
        var error = await Backend.FetchUserInfo("login");
        if (error != FirebaseError.NoError)
            Debug.LogError($"PostLogin. FetchUserInfo Fail. error: {error}");
        else if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.SIGNED_IN_BEFORE))
        {
            UserDefault.SetBool(UserDefault.eKEY_BOOL.SIGNED_IN_BEFORE, true);
            UserDefault.Save();
        }

        if (await PlayGamesLink.Restore())
            await Backend.CommitIfUserInfo("login_post");
        Debug.LogDebug($"[IntroScene] 유저 정보 받기 단계 {error} {GameData.UserInfo}/ PostLogin");
        return error;
    }

    private async Task CheckBannerPopup()
    {
        Debug.LogVerb("[IntroScene] CheckBannerPopup");
        SetState(STATE_INTRO.NOTICE_BANNER);
        var snapshot = await Backend.ReqServiceInfo(ORV_Environment.isAndroid ? "noticeBanner" : "noticeBanner_iOS");
        if (snapshot is not { HasChildren: true })
        {
            Debug.LogDebug("[IntroScene] CheckBannerPopup The banner data is empty");
            return;
        }

        var banner = GameData.ServiceData.NoticeBannerData;
        banner.ParseSnapshot(snapshot);
        if (BannerSchedule.IsDue(banner))
            await IntroPopupList.instance.OpenBannerPopup(banner.Title, banner.ImageURL, banner.LinkURL);
    }
}
