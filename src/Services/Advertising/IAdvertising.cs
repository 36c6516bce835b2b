namespace Services.Advertising;

/// <summary>The advertising service. Its tasks and its ads' events arrive on the frame loop.</summary>
public interface IAdvertising
{
    /// <summary>Starts the service, which takes requests at once, and answers how each of its sources of ads stands.</summary>
    Task<IReadOnlyDictionary<string, AdapterState>> Start();

    void Configure(AdOptions options);

    /// <summary>Fails with an <see cref="AdException"/> when the request is refused.</summary>
    Task<IRewardedAd?> Load(AdFormat format, string unitId);

    /// <summary>Shows what the service has been asked for. Ends when it is closed, with the error if there was one.</summary>
    Task<AdException?> OpenInspector();

    /// <summary>The id by which advertisers know this device.</summary>
    Task<string> GetAdvertisingId();
}

public enum AdFormat
{
    RewardedVideo,
    RewardedInterstitial,
}

public enum AdapterState
{
    NotReady = 0,
    Ready = 1,
}

/// <param name="PausesApp">Whether the app stands still under a full-screen ad, on a platform that leaves the choice.</param>
/// <param name="Volume">Of the ads' own sound, from 0 to 1.</param>
public sealed record AdOptions(bool PausesApp, bool RaisesEventsOnMainThread, float Volume);

public sealed class AdException(string message) : Exception(message);
