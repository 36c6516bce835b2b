namespace GostopApp.Foundation.Configuration;

/// <summary>The keys and addresses of one deployment, shared by its editions.</summary>
public sealed class DeploymentSettings : SingletonAsset<DeploymentSettings>
{
    public required string AndroidAPIKey { get; init; }

    public required string iOSAPIKey { get; init; }

    /// <summary>The live database of the previous generation of the game.</summary>
    public required string DatabaseOldUrlLive { get; init; }

    public required string appsflyerKey { get; init; }

    public required string GoogleWebClientId { get; init; }

    /// <summary>Whether an Android build updates through the store's own flows, or sends the player to the store page.</summary>
    public bool GoogleInAppUpdateUse { get; init; }

    /// <summary>A web address, or the resource path of a shipped page.</summary>
    public required string TermsPage { get; init; }

    /// <inheritdoc cref="TermsPage"/>
    public required string PrivacyPage { get; init; }

    /// <summary>The customer-service site of each backend, named like <see cref="TermsPage"/>.</summary>
    public required Dictionary<ServerType, string> HelpPage { get; init; }

    /// <summary>Where an account can be closed without the game.</summary>
    public required Dictionary<ServerType, string> UnregisterPage { get; init; }

    /// <summary>An app's page in the Apple store, up to the app's id.</summary>
    public required string AppStorePage { get; init; }

    /// <summary>Fills up the key of the encrypted preferences. Changing it makes every cached profile unreadable.</summary>
    public required string keyAppender { get; init; }
}
