using GostopApp.Screens.Settings.Account;
using static GostopApp.Data.Dialogs.AccountPopup.AccountPopupType;

namespace GostopApp.Screens.Settings;

// Linking the account and leaving it. Leaving ends the app, so that the next start asks for a sign-in.
public sealed partial class SettingLayer
{
    private static FirebaseManager Backend => FirebaseManager.Instance;

    public void OnAccountLink() => Popups.OpenAccountLinkPopup();

    public void OnAccountSignOut() => SignOut().Forget();

    public void OnAccountDelete() => DeleteAccount().Forget();

    /// <summary>The profile is gone, so the game beneath the screen must neither reach its result nor start a video.</summary>
    private static async Task TakeLeave(AccountPopup.AccountPopupType farewell)
    {
        TableSequences.EndAll();
        MessageGate.Close();
        ResultLayer.Instance.WithdrawRewardedInterstitial();
        UserDefault.Save();
        await Popups.OpenAccountPopup(farewell);
        CommonUtill.ApplicationQuit();
    }

    private static async Task<bool> RemoveFromServer()
    {
        if (!NativeManager.Instance.isNetworkConnected(true))
            return false;
        using var overlay = new EasyNLP();
        return await Backend.RealTimeDatabaseDeleteUser();
    }

    private async Task SignOut()
    {
        GameData.AppTrackingEventPublisher.PublishAccountLogOut(this);
        if (!await Popups.OpenAccountPopup(AccountSignOutConfirm) || Backend.user is not { } user)
            return;

        UserDefault.DeletePersonalData(user.UserId);
        Backend.SignOut();
        await TakeLeave(AccountSingOutFinish);
    }

    private async Task DeleteAccount()
    {
        GameData.AppTrackingEventPublisher.PublishAccountDelete(this);
        if (!await Popups.OpenAccountPopup(AccountDeleteConfirm) || Backend.user is not { } user)
            return;

        Debug.LogDebug($"EMail : {user.Email}");
        var product = ProjectSetting.Instance.iOSSetting.productName;
        var link = user.IsAnonymous ? "미연동" : user.Email;
        if (!await Popups.OpenAccountPopup(AccountDeleteInfoDetail, product, user.UserId, LoginProvider.Mark, link))
            return;

        // The device keeps everything until the server's record is known to be gone.
        if (!await RemoveFromServer())
        {
            await Popups.OpenAccountPopup(NetworkError);
            return;
        }

        UserDefault.DeletePersonalData(user.UserId);
        await TakeLeave(AccountDeleteFinish);
    }
}
