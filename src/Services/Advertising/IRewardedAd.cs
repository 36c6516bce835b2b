namespace Services.Advertising;

/// <summary>One loaded ad, good for one showing.</summary>
public interface IRewardedAd
{
    /// <summary>The ad has left the screen, watched or not. Its reward may still follow within a second.</summary>
    event Action? Closed;

    event Action<AdException>? FailedToShow;

    bool CanShow { get; }

    /// <summary>What the service answered the request with, for the log.</summary>
    string ResponseInfo { get; }

    void Show(Action<AdReward> rewarded);

    /// <summary>Gives the ad up. A showing that has begun still runs to its end.</summary>
    void Destroy();
}

public sealed record AdReward(string Type, int Amount);
