/*
 * Sees to it that a player is signed in before start-up goes on. SetLoginProcess accepts the last
 * run's player if the profile is valid, then tries to migrate the previous app's player, and
 * otherwise shows the buttons and waits on loginUiTaskCompletion. Each button runs its sign-in
 * through Attempt, which completes that task. A player who is already in may have the Google
 * sign-in renewed, whatever comes of it.
 */
namespace GostopApp.Startup.Intro;

// Making sure that somebody is signed in: the player of the last run, the player of the previous app, or whoever a button brings.
public sealed partial class IntroScene
{
    /// <summary>
    /// Holds for an Android player with a linked account whose Google session is not up.
    /// RenewGoogleSignIn sets the flag when it succeeds, so it is not tried again while the flag
    /// stays.
    /// </summary>
    private static bool CheckTryGoogleAuth() =>
        ORV_Environment.isAndroid
        && Backend.user is { IsAnonymous: false }
        && !GoogleAuth.Instance.IsAuthenticated
        && !UserDefault.GetBool(UserDefault.eKEY_BOOL.GOOGLE_AUTH_LOGIN);

    /// <summary>Answers whether the previous app's player had a profile before this attempt.</summary>
    private static async Task<bool> RetryMigration()
    {
        Debug.LogDebug("Auto Migration Fail, Retry");
        Backend.CheckUserInfo();
        // Read before the migration, whose outcome does not alter the answer. Without an earlier
        // profile, SetLoginProcess goes on to show the buttons.
        var hasProfile = await Backend.CheckValidCurrentUserInfo();
        if (!await Backend.TryMigrationUserInfo("login", commitOnlyServer: false))
            Events.Publish(AppTrackingEventType.force_migration_fail);
        return hasProfile;
    }

    /// <summary>The player is signed in to the backend already, so a failure here stops nothing.</summary>
    private static async Task RenewGoogleSignIn()
    {
        Debug.LogDebug($"[Intro] SetLoginProcess  {Backend.user?.IsAnonymous} / {GoogleAuth.Instance.IsAuthenticated} ");
        try
        {
            // A missing result and an empty token both count as failure, which is told to the
            // player only outside release builds.
            if (await GoogleAuth.Instance.SignInSilently() is { IdToken.Length: > 0 })
                UserDefault.SetBool(UserDefault.eKEY_BOOL.GOOGLE_AUTH_LOGIN, true);
            else if (!ORV_Environment.isRelease)
                GlobalPopup.Temporary_Error("G00", "구글 자동 로그인 실패");
        }
        catch (Exception error)
        {
            // The cause may sit inside an aggregate, and the cast below would miss a
            // GoogleAuthException left in there.
            var cause = error.Unwrapped;
            Debug.LogFailureInOneLine(cause);
            GlobalPopup.Temporary_Error((cause as GoogleAuthException)?.ViewMessage ?? cause.Message);
        }
    }

    private async Task<bool> SetLoginProcess()
    {
        SetState(STATE_INTRO.LOGIN_PROCESS);
        var isLoginAlready = await Backend.CheckValidCurrentUserInfo();
        Debug.LogDebug($"로그인 단계 {isLoginAlready} / SetLogicProcess");
        // The tests stop at the first that fails, so old user data is looked for only where the
        // previous app's database exists.
        if (!isLoginAlready && CocosLocalDataExist() && Backend.FindOldUserInfo())
            isLoginAlready = await RetryMigration();

        if (!isLoginAlready)
            await WaitForLoginButton();
        else if (CheckTryGoogleAuth())
            await RenewGoogleSignIn();
        // No path answers false. A wait that cannot succeed leaves by the exception that Attempt
        // sets.
        return true;
    }

    private Task<bool> WaitForLoginButton()
    {
        Debug.LogDebug("로그인 실패");
        introContents.ShowLogin(true);
        // One wait at a time: a second source would leave whoever awaits the first one hanging.
        Debug.Assert(loginUiTaskCompletion is null, "Debug.Assert");
        // The continuation does not run inside TrySetResult, so Attempt gets to clear the field
        // instead of running the rest of start-up within that call.
        loginUiTaskCompletion = new(TaskCreationOptions.RunContinuationsAsynchronously);
        return loginUiTaskCompletion.Task;
    }

    private void OnClickGuestLogin() => Attempt(async () =>
    {
        if (!await GuestLogin())
            return false;
        Debug.LogVerb("[IntroScene] OnClickGuestLogin Success ");
        return true;
    }).Forget();

    private void OnClickGoogleLogin()
    {
        // Published at the click, so it counts attempts and not completed sign-ins.
        Events.PublishAccountRegister(this);
        Attempt(() => ProviderLogin.WithGoogle(this)).Forget();
    }

    private void OnClickAppleLogin()
    {
        Events.PublishAccountRegister(this);
        Attempt(() => ProviderLogin.WithApple(this)).Forget();
    }

    /// <summary>
    /// The first attempt that succeeds ends the wait. After one that fails, the buttons stay, unless saved data stands in
    /// the way: then the wait fails, and start-up ends on it.
    /// </summary>
    private async Task Attempt(Func<Task<bool>> signIn)
    {
        Debug.Assert(loginUiTaskCompletion is not null, "Debug.Assert");
        if (!await signIn())
        {
            if (DataInTheWay is { } unusable)
                loginUiTaskCompletion?.TrySetException(unusable);
            return;
        }

        // Two buttons pressed in a row can have attempts under way together. The later success
        // finds the field null and changes nothing.
        loginUiTaskCompletion?.TrySetResult(true);
        loginUiTaskCompletion = null;
    }

    private static async Task<bool> GuestLogin()
    {
        var isOnline = NativeManager.Instance.isNetworkConnected(true);
        Debug.LogVerb($"GuestLogin : {isOnline}");
        if (!isOnline)
        {
            Debug.LogVerb("GuestLogin ConnectionFail !");
            // The popup's answer becomes the attempt's own, so true would end the wait for a
            // button.
            return await GlobalPopup.FirstConnectionFail();
        }

        Debug.LogVerb("GuestLogin -1");
        // Disposed on every way out, including the early return and an exception.
        using var overlay = new EasyNLP();
        try
        {
            if (await Backend.ReqLoginWithAnonymous() is not { } guest)
                return false;

            Debug.LogVerb($"[Intro] ReqLoginWithAnonymous: {guest.UserId}");
            await Backend.FetchUserInfo("login");
            Events.PublishIntroGuestLogin(null);
            overlay.HideSpinner();
            GlobalPopup.CenterNotify("게스트로 게임을 시작합니다.", "메뉴 > 계정연동을 진행하여\n게임 정보를 저장하세요.");
            // Returning true lets start-up move on, so the notice first gets its time on screen.
            await Wait.Seconds((int)CenterNotifyPopup.SHOW_TIME);
            return true;
        }
        catch (Exception error)
        {
            // An error of another type is shown with the message for FirebaseError.Unknown. Show
            // leaves the popup out when the disk is full.
            Failures.Show(error, (error as VeskFirebaseException ?? new(FirebaseError.Unknown)).ViewMessage);
            Debug.LogFailureInOneLine(error);
            return false;
        }
    }
}
