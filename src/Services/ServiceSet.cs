using Services.Analytics;
using Services.Pictures;
using Services.Preferences;

namespace Services;

/// <summary>Everything that the device and its hosted services offer the game.</summary>
public sealed record ServiceSet
{
    public required IPreferences Preferences { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IPictureSource Pictures { get; init; }
}
