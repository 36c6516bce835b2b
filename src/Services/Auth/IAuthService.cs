namespace Services.Auth;

/// <summary>
/// The backend's accounts. A sign-in that completes has stored its user, who is still signed in at the next start. A call
/// that the service refuses fails with an <see cref="AuthException"/>.
/// </summary>
public interface IAuthService
{
    AuthUser? CurrentUser { get; }

    /// <summary>
    /// The file in which this device keeps who is signed in, when it held nothing at the start of the run: on the first run,
    /// or after the device lost it. Null otherwise.
    /// </summary>
    string? BlankDeviceRecord { get; }

    /// <summary>Checks that the service can run on this device, and restores the user of the last run.</summary>
    Task CheckDependencies();

    /// <summary>Names the backend that holds the accounts. The first call of a run decides.</summary>
    void Connect(AppOptions options);

    Task<AuthUser> SignInAnonymously();

    /// <summary>Signs in to the account that owns the credential. A provider's new user gets a new account.</summary>
    Task<AuthUser> SignIn(Credential credential);

    /// <summary>
    /// Adds the credential to the current user, whose id stays. Fails with an <see cref="AccountLinkException"/>.
    /// </summary>
    Task<AuthUser> Link(Credential credential);

    Task<AuthUser> CreateUser(string email, string password);

    Task<AuthUser> UpdateEmail(string email);

    Task<IReadOnlyList<string>> FetchProviders(string email);

    void SignOut();
}

/// <summary>What identifies this app to its backend.</summary>
public sealed class AppOptions
{
    public required string ApiKey { get; init; }

    public required string AppId { get; init; }

    public required string ProjectId { get; init; }

    public required Uri DatabaseUrl { get; init; }
}
