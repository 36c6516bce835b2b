/*
 * Signs players in through the supported providers and links further accounts to the current one.
 * Every operation runs through SignIn, which checks the instances, awaits the provider call, and
 * then has CheckUserInfo bind the resulting user. SignInOnce puts a test before this that skips
 * the provider call when a user is already bound. Link attaches a credential to the current user
 * instead of replacing them. Where WithViewCode wraps a call, its failure reaches the caller as a
 * VeskFirebaseException.
 */
using Services.Auth;

namespace GostopApp.Data.Backend;

// Signing in and linking. Each operation gives the signed-in user, or null when the backend has not been started.
public sealed partial class FirebaseManager
{
    public const string PLAYGAMES_PROVIDER_ID = ProviderIds.PlayGames;
    public const string GOOGLE_PROVIDER_ID = ProviderIds.Google;
    public const string APPLE_PROVIDER_ID = ProviderIds.Apple;

    public Task<AuthUser?> ReqLoginWithAnonymous() => SignInOnce(nameof(ReqLoginWithAnonymous), async service =>
    {
        var guest = await service.SignInAnonymously().Logged();
        Debug.LogDebug($"IsAnonymous : {guest.IsAnonymous}");
    });

    /// <summary>Replaces whatever account is signed in.</summary>
    public Task<AuthUser?> ReqSignInWithGoogle(string idToken) => SignIn(nameof(ReqSignInWithGoogle), async service =>
    {
        await WithViewCode(service.SignIn(Credential.Google(idToken)));
        DebugProviderData();
    });

    /// <summary>Replaces whatever account is signed in.</summary>
    public Task<AuthUser?> ReqSignInWithApple(string appleIdToken, string rawNonce, string authorizationCode) =>
        SignIn(nameof(ReqSignInWithApple), async service =>
        {
            // The task is kept in a variable because the catch block below reads its state to tell
            // a cancellation from an error.
            var call = service.SignIn(Credential.Apple(appleIdToken, rawNonce, authorizationCode));
            try
            {
                var signedIn = await WithViewCode(call);
                Debug.LogDebug($"User signed in successfully: {signedIn.DisplayName} ({signedIn.UserId})");
                DebugProviderData();
            }
            catch (VeskFirebaseException)
            {
                var outcome = call.IsCanceled ? "was canceled." : $"encountered an error: {call.Exception}";
                Debug.LogError($"SignInAndRetrieveDataWithCredentialAsync {outcome}");
                throw;
            }
        });

    public Task<AuthUser?> ReqSignInWithPlayGames(string authCode) => SignInOnce(nameof(ReqSignInWithPlayGames), async service =>
    {
        await service.SignIn(Credential.PlayGames(authCode)).Logged();
        // Follows the sign-in, because the address is set on the user it has just signed in.
        // Without a known address an empty text is passed.
        await service.UpdateEmail(PlayGames?.Email ?? "");
        DebugProviderData();
    });

    /// <summary>
    /// Adds the Google account to the current one; or, when it has an account of its own, switches to that. Either way the
    /// caller goes on with <see cref="MergeUserInfo(AuthUser, string)"/>.
    /// </summary>
    public async Task<AuthUser?> ReqLinkWithGoogle(string idToken)
    {
        try
        {
            // The await has to stay inside the try. Returning the task directly would let its
            // failure bypass the catch blocks.
            return await Link(nameof(ReqLinkWithGoogle), Credential.Google(idToken));
        }
        catch (VeskFirebaseException error) when (error.IsContains((int)AuthError.CredentialAlreadyInUse))
        {
            Debug.LogDebug(error.Message);
            // The Google account already belongs to another user, so linking cannot succeed.
            // Signing in with the same token makes that user the current one.
            return await ReqSignInWithGoogle(idToken);
        }
        catch (Exception error)
        {
            Debug.LogFailureInOneLine(error);
            throw;
        }
    }

    public Task<AuthUser?> ReqLinkWithPlayGames(string authCode) =>
        Link(nameof(ReqLinkWithPlayGames), Credential.PlayGames(authCode)).Logged();

    private static async Task<AuthUser> WithViewCode(Task<AuthUser> call)
    {
        try
        {
            return await call;
        }
        catch (Exception)
        {
            // Judged by the task, not by the caught exception: a canceled task has a null
            // Exception and becomes CancelByUser, while a faulted one has its failure wrapped.
            throw call.Exception is { } failure ? new VeskFirebaseException(failure) : new(FirebaseError.CancelByUser);
        }
    }

    private Task<AuthUser?> Link(string operation, Credential credential) => SignIn(operation, async service =>
    {
        // Without a current user there is nothing to link to. The delegate ends normally, and
        // SignIn still goes on to CheckUserInfo.
        if (service.CurrentUser is null)
        {
            Debug.LogError("null exception!");
            return;
        }

        await WithViewCode(service.Link(credential));
        DebugProviderData();
    });

    /// <summary>As <see cref="SignIn"/>, but a user who is already signed in stays.</summary>
    private Task<AuthUser?> SignInOnce(string operation, Func<IAuthService, Task> call) => SignIn(operation, service =>
    {
        // Tests the user this client has bound, not the service's CurrentUser. When one is bound,
        // the given credentials go unused and SignIn returns the service's current user.
        if (user is null)
            return call(service);

        Debug.LogDebug("Alaredy login: mayby automatically");
        return Task.CompletedTask;
    });

    private async Task<AuthUser?> SignIn(string operation, Func<IAuthService, Task> call)
    {
        Debug.LogVerb($"[ApiManager] {operation}");
        if (!CheckFirebaseInstances())
            return null;

        // An exception here passes to the caller and skips CheckUserInfo, so a failed call does
        // not rebind the user.
        await call(auth);
        CheckUserInfo();
        return auth.CurrentUser;
    }
}
