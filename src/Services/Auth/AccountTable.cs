/*
 * Keeps accounts in two tables: accounts has a row per uid, and identities ties a provider and its
 * subject to a uid. Creating, signing in and linking end in a uid, with Attach as the place that
 * inserts an identity; Load then turns a uid into an AuthUser. The checks and the inserts that
 * rely on them are separate statements, which is why a whole operation needs one transaction, as
 * LocalAuthService.SwitchTo gives it.
 */
using System.Security.Cryptography;
using Services.Storage;

namespace Services.Auth;

/// <summary>The accounts in a backend file. Operations return the uid they concern, and run inside one transaction.</summary>
internal sealed class AccountTable(SqliteFile file)
{
    private const string UidAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const int UidLength = 28;

    public string CreateGuest()
    {
        var uid = RandomNumberGenerator.GetString(UidAlphabet, UidLength);
        // The empty e-mail marks an address not yet known, which Attach looks for when it fills
        // one in.
        file.Execute("INSERT INTO accounts (uid, email) VALUES ($1, '')", uid);
        return uid;
    }

    /// <summary>
    /// ProvidersOf looks across providers, so an address that came with a Google identity also
    /// counts as taken. The address becomes the identity's subject, which CheckPassword searches
    /// by.
    /// </summary>
    public string CreateWithPassword(string email, string password) => ProvidersOf(email).Count > 0
        ? throw new AuthException(AuthError.EmailTaken, "The e-mail address already has an account.")
        : Attach(CreateGuest(), new(ProviderIds.Password, email, "", email), PasswordHash.Create(password));

    public string SignIn(Credential credential)
    {
        if (credential.ProviderId == ProviderIds.Password)
            return CheckPassword(credential.Email, credential.Secret);

        var identity = LocalToken.Verify(credential);
        return OwnerOf(identity) ?? Attach(CreateGuest(), identity);
    }

    public string Link(string uid, Credential credential)
    {
        var identity = LocalToken.Verify(credential);
        // An identity that this very account owns passes here, and the next check refuses it as
        // ProviderAlreadyLinked.
        if (OwnerOf(identity) is { } owner && owner != uid)
            throw new AccountLinkException(AuthError.CredentialAlreadyInUse, "The credential belongs to another account.");
        if (Load(uid).ProviderData.Any(entry => entry.ProviderId == identity.ProviderId))
            throw new AccountLinkException(AuthError.ProviderAlreadyLinked, "The account already has this provider.");
        return Attach(uid, identity);
    }

    public string SetEmail(string uid, string email)
    {
        file.Execute("UPDATE accounts SET email = $2 WHERE uid = $1", uid, email);
        return uid;
    }

    public IReadOnlyList<string> ProvidersOf(string email) =>
        file.Query("SELECT DISTINCT provider FROM identities WHERE email = $1", row => row.GetString(0), email);

    public AuthUser Load(string uid)
    {
        var email = file.Query("SELECT email FROM accounts WHERE uid = $1", row => row.GetString(0), uid).SingleOrDefault()
            ?? throw new AuthException(AuthError.NotSignedIn, "The backend does not know this account.");
        // Insertion order matters: AuthUser takes its DisplayName and ProviderId from the first
        // entry, so a later link leaves both unchanged.
        var providers = file.Query(
            "SELECT provider, subject, name, email FROM identities WHERE uid = $1 ORDER BY rowid",
            row => new ProviderEntry(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3)),
            uid);
        return new(uid, email, providers);
    }

    private string CheckPassword(string email, string password)
    {
        var found = file.Query(
            "SELECT uid, password_hash FROM identities WHERE provider = $1 AND subject = $2",
            row => (Uid: row.GetString(0), Hash: row.GetString(1)),
            ProviderIds.Password, email);
        // The primary key on provider and subject allows one row at most. An unknown address and a
        // wrong password give the same error, so the answer does not tell which it was.
        return found is [var account] && PasswordHash.Matches(account.Hash, password)
            ? account.Uid
            : throw new AuthException(AuthError.InvalidCredential, "The e-mail address or the password is wrong.");
    }

    private string? OwnerOf(ProviderEntry identity) => file.Query(
        "SELECT uid FROM identities WHERE provider = $1 AND subject = $2",
        row => row.GetString(0),
        identity.ProviderId, identity.UserId).SingleOrDefault();

    private string Attach(string uid, ProviderEntry identity, string? passwordHash = null)
    {
        file.Execute(
            "INSERT INTO identities (provider, subject, uid, name, email, password_hash) VALUES ($1, $2, $3, $4, $5, $6)",
            identity.ProviderId, identity.UserId, uid, identity.DisplayName, identity.Email, passwordHash);
        // Only an empty address is filled: a guest takes that of the first identity that has one,
        // and later links leave it alone.
        file.Execute("UPDATE accounts SET email = $2 WHERE uid = $1 AND email = ''", uid, identity.Email);
        return uid;
    }
}
