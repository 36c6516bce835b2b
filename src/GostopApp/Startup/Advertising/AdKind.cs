/*
 * Holds the differences between the two ad formats as data, so that loading and showing can be
 * written once and handed a kind. AdMobController.Request reads the format and the loading
 * messages from it, and each AdShow is created with one of the two instances. The texts are format
 * strings, so their placeholders must agree with the arguments their users pass.
 */
using Services.Advertising;

namespace GostopApp.Startup.Advertising;

/// <summary>What sets the two kinds of rewarded ad apart: their format, analytics event and lines in the log.</summary>
internal sealed class AdKind
{
    public static AdKind Video { get; } = new()
    {
        Format = AdFormat.RewardedVideo,
        PublishSuccess = location => Events.PublishAdImpVideoSuccess(null, location),
        PublishError = (what, location) => Events.PublishAdImpVideoError(null, what, location),
        Loading = "Loading the rewarded ad.",
        Loaded = "Rewarded ad loaded with response : {0}",
        FailedToLoad = "Rewarded ad failed to load an ad with error : {0}",
        NotReady = "Rewarded ad is not ready yet.",
        Playing = "RV 재생",
        Rewarded = "Rewarded ad rewarded the user.Type: {0}, amount: {1}.",
        FailedToShow = "Rewarded ad failed to open full screen content with error : {0}",
        Closed = "Rewarded ad full screen content closed.",
    };

    public static AdKind Interstitial { get; } = new()
    {
        Format = AdFormat.RewardedInterstitial,
        PublishSuccess = location => Events.PublishAdImpRewardedInterstitialSuccess(null, location),
        PublishError = (what, location) => Events.PublishAdImpRewardedInterstitialError(null, what, location),
        Loading = "Loading the Rewarded interstitial ad.",
        Loaded = "Rewarded Interstitial ad loaded with response : {0}",
        FailedToLoad = "Rewarded interstitial ad failed to load an ad with error : {0}",
        NotReady = "Rewarded Interstitial ad is not ready yet.",
        Playing = "보상형 인터스티셜 재생",
        Rewarded = "Rewarded interstitial ad rewarded the user.Type: {0}, amount: {1}.",
        FailedToShow = "Rewarded Interstitial ad failed to open full screen content with error : {0}",
        Closed = "Rewarded Interstitial ad full screen content closed.",
    };

    /// <summary>
    /// Selects what the advertising service is asked to load. Like the members below it is
    /// required, so a new kind that leaves one out does not compile.
    /// </summary>
    public required AdFormat Format { get; init; }
    public required Action<string> PublishSuccess { get; init; }
    /// <summary>
    /// Takes what went wrong first and the location second; both are strings, so swapping them
    /// would compile unnoticed.
    /// </summary>
    public required Action<string, string> PublishError { get; init; }
    public required string Loading { get; init; }
    /// <summary>
    /// Filled with the ad's response info; FailedToLoad gets the exception's message instead.
    /// </summary>
    public required string Loaded { get; init; }
    public required string FailedToLoad { get; init; }
    public required string NotReady { get; init; }
    public required string Playing { get; init; }
    public required string Rewarded { get; init; }
    public required string FailedToShow { get; init; }
    public required string Closed { get; init; }

    /// <summary>
    /// Looked up each time an event is published, not when the kinds are created, so these static
    /// instances do not depend on the publisher existing first.
    /// </summary>
    private static AppTrackingEventPublisher Events => GameData.AppTrackingEventPublisher;
}
