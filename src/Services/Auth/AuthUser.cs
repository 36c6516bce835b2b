using System.Text.Json.Serialization;

namespace Services.Auth;

/// <summary>An account as it was at its last sign-in or link.</summary>
public sealed record AuthUser(string UserId, string Email, IReadOnlyList<ProviderEntry> ProviderData)
{
    /// <summary>A guest: no provider leads to this account, so only the device that made it can reach it.</summary>
    [JsonIgnore]
    public bool IsAnonymous => ProviderData.Count == 0;

    [JsonIgnore]
    public string DisplayName => IsAnonymous ? "" : ProviderData[0].DisplayName;

    [JsonIgnore]
    public string ProviderId => IsAnonymous ? "" : ProviderData[0].ProviderId;

    [JsonIgnore]
    public bool IsEmailVerified => ProviderData.Any(entry => entry.ProviderId != ProviderIds.Password && entry.Email == Email);
}

/// <summary>One way into an account: a provider, and who the player is there.</summary>
public sealed record ProviderEntry(string ProviderId, string UserId, string DisplayName, string Email, Uri? PhotoUrl = null);
