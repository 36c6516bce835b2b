/*
 * Runs account operations on the background queue and remembers the result as the signed-in user.
 * Sign-ins, links and account changes go through SwitchTo, which finds a uid in the backend file,
 * loads its account, stores it in the device's file and then sets CurrentUser. Connect must come
 * before these calls, or they fail with Unavailable; CheckDependencies brings back the user that
 * an earlier run stored.
 */
using System.Text.Json;
using Services.Database;
using Services.Storage;
using Stage.Timing;

namespace Services.Auth;

/// <summary>Accounts in the backend file, and the signed-in user in the device's own file.</summary>
public sealed class LocalAuthService(BackendFiles files, DeviceFile device) : IAuthService
{
    private const string UserKey = "auth/user";

    private Uri? _backendUrl;

    public AuthUser? CurrentUser { get; private set; }

    public string? BlankDeviceRecord => device.WasBlank ? device.FilePath : null;

    public async Task CheckDependencies() => CurrentUser = await Background.Run(() =>
        device.Get(UserKey) is { } json ? JsonSerializer.Deserialize(json, ServicesJson.Default.AuthUser) : null);

    /// <summary>
    /// The first valid URL stays for the run, and later ones are ignored without a check.
    /// </summary>
    public void Connect(AppOptions options) => _backendUrl ??= options.DatabaseUrl.IsAbsoluteUri
        ? options.DatabaseUrl
        : throw new ArgumentException($"\"{options.DatabaseUrl}\" is not the URL of a database.", nameof(options));

    public Task<AuthUser> SignInAnonymously()
    {
        // A guest has no way back into their account, so it is never swapped for another guest's.
        var guest = CurrentUser is { IsAnonymous: true } user ? user.UserId : null;
        // A known guest's id still goes through Load, so a guest whom the backend file lacks gets
        // NotSignedIn instead of a new account.
        return SwitchTo(accounts => guest ?? accounts.CreateGuest());
    }

    public Task<AuthUser> SignIn(Credential credential) => SwitchTo(accounts => accounts.SignIn(credential));

    public Task<AuthUser> Link(Credential credential) => ChangeCurrent((accounts, uid) => accounts.Link(uid, credential));

    public Task<AuthUser> CreateUser(string email, string password) =>
        SwitchTo(accounts => accounts.CreateWithPassword(email, password));

    public Task<AuthUser> UpdateEmail(string email) => ChangeCurrent((accounts, uid) => accounts.SetEmail(uid, email));

    public Task<IReadOnlyList<string>> FetchProviders(string email) =>
        WithBackend(file => new AccountTable(file).ProvidersOf(email));

    public void SignOut()
    {
        // Not queued: the app quits right after a sign-out.
        device.Remove(UserKey);
        CurrentUser = null;
    }

    private Task<AuthUser> ChangeCurrent(Func<AccountTable, string, string> change)
    {
        // Read at the time of the call, so a sign-out while the work waits does not change whose
        // account it concerns. A missing user is reported inside the work, as a failed task.
        var uid = CurrentUser?.UserId;
        return SwitchTo(accounts =>
            change(accounts, uid ?? throw new AuthException(AuthError.NotSignedIn, "Nobody is signed in.")));
    }

    private async Task<AuthUser> SwitchTo(Func<AccountTable, string> findUid) => CurrentUser = await WithBackend(file =>
    {
        var accounts = new AccountTable(file);
        var user = file.InTransaction(() => accounts.Load(findUid(accounts)));
        // Written after the transaction; CurrentUser changes only once both have succeeded.
        device.Set(UserKey, JsonSerializer.Serialize(user, ServicesJson.Default.AuthUser));
        return user;
    });

    private Task<T> WithBackend<T>(Func<SqliteFile, T> work)
    {
        var url = _backendUrl;
        return Background.Run(() =>
        {
            try
            {
                return work(files.Open(url ?? throw new AuthException(AuthError.Unavailable, "No backend is connected.")));
            }
            catch (StorageException error)
            {
                throw new AuthException(AuthError.Unavailable, error.Message, error);
            }
        });
    }
}
