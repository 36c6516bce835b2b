namespace Services.Providers;

/// <summary>
/// The Google sign-in provider. A sign-in that does not succeed fails with a <see cref="GoogleSignInException"/>.
/// </summary>
public interface IGoogleSignIn
{
    void Configure(GoogleSignInOptions options);

    /// <summary>Lets the player choose an account.</summary>
    Task<GoogleUser?> SignIn();

    /// <summary>Signs in to the account chosen last, without showing anything.</summary>
    Task<GoogleUser?> SignInSilently();

    void SignOut();
}

/// <summary>What a sign-in should find out about the player, and for which client.</summary>
public sealed record GoogleSignInOptions(string WebClientId, bool RequestEmail, bool RequestIdToken, bool RequestProfile);

/// <summary>The signed-in player. What was not requested is empty.</summary>
public sealed record GoogleUser(string IdToken, string Email, string DisplayName)
{
    /// <summary>Leaves the token out, so that it cannot end up in a log.</summary>
    public override string ToString() => Email;
}

public sealed class GoogleSignInException(int status, string message) : Exception(message)
{
    public const int Canceled = 2;
    public const int InvalidAccount = 4;

    public int Status { get; } = status;
}
