/*
 * Holds the signed-in Google user and asks the provider for one only when none is held. Creating
 * the instance configures the provider; SignIn and SignInSilently then pass the provider's task to
 * Hold, which stores the user or wraps the failure. SignOut empties the held user, so the next
 * sign-in reaches the provider again.
 */
using Services.Providers;

namespace GostopApp.Data.Backend.SignIn;

/// <summary>
/// Gets the Google id token that the backend signs a player in with. A sign-in fails with an
/// <see cref="AggregateException"/> that holds a <see cref="GoogleAuthException"/>.
/// </summary>
public sealed class GoogleAuth : Singleton<GoogleAuth>
{
    private GoogleUser? _currentUser;

    public bool IsAuthenticated => _currentUser is not null;

    private static IGoogleSignIn Provider => App.Services.GoogleSignIn;

    public async Task<GoogleUser?> SignIn()
    {
        Debug.LogDebug("[GoogleAuth] SignIn");
        if (_currentUser is null)
            return await Hold(Provider.SignIn());

        Debug.LogWarn("already sign-in");
        return _currentUser;
    }

    public async Task<GoogleUser?> SignInSilently()
    {
        Debug.LogDebug("[GoogleAuth] SignInSilently");
        if (_currentUser is not null)
        {
            Debug.LogDebug($"[GoogleAuth] SignInSilently already sign-in {_currentUser}");
            return _currentUser;
        }

        var call = Provider.SignInSilently();
        try
        {
            return await Hold(call);
        }
        finally
        {
            // Hold has awaited the task by now, so IsFaulted is final; True in the log means that
            // the sign-in failed.
            Debug.LogDebug($"[GoogleAuth] SignInSilently Result : {call.IsFaulted}");
        }
    }

    public void SignOut()
    {
        Debug.LogDebug("[GoogleAuth] SignOut");
        // The provider goes first: if it throws, the saved flag and the held user stay as they
        // were.
        Provider.SignOut();
        UserDefault.SetBool(UserDefault.eKEY_BOOL.GOOGLE_AUTH_LOGIN, false);
        _currentUser = null;
    }

    protected override void OnCreateInstance() =>
        Provider.Configure(
            new(ORV_Environment.GoogleWebClientId, RequestEmail: true, RequestIdToken: true, RequestProfile: true));

    private async Task<GoogleUser?> Hold(Task<GoogleUser?> signIn)
    {
        try
        {
            return _currentUser = await signIn;
        }
        catch (Exception error)
        {
            Debug.LogFailureInOneLine(error);
            // Each arm gives its variable a narrower type, which selects the constructor; through
            // the last one a provider status would be reported as GE011.
            throw new AggregateException(error switch
            {
                GoogleSignInException refusal => new GoogleAuthException(refusal),
                AggregateException several => new GoogleAuthException(several),
                _ => new GoogleAuthException(error),
            });
        }
    }
}
