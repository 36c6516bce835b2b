namespace Services.Providers;

/// <summary>
/// The Apple sign-in provider. A login gives null when the player answers with something other than an Apple ID, and fails
/// with an <see cref="AppleSignInException"/> when it does not succeed.
/// </summary>
public interface IAppleSignIn
{
    /// <summary>Lets the player choose an account. The identity token is valid only together with the nonce's original.</summary>
    Task<AppleIdCredential?> Login(string hashedNonce);

    /// <summary>Logs in to the account chosen last, without showing anything.</summary>
    Task<AppleIdCredential?> QuickLogin(string hashedNonce);
}

public sealed record AppleIdCredential(byte[] IdentityToken, byte[] AuthorizationCode);

/// <summary>The message and the reason are in the player's language.</summary>
public sealed class AppleSignInException(string description, string failureReason) : Exception(description)
{
    public string FailureReason { get; } = failureReason;
}
