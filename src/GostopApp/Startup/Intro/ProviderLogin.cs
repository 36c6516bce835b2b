/*
 * Runs a Google or Apple login from the button press to a signed-in backend user, and answers true
 * or false instead of throwing for a failed step. Both paths publish an attempt, obtain a user,
 * publish the success and then store the provider's id through Register. Google takes two stages,
 * a token from GoogleAuth and its exchange at the backend, followed by a migration and the Play
 * Games link. Its failures are unwrapped and sorted by type in ReportGoogleFailure, while Apple
 * sorts them in its catch clauses.
 */
using Services.Auth;

namespace GostopApp.Startup.Intro;

/// <summary>The Google and Apple sign-ins. Each shows its own failure, and answers whether it succeeded.</summary>
internal static class ProviderLogin
{
    private const string Location = "login";

    private static AppTrackingEventPublisher Events => GameData.AppTrackingEventPublisher;

    public static async Task<bool> WithGoogle(object sender)
    {
        Debug.LogVerb("OnClickGoogleLogin");
        // Without a network the answer comes from the connection popup, before the overlay opens
        // or an attempt is published.
        if (!NativeManager.Instance.isNetworkConnected(true))
            return await GlobalPopup.FirstConnectionFail();

        using var overlay = new EasyNLP();
        try
        {
            Events.PublishGoogleLoginImp(sender, Location, "");
            // Evaluated from the inside out: the token first, then the backend's user. Require
            // turns a null user into an exception, so it ends in the catch like any other refusal.
            var user = Require(await FirebaseManager.Instance.ReqSignInWithGoogle(await AskGoogleForToken()));
            Events.PublishGoogleLoginSuccess(sender, Location, user.UserId);
            Debug.LogVerb($"[IntroScene] OnClickGoogleLogin ReqSignInWithGoogle: {user.UserId}");
            Register(sender, FirebaseManager.GOOGLE_PROVIDER_ID);
            // Still inside the try, so a migration that throws makes the login answer false.
            await FirebaseManager.Instance.TryMigrationUserInfo("sync", commitOnlyServer: false);
        }
        catch (Exception error)
        {
            ReportGoogleFailure(error.Unwrapped);
            return false;
        }

        // Outside the try because the link reports its own failures: a player whom Play Games
        // refuses is still logged in.
        await PlayGamesLink.AfterGoogleLogin();
        return true;
    }

    public static async Task<bool> WithApple(object sender)
    {
        Debug.LogVerb("OnClickAppleLogin");
        using var overlay = new EasyNLP();
        try
        {
            AppleLoginManager.Instance.Initialize();
            Events.PublishAppleLoginImp(sender, Location, "");
            var user = Require(await AppleLoginManager.Instance.LoginWithFirebaseAuth());
            Events.PublishAppleLoginSuccess(sender, Location, user.UserId);
            Debug.LogVerb($"[IntroScene] OnClickAppleLogin: {user.UserId}");
            Register(sender, FirebaseManager.APPLE_PROVIDER_ID);
            return true;
        }
        catch (VeskFirebaseException refusal)
        {
            ReportRefusal(refusal);
        }
        catch (Exception error)
        {
            Failures.Show(error);
            Debug.LogException(error);
        }

        return false;
    }

    private static async Task<string> AskGoogleForToken()
    {
        // The pattern turns down a null result, a null token and an empty one alike.
        if (await GoogleAuth.Instance.SignIn() is not { IdToken: { Length: > 0 } token })
        {
            GoogleAuth.Instance.SignOut();
            throw new AggregateException(new GoogleAuthException(GoogleAuthError.UnkownError));
        }

        // Set once Google has given a token, which is before the backend has accepted it.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.GOOGLE_AUTH_LOGIN, true);
        return token;
    }

    private static AuthUser Require(AuthUser? user) => user ?? throw new VeskFirebaseException(FirebaseError.Unknown);

    private static void Register(object sender, string providerId)
    {
        Events.PublishIntroRegister(sender);
        UserDefault.SetString(UserDefault.eKEY_ENCRYPTED_STRING.LOGIN_PROVIDER, providerId);
    }

    private static void ReportGoogleFailure(Exception cause)
    {
        // Expects the unwrapped cause, or a wrapped exception would miss the first two cases. Only
        // a backend refusal signs out of Google and Play Games, since those sessions may already
        // be open by then.
        switch (cause)
        {
            case GoogleAuthException failure:
                GlobalPopup.Temporary_Error(failure.ViewMessage, failure.Message);
                break;
            case VeskFirebaseException refusal:
                if (GoogleAuth.Instance.IsAuthenticated)
                    GoogleAuth.Instance.SignOut();
                if (SocialManager.Instance.IsAuthenticated)
                    SocialManager.Instance.ReqSignOut();
                ReportRefusal(refusal);
                break;
            default:
                Debug.LogFailureInOneLine(cause);
                break;
        }
    }

    private static void ReportRefusal(VeskFirebaseException refusal)
    {
        Debug.LogFailureInOneLine(refusal);
        Failures.Show(refusal, refusal.ViewMessage, refusal.Message);
    }
}
