/*
 * Runs device services by hand from the console and shows or logs what comes of them. The
 * permission and advertising commands start a task and Forget it, so the command returns before
 * the service has answered. The rewarded videos share TryVideo, which takes a placement, an
 * optional detail and the action for a watched video. The interstitial goes through
 * TryInterstitial instead, which pays out and tells a cancelled ad from a failed one.
 */
using System.Globalization;
using GostopApp.Screens.Results.Offers;
using Services.Handset;
using VeskDebug.Commands;
using static GostopApp.Startup.Advertising.AdMobController;

namespace GostopApp.DevTools.Menus;

/// <summary>Commands that try the device's services: permissions, sharing, advertising, music and crash reports.</summary>
public sealed class ConsoleMenuDevTest : ConsoleMenuBase
{
    public ConsoleMenuDevTest() => Initialize("Dev Test");

    [ConsoleMenu("알림 권한 획득")]
    public void PostNotification() => AskForNotifications().Forget();

    [ConsoleMenu("강제 알림 권한 획득")]
    public void ForcePostNotification()
    {
        Debug.Log("ForcePostNotification");
        // Asks without looking at IsGranted first, unlike AskForNotifications, and does not report
        // the answer.
        App.Services.Permissions.Request(IPermissions.PostNotifications).Forget();
    }

    /// <summary>
    /// The console runs the routine and supplies its cancellation token; without a console instance
    /// nothing happens.
    /// </summary>
    [ConsoleMenu("스크린샷 공유하기")]
    public void ScreenShot() => VeskDebug.Console.GetInstance()?.StartRoutine(ShareScreen);

    [ConsoleMenu("Ad-Id")]
    public void CopyAdID() => CopyAdvertisingId().Forget();

    [ConsoleMenu("Admob AdInspector")]
    public void OpenAdInspector() => Inspect().Forget();

    [ConsoleMenu("광고테스트-보상형 인터스티셜")]
    public void ShowRewardedInterstitialAd() => TryInterstitial().Forget();

    /// <summary>
    /// The popup names the configured ADRewardPoint amount, but this command does not credit it.
    /// </summary>
    [ConsoleMenu("메뉴 광고 노출")]
    public void ShowMenuAdRV() => TryVideo(MenuPlacement, how: null, () => InGamePopupList.instance.OpenRewardVideoCompletePopup(
        CloseOnAnyButton, GameData.ServiceData.ADRewardPoint.ToString(CultureInfo.InvariantCulture))).Forget();

    [ConsoleMenu("승리 광고 노출")]
    public void ShoWinAdRV() =>
        TryVideo(WinPlacement, GameData.RoomData.NextGameCount.ToString(CultureInfo.InvariantCulture), LogWatched).Forget();

    [ConsoleMenu("패배 무효 광고 노출")]
    public void ShoLoseInvalidAdRV() => TryVideo(LoseInvalidPlacement, how: null, LogWatched).Forget();

    [ConsoleMenu("올인 광고 노출")]
    public void ShoAllinAdRV() => TryVideo(BankruptPlacement, how: null, LogWatched).Forget();

    [ConsoleMenu("사운드-Puase", autoClose: false)]
    public void PauseBGM() => GlobalSoundList.PauseBGM();

    [ConsoleMenu("사운드-UnPuase", autoClose: false)]
    public void UnPauseBGM() => GlobalSoundList.ResumBGM();

    /// <summary>One exception by each road: reported, logged and unhandled.</summary>
    [ConsoleMenu("Force Exception", autoClose: false)]
    public void ForceException()
    {
        // Set before the first exception is reported, and not set back afterwards.
        App.Services.CrashReporter.LogsDebug = true;
        FirebaseManager.LogException(new InvalidOperationException("Test Firebase Exception"));
        Debug.LogException(new InvalidOperationException("Test Exception"));
        // The throw has to come last, since it ends the method and would cut off the other two.
        throw new InvalidOperationException("test exception please ignore");
    }

    private static async Task AskForNotifications()
    {
        Debug.Log("PostNotification");
        if (App.Services.Permissions.IsGranted(IPermissions.PostNotifications))
        {
            Debug.Log("POST_NOTIFICATIONS has been granted.");
            return;
        }

        Debug.Log("POST_NOTIFICATIONS Dinied");
        var isGranted = await App.Services.Permissions.Request(IPermissions.PostNotifications);
        Debug.Log($"{IPermissions.PostNotifications} {(isGranted ? "Granted" : "Denied")}");
    }

    private static async Task ShareScreen(CancellationToken cancellation)
    {
        // The share needs the path of a finished picture, so the screenshot is awaited first.
        var path = await Screenshot.Take(cancellation);
        new NativeShare().SetSubject("이메일 제목 테스트").SetTitle("제목 테스트").SetText("본문 테스트").AddFile(path).Share();
    }

    private static async Task CopyAdvertisingId()
    {
        var id = await App.Services.Advertising.GetAdvertisingId();
        GlobalPopup.MessageBox($"adid={id}, 복사");
        Clipboard.SetText(id);
    }

    private static async Task Inspect()
    {
        // Only an error brings up a message; a null result ends the command silently.
        if (await App.Services.Advertising.OpenInspector() is { } error)
            GlobalPopup.MessageBox(error.Message);
    }

    private static async Task TryInterstitial()
    {
        var result = await AdMobController.Instance.ShowRewardedInterstitialAd(ResultPlacement);
        // A success here goes through RewardedInterstitial.Pay, the call that pays the reward, so
        // trying this ad is not free of effect as TryVideo is.
        if (result == AdResult.Success)
            RewardedInterstitial.Pay("test");
        else if (result == AdResult.Cancel)
            InGamePopupList.instance.OpenRewardAdCancelPopup(CloseOnAnyButton);
        else
            InGamePopupList.instance.OpenLoadFailRewardVideoPopup(CloseOnAnyButton);
    }

    /// <summary>Grants nothing, even when the video is watched to its end.</summary>
    private static async Task TryVideo(string placement, string? how, Action onWatched)
    {
        // Any result other than Success, a cancelled video included, ends in the load-failure
        // popup.
        if (await AdMobController.Instance.ShowRewardedAd(placement, how) == AdResult.Success)
            onWatched();
        else
            InGamePopupList.instance.OpenLoadFailRewardVideoPopup(CloseOnAnyButton);
    }

    private static void LogWatched() => Debug.Log("광고 시청 성공");

    /// <summary>
    /// Answers true whichever button was pressed, so the test popups need no handling of their own.
    /// </summary>
    private static bool CloseOnAnyButton(POPUP_BUTTON_TYPE button, Popup popup) => true;
}
