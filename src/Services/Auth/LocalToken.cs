using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Services.Auth;

/// <summary>
/// The token of a local sign-in provider. It is not signed: it never leaves the machine, and whoever could forge one can
/// open the backend file as well.
/// </summary>
public sealed record LocalToken(ProviderEntry Identity, string? Nonce = null)
{
    public string Encode() => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(this, ServicesJson.Default.LocalToken));

    /// <summary>
    /// Whom the credential stands for, provided its own provider issued it and, given a nonce, for this request.
    /// </summary>
    internal static ProviderEntry Verify(Credential credential)
    {
        var nonce = credential.RawNonce is { } raw
            ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(raw)))
            : null;
        return Decode(credential.Secret) is { Identity: { UserId.Length: > 0, Email: not null, DisplayName: not null } } token
            && token.Identity.ProviderId == credential.ProviderId && token.Nonce == nonce
            ? token.Identity
            : throw new AuthException(AuthError.InvalidCredential, "The provider's token is not valid.");
    }

    private static LocalToken? Decode(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(Convert.FromBase64String(text), ServicesJson.Default.LocalToken);
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }
}
