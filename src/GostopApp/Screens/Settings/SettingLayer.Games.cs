/*
 * Signs a linked player in to the games service and opens its achievement and leaderboard screens.
 * Both buttons go through ShowGamesScreen, which first calls CheckSignInGooglePlayService to offer
 * a missing sign-in and goes on only if the player is then authenticated. OnSocialLogin does the
 * sign-in itself, records it in the profile and commits. Failures travel as a SocialException
 * inside an AggregateException, which the catch filters unwrap to choose the message.
 */
namespace GostopApp.Screens.Settings;

// The games service: signing in to it, and its achievement and leaderboard screens.
public sealed partial class SettingLayer
{
    private static SocialManager Social => SocialManager.Instance;

    /// <summary>
    /// No user at all counts as a guest, just like an anonymous one.
    /// </summary>
    private static bool IsGuest => Backend.user is not { IsAnonymous: false };

    public void OnAchivement() => ShowGamesScreen("OnFirebaseLogin", Social.ShowAchievementsUI).Forget();

    public void OnRank() => ShowGamesScreen(nameof(OnRank), async () =>
    {
        var boards = GooglePlayGameService.Instance.GetLeaderboard(GooglePlayGameService.LeaderBoardType.ALL);
        var wasShown = await Social.ShowLeaderboardUI(boards);
        Debug.LogWarn($"[SettingLayer OnRank :{wasShown}");
    }).Forget();

    /// <summary>Offers whichever sign-in is missing. It does not wait for the link popup.</summary>
    public async Task CheckSignInGooglePlayService()
    {
        // For a linked player, Google without games leads to the games sign-in, neither leads to
        // the link popup, and games without Google needs nothing.
        var (hasGoogle, hasGames) = (GoogleAuth.Instance.IsAuthenticated, Social.IsAuthenticated);
        Debug.LogDebug($"CheckSignInGooglePlayService : IsAnonymous={IsGuest}//GoogleAuth={hasGoogle}//SocialManager={hasGames}");

        // A restart restores the games sign-in but not Google's, and that player has nothing left to link.
        if (IsGuest || (!hasGoogle && !hasGames))
            Popups.OpenAccountLinkPopup();
        else if (!hasGames)
            await OnSocialLogin();
    }

    /// <summary>False when there was nothing to do. A failure is shown to the player before it is thrown.</summary>
    public async Task<bool> OnSocialLogin()
    {
        LogLoginStep(0);
        if (IsGuest || Social.IsAuthenticated)
        {
            // Step 1 marks a guest, step 2 a player who is already signed in.
            LogLoginStep(IsGuest ? 1 : 2);
            return false;
        }

        LogLoginStep(3);
        using var overlay = new EasyNLP();
        try
        {
            await SignInToGames();
            // Set before the commit, so that the commit carries it.
            GameData.UserInfo.withGPGS = true;
            if (await CommitOrRestart("menu_gpgc"))
                await Social.ReqLoadAchievements();
            // True means that the sign-in worked, even if the commit then brought in the server's
            // profile and the achievements were not loaded.
            return true;
        }
        catch (AggregateException failure) when (failure.InnerException is SocialException refusal)
        {
            Debug.LogError($"[SettingLayer] OnSocialLogin SocialException : {refusal.ViewMessage}");
            await Explain(refusal);
            // Thrown without its wrapper, so that ShowGamesScreen's catch for SocialException
            // recognises it and stops quietly.
            throw refusal;
        }
        catch (Exception failure)
        {
            Debug.LogError($"[SettingLayer] OnSocialLogin Exception : {failure.Message}");
            await Explain(new(SocialError.Unknown));
            throw;
        }
    }

    private static void LogLoginStep(int step) => Debug.LogVerb($"[SettingLayer] OnSocialLogin #{step}");

    private static async Task SignInToGames()
    {
        LogLoginStep(4);
        var status = await Social.ReqLogin();
        LogLoginStep(5);
        // The wrapper matters: OnSocialLogin looks for the refusal inside an AggregateException,
        // and a bare one would be shown as Unknown.
        if (status != SocialError.Success)
            throw new AggregateException(new SocialException(status));

        LogLoginStep(6);
        // The games account has to have the same address as the signed-in user.
        if (Backend.user?.Email != Social.Email)
        {
            LogLoginStep(7);
            // Undone before throwing, so that a mismatched games account does not go on counting
            // as signed in.
            Social.ReqSignOut();
            throw new AggregateException(new SocialException(SocialError.InvalidEmail));
        }

        LogLoginStep(8);
    }

    /// <summary>
    /// An unsupported platform is only logged; the other refusals are shown, and the wait lasts
    /// until their popup is done.
    /// </summary>
    private static async Task Explain(SocialException refusal)
    {
        if (refusal.ErrorCode == SocialError.NotSupportedPlatform)
            Debug.LogVerb("지원하지 않는 플랫폼 별도 오류 팝업 없음. 2");
        else if (refusal.ErrorCode == SocialError.InvalidEmail)
            await Popups.OpenLinkPlayGameServiceInvalidEmailPopup();
        else
            await Popups.OpenLinkPlayGameServiceFailedPopup(refusal.ViewMessage);
    }

    /// <summary>
    /// Takes any button as consent. Quitting makes the next start ask for a sign-in.
    /// </summary>
    private static bool SignOutAndQuit(POPUP_BUTTON_TYPE button, Popup popup)
    {
        Backend.SignOut();
        CommonUtill.ApplicationQuit();
        return true;
    }

    private async Task ShowGamesScreen(string logName, Func<Task> show)
    {
        Log("#0");
        try
        {
            await CheckSignInGooglePlayService();
        }
        catch (SocialException)
        {
            // The sign-in has logged its refusal and told the player.
            return;
        }

        // Also the way out after the link popup was opened, since the check does not wait for that
        // popup's outcome.
        if (!Social.IsAuthenticated)
        {
            Log("#1");
            return;
        }

        Log("#2");
        using var overlay = new EasyNLP();
        Log("#3");
        try
        {
            await show();
        }
        catch (AggregateException failure) when (failure.InnerException is SocialException refusal)
        {
            Log(nameof(AggregateException));
            Debug.LogFailureInOneLine(refusal);
            // The service no longer accepts the sign-in, so the player is led to sign out and
            // start again rather than shown an error.
            if (refusal.ErrorCode == SocialError.NotAuthenticated)
                Popups.OpenLogoutPopup(SignOutAndQuit);
            else
                GlobalPopup.Temporary_Error(refusal.ViewMessage);
        }
        catch (Exception failure)
        {
            Log(nameof(Exception));
            Debug.LogFailureInOneLine(failure);
        }

        void Log(string step) => Debug.LogVerb($"[SettingLayer] {logName} {step}");
    }
}
