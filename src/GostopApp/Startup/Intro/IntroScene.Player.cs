/*
 * Looks after the player once signed in, with marks in UserDefault that carry over to later
 * starts. PostLogin fetches the profile and answers with that fetch's error, and CheckBannerPopup
 * opens the notice if BannerSchedule finds it due. FinishDeletion can end with the player signed
 * out, so later steps cannot take a user for granted.
 */
namespace GostopApp.Startup.Intro;

// The steps for a signed-in player: the profile, the notice banner and the daily reset.
public sealed partial class IntroScene
{
    private static void CheckDataReset()
    {
        var today = CommonUtill.GetToday();
        // A second start on the same day, or a clock turned back, leaves the count alone. It
        // returns to 0 when the stored day is earlier than today.
        if (UserDefault.GetDate(UserDefault.eKEY_DATE.REWARDED_INTERSTITIAL_RESET) >= today)
            return;

        UserDefault.SetInt(UserDefault.eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT, 0);
        UserDefault.SetDate(UserDefault.eKEY_DATE.REWARDED_INTERSTITIAL_RESET, today);
        UserDefault.Save();
    }

    /// <summary>
    /// Settles a deletion whose outcome the last run could not learn, before anything asks the player about the record: when
    /// the record is gone, the account goes too, as if the deletion had been reported.
    /// </summary>
    private static async Task FinishDeletion()
    {
        if (Backend.user is not { } user || !UserDefault.GetBool(UserDefault.eKEY_BOOL.DELETION_PENDING))
            return;

        // One task answers two questions: Succeeds tells whether the call got through, and the
        // await below whether the record exists. Taking a failed call for a missing record would
        // delete the data of a living account. After a failure the mark stays, and the next start
        // asks again.
        var check = Backend.CheckValidCurrentUserInfo();
        if (!await BackendCall.Succeeds(check))
            return;

        // The record is still there, so the account was not deleted: the mark goes and the player
        // stays signed in.
        if (await check)
        {
            UserDefault.SetBool(UserDefault.eKEY_BOOL.DELETION_PENDING, false);
            UserDefault.Save();
            return;
        }

        UserDefault.DeletePersonalData(user.UserId);
        Backend.SignOut();
        UserDefault.Save();
        await GlobalPopup.AsyncMessageBox("지난번에 요청한 계정 삭제가 완료되었습니다.");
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
            // MayHaveSignedIn reads this mark at a later start to tell lost data from a new
            // device, so it is set only once a profile has been fetched.
            UserDefault.SetBool(UserDefault.eKEY_BOOL.SIGNED_IN_BEFORE, true);
            UserDefault.Save();
        }

        // Runs after a failed fetch too, and does not change the error that is returned.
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
