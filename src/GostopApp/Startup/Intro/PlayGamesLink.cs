/*
 * Links the player to Play Games by one of two ways in: AfterGoogleLogin follows a fresh Google
 * login, and Restore runs at start-up. Both sign in, insist that the Play Games email equals the
 * backend user's, and then load the achievements. The helpers signal failure by throwing, and the
 * two callers catch it and pass the unwrapped cause to Report. Only Restore reads and writes the
 * profile's withGPGS, which carries the outcome from one start to the next.
 */
namespace GostopApp.Startup.Intro;

/// <summary>Signs the backend's user in to Play Games as well. No failure of it stops start-up.</summary>
internal static class PlayGamesLink
{
    private static SocialManager Social => SocialManager.Instance;

    private static RemoteUserInfo Profile => GameData.UserInfo;

    public static async Task AfterGoogleLogin()
    {
        Debug.LogDebug("[IntroScene] try login social");
        if (!Social.IsSupported)
            return;

        try
        {
            await SignIn();
            RequireSameAccount();
            Debug.LogVerb("[IntroScene] SocialManager Login Success");
            await Social.ReqLoadAchievements();
        }
        catch (Exception error)
        {
            Report(error.Unwrapped, $"[IntroScene] {(error.Unwrapped is SocialException ? "SocialException" : "Exception")} : ");
        }
    }

    /// <summary>Links at start-up, notes the outcome in the profile, and answers whether that must be committed now.</summary>
    public static async Task<bool> Restore()
    {
        if (Social.IsAuthenticated)
        {
            Debug.LogDebug("[Intro] GPGSAutoLogin skip - is authenticated");
            Profile.withGPGS = true;
            return true;
        }

        // A user who is not anonymous gets the flag forced on, so a link that failed at an earlier
        // start is tried again. The skip below is therefore left to anonymous or absent users
        // whose flag is off.
        if (CheckTrySocialLogin())
        {
            Debug.LogDebug("[Intro] PostLogin  GameData.UserInfo.withGPGS = Force True ");
            Profile.withGPGS = true;
        }

        if (!Profile.withGPGS)
        {
            Debug.LogDebug("[IntroScene] GPGSAutoLogin skip - failed before");
            return false;
        }

        var isLinked = await AutoLogin();
        Profile.withGPGS = isLinked;
        // True asks the caller to commit the flag that a failed link has just cleared.
        return !isLinked;
    }

    private static bool CheckTrySocialLogin() => FirebaseManager.Instance.user is { IsAnonymous: false } && !Profile.withGPGS;

    private static bool CheckEqualsEmail() => FirebaseManager.Instance.user?.Email == Social.Email;

    private static async Task<bool> AutoLogin()
    {
        Debug.LogDebug("[Intro] 자동로그인 시도");
        if (!Social.IsSupported)
        {
            Debug.LogDebug("[IntroScene] GPGSAutoLogin skip - not supported");
            return false;
        }

        try
        {
            await SignIn();
            Debug.LogDebug($"[SocialManager] Success : {Social.IsAuthenticated}");
            // Logged before the check below, which throws when the emails differ.
            Debug.LogDebug($"[IntroScene] GPGSAutoLogin {(CheckEqualsEmail() ? "success" : "failed - email error")}");
            RequireSameAccount();
            await Social.ReqLoadAchievements();
            return true;
        }
        catch (Exception error)
        {
            Report(error.Unwrapped, logPrefix: "");
            return false;
        }
    }

    private static async Task SignIn()
    {
        // The code is bound only when it is not Success. The wrapping matches the callers, which
        // read error.Unwrapped.
        if (await Social.ReqLogin() is not SocialError.Success and var code)
            throw new AggregateException(new SocialException(code));
    }

    private static void RequireSameAccount()
    {
        if (CheckEqualsEmail())
            return;

        Toast.Open("게임계정과 다른계정으로 로그인하여\nPlay게임서비스 연결을 해제합니다.");
        // Signing out comes before the throw, so that the wrong account's session does not outlast
        // the refused link.
        Social.ReqSignOut();
        throw new AggregateException(new SocialException(SocialError.InvalidEmail));
    }

    private static void Report(Exception cause, string logPrefix)
    {
        if (cause is SocialException { ErrorCode: SocialError.Canceled })
            Debug.LogDebug("Canceled");
        else
            Debug.LogFailureInOneLine(cause, logPrefix);
    }
}
