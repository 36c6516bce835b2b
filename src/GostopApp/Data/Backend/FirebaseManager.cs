using Services.Auth;

namespace GostopApp.Data.Backend;

/// <summary>The game's client of the backend: accounts, the service configuration, and the profile kept in step with the server.</summary>
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    /// <summary>The user the client works for; null while signed out.</summary>
    public AuthUser? user { get; private set; }

    public ProviderEntry? GetProviderData(string providerId) =>
        user?.ProviderData.FirstOrDefault(entry => entry.ProviderId == providerId);
}
