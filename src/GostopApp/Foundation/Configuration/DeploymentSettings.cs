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

    /// <summary>Fills up the key of the encrypted preferences. Changing it makes every cached profile unreadable.</summary>
    public required string keyAppender { get; init; }
}
