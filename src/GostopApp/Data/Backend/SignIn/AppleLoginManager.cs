/*
 * Runs Sign in with Apple and hands the result to FirebaseManager. Initialize has to run on iOS
 * first, because it fetches the provider that both public logins need. Both go through Login,
 * which makes a raw nonce, gives Apple only its hash, and sends the raw value to the backend along
 * with Apple's identity token. The backend can then hash the raw nonce and compare it with the one
 * inside the token.
 */
using System.Security.Cryptography;
using System.Text;
using Services.Auth;
using Services.Providers;

namespace GostopApp.Data.Backend.SignIn;

/// <summary>Signs in to the backend with an Apple ID. A fresh nonce ties each identity token to the request it answers.</summary>
public sealed class AppleLoginManager : SingletonMono<AppleLoginManager>
{
    /// <summary>
    /// Sixty-four characters, so each pick carries 6 bits and a nonce of 32 carries 192.
    /// </summary>
    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    private const int NonceLength = 32;

    /// <summary>
    /// Null until Initialize runs on iOS; while it is null, Login fails with
    /// InvalidOperationException.
    /// </summary>
    private IAppleSignIn? appleSignInManager;

    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(NonceAlphabet, length)
        : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>
    /// Gives 64 lowercase hex digits. The hash is compared as text, so the encoding and the letter
    /// case must stay as they are.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    public override void Initialize()
    {
        Debug.LogDebug("[AppleLoginManager] Initialize");
        if (ORV_Environment.isiOS)
            appleSignInManager = App.Services.AppleSignIn;
    }

    /// <summary>The backend's user; null when the player answered with something other than an Apple ID.</summary>
    public Task<AuthUser?> LoginWithFirebaseAuth() => Login(nameof(LoginWithFirebaseAuth), (apple, nonce) => apple.Login(nonce));

    /// <inheritdoc cref="LoginWithFirebaseAuth"/>
    public Task<AuthUser?> QuickLoginWithFirebaseAuth() => Login(nameof(QuickLoginWithFirebaseAuth), (apple, nonce) =>
    {
        Debug.LogDebug("[AppleLoginManager] Apple QuickLogin");
        return apple.QuickLogin(nonce);
    });

    private async Task<AuthUser?> Login(string operation, Func<IAppleSignIn, string, Task<AppleIdCredential?>> request)
    {
        Debug.LogDebug($"[AppleLoginManager] {operation}");
        var apple = appleSignInManager ?? throw new InvalidOperationException("Sign in with Apple is not available.");
        var rawNonce = GenerateRandomString(NonceLength);
        try
        {
            var credential = await request(apple, GenerateSHA256NonceFromRawNonce(rawNonce));
            Debug.LogDebug($"[AppleLoginManager] {operation} Success Callback");
            if (credential is null)
            {
                Debug.LogDebug($"[AppleLoginManager] {operation} Success appleIdCredential Null");
                return null;
            }

            // Takes the raw nonce, not the hash that Apple got; sending the hash would make the
            // nonce check fail.
            return await FirebaseManager.Instance.ReqSignInWithApple(
                Encoding.UTF8.GetString(credential.IdentityToken),
                rawNonce,
                Encoding.UTF8.GetString(credential.AuthorizationCode));
        }
        catch (AppleSignInException error)
        {
            Debug.LogDebug($"[AppleLoginManager] {operation} Error Callback : {error.Message}//{error.FailureReason}");
            throw;
        }
    }
}
