/*
 * Links a guest to a Google account and then signs in to the games service. LinkGoogleAndGames
 * drives it: OnGoogleLoginWithFirebase gets a token, links the backend user with it and merges the
 * profiles, and SettingLayer takes the second sign-in. Failures are reported where they occur and
 * rethrown to skip the later steps, while completion runs in every case. Merge leaves its outcome
 * in _mergeOutcome, which the completion reads.
 */
using Services.Auth;

namespace GostopApp.Screens.Settings.Account;

// Linking with Google, which goes on to sign in to the games service.
public sealed partial class AccountLinkPopup
{
    private const string GoogleLog = "[SettingLayer] OnGoogleLoginWithFirebase";
    private const string Banner = "########################################";

    private static GoogleAuth Google => GoogleAuth.Instance;

    public void GoogleAccountLink() => LinkGoogleAndGames().Forget();

    /// <summary>False when the player is no guest. A failure is shown to the player before it is thrown.</summary>
    public async Task<bool> OnGoogleLoginWithFirebase()
    {
        LogStep(0);
        Analytics.PublishAccountRegister(this);
        // This is no failure: the caller ignores the false and still goes on to the games service.
        if (!IsGuest)
        {
            LogStep(1);
            return false;
        }

        LogStep(2);
        using var overlay = new EasyNLP();
        try
        {
            await LinkWithGoogle();
            return true;
        }
        catch (Exception failure)
        {
            // The code is settled first, which may sign out of Google, and the overlay stays until
            // the message has been awaited.
            await GlobalPopup.AsyncTemporary_Error(SettleGoogleFailure(failure));
            throw;
        }
    }

    private static void LogStep(int step) => Debug.LogVerb($"{GoogleLog} #{step}");

    private static async Task<string> GetGoogleToken()
    {
        LogStep(4);
        var account = await Google.SignIn();
        LogStep(5);
        // A missing account and an empty token are treated alike. The exception is wrapped because
        // SettleGoogleFailure and the filter in LinkGoogleAndGames look for an AggregateException.
        if (account is not { IdToken.Length: > 0 })
        {
            Google.SignOut();
            throw new AggregateException(new GoogleAuthException(GoogleAuthError.UnkownError));
        }

        LogStep(6);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.GOOGLE_AUTH_LOGIN, true);
        Debug.LogWarn(Banner);
        return account.IdToken;
    }

    private static async Task<AuthUser> LinkBackend(string idToken)
    {
        LogStep(7);
        if (await Backend.ReqLinkWithGoogle(idToken) is not { } linked)
        {
            Debug.LogError("[SettingLayer] Unkown error");
            throw new VeskFirebaseException(FirebaseError.Unknown);
        }

        LogStep(8);
        Debug.LogDebug("[SettingLayer] Login with PlayGames Success!!");
        Debug.LogDebug($"[SettingLayer] After uID: {linked.UserId}");
        return linked;
    }

    /// <summary>Logs a failure, undoes a Google sign-in that led nowhere, and gives the code to show.</summary>
    private static string SettleGoogleFailure(Exception failure)
    {
        switch (failure)
        {
            case AggregateException { InnerException: GoogleAuthException refusal }:
                Debug.LogFailureInOneLine(refusal, $"{GoogleLog} GoogleAuthException : ");
                return refusal.ViewMessage;
            case VeskFirebaseException refusal:
                // Here Google may have accepted the player before the backend refused the link, so
                // the sign-in is undone only if there is one.
                if (Google.IsAuthenticated)
                    Google.SignOut();
                Debug.LogFailureInOneLine(refusal, $"{GoogleLog} VeskFirebaseException :");
                return refusal.ViewMessage;
            default:
                Debug.LogFailureInOneLine(failure, $"{GoogleLog} Exception: ");
                return failure.Message;
        }
    }

    private async Task LinkGoogleAndGames()
    {
        // Taken before the link, since IsGuest turns false once it succeeds.
        var beforeAnonymous = IsGuest;
        try
        {
            // Only the three filtered kinds end here; any other exception leaves the method after
            // the finally block has run.
            await OnGoogleLoginWithFirebase();
            await SettingLayer.Instance.OnSocialLogin();
        }
        catch (Exception failure) when (failure is AggregateException or VeskFirebaseException or SocialException)
        {
            // The step that failed has logged it and told the player; it throws only to end the steps after it.
        }
        finally
        {
            // If the link succeeds but the games sign-in fails, the popup must still announce the
            // link and close. If the player is still a guest, completion only reloads the settings
            // and leaves it open.
            CompleteAccountLink(beforeAnonymous);
        }
    }

    private async Task LinkWithGoogle()
    {
        LogStep(3);
        // The guest's id and streak are captured while the guest is still the current user; the
        // streak is handed to Merge further down.
        var (guestId, winningStreak) = (Backend.user?.UserId, Record.WinningStreak);
        Debug.LogDebug($"[SettingLayer] Before uID: {guestId} ");
        Analytics.PublishGoogleLoginImp(this, Location, guestId);

        // The token is fetched first; without one the backend is never asked and the steps below
        // are skipped.
        var linked = await LinkBackend(await GetGoogleToken());
        Analytics.PublishGoogleLoginSuccess(this, Location, linked.UserId);
        Analytics.PublishIntroRegister(this);
        LogStep(9);
        // The provider is remembered before the merge, because the link stands even if the merge
        // fails.
        LoginProvider.Remember(FirebaseManager.GOOGLE_PROVIDER_ID);

        LogStep(10);
        var resolution = await Merge(linked, winningStreak);
        Debug.LogVerb($"{GoogleLog} #11 : {resolution}");
        LogStep(12);
        Debug.LogDebug($"[SettingLayer] WinningStreak Check End : {Record.WinningStreak}");
        Debug.LogWarn(Banner);
        LogStep(13);
        ReportSuccess(nameof(OnGoogleLoginWithFirebase));
        LogStep(14);
    }
}
