/*
 * Carries a proof of identity to AccountTable, which checks a password against its stored hash and
 * hands other credentials to LocalToken.Verify. The constructor is private, so the factory methods
 * decide which fields each kind fills.
 */
namespace Services.Auth;

/// <summary>
/// The values are stored in the identities table and compared with tokens, so changing one cuts
/// existing accounts off from that provider.
/// </summary>
public static class ProviderIds
{
    public const string Google = "google.com";
    public const string Apple = "apple.com";
    public const string PlayGames = "playgames.google.com";
    public const string Password = "password";
}

/// <summary>A player's proof of who they are. Not a record, so that printing one shows no secret.</summary>
public sealed class Credential
{
    private Credential(string providerId, string secret) => (ProviderId, Secret) = (providerId, secret);

    public string ProviderId { get; }

    /// <summary>The provider's token, or the password.</summary>
    public string Secret { get; }

    public string Email { get; private init; } = "";

    /// <summary>
    /// When null, LocalToken.Verify accepts only a token without a nonce; otherwise the token must
    /// hold this value's SHA-256 in lower-case hex.
    /// </summary>
    public string? RawNonce { get; private init; }

    public string? AuthorizationCode { get; private init; }

    public static Credential Google(string idToken) => new(ProviderIds.Google, idToken);

    public static Credential Apple(string identityToken, string rawNonce, string authorizationCode) =>
        new(ProviderIds.Apple, identityToken) { RawNonce = rawNonce, AuthorizationCode = authorizationCode };

    public static Credential PlayGames(string serverAuthCode) => new(ProviderIds.PlayGames, serverAuthCode);

    public static Credential Password(string email, string password) => new(ProviderIds.Password, password) { Email = email };
}
