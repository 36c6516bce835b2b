using System.Net.Mail;
using Services.Auth;

namespace GostopApp.Data.Backend;

// Accounts with an e-mail address and a password.
public sealed partial class FirebaseManager
{
    /// <summary>Whether the text is a bare address, with no display name or anything else around it.</summary>
    public bool IsVerifyMailFormat(string email) => MailAddress.TryCreate(email, out var parsed) && parsed.Address == email;

    /// <summary>Registers a new account.</summary>
    public Task<AuthUser?> ReqSignInWithEmailAndPassword(string email, string password) =>
        SignInOnce(nameof(ReqSignInWithEmailAndPassword), async service =>
        {
            Require(IsVerifyMailFormat(email), FirebaseError.InvalidEmail);
            Require(!(await CheckEmailExist(email)).exist, FirebaseError.ExistEmail);
            Require(password != "", FirebaseError.InvalidPassword);
            await WithViewCode(service.CreateUser(email, password));
        });

    public Task<AuthUser?> ReqLoginWithEmailAndPassword(string email, string password) =>
        SignInOnce(nameof(ReqLoginWithEmailAndPassword), async service =>
        {
            Require(IsVerifyMailFormat(email), FirebaseError.InvalidEmail);
            Require(password != "", FirebaseError.InvalidPassword);
            await WithViewCode(service.SignIn(Credential.Password(email, password)));
        });

    /// <summary>Whether the address has an account, and with which provider. Without an answer it counts as taken.</summary>
    public async Task<(bool exist, string providerId)> CheckEmailExist(string email)
    {
        if (!CheckFirebaseInstances())
            return (true, "");

        try
        {
            var providers = await auth.FetchProviders(email);
            Debug.LogDebug("CheckEmailExist.IsCompleted");
            Debug.LogDebug($"FetchProvidersForEmailAsync.Providers\n{string.Join('\n', providers)}");
            return providers is [.., var last] ? (true, last) : (false, "");
        }
        catch (OperationCanceledException)
        {
            Debug.LogDebug("CheckEmailExist.IsCanceled");
            return (true, "");
        }
        catch (Exception)
        {
            Debug.LogDebug("CheckEmailExist.IsOthers");
            throw;
        }
    }

    private static void Require(bool condition, FirebaseError error)
    {
        if (!condition)
            throw new VeskFirebaseException(error);
    }
}
