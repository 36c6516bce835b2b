using Services.Advertising;
using Services.Analytics;
using Services.Auth;
using Services.Crashes;
using Services.Database;
using Services.Games;
using Services.Handset;
using Services.Network;
using Services.Pictures;
using Services.Preferences;
using Services.Providers;
using Services.Push;
using Services.Sharing;
using Services.Storage;
using Services.Store;

namespace Services;

/// <summary>Everything that the device and its hosted services offer the game.</summary>
public sealed record ServiceSet
{
    /// <summary>What the data files have found of the disk they lie on.</summary>
    public Disk Disk { get; init; } = new();

    public required IPreferences Preferences { get; init; }

    public required IAuthService Auth { get; init; }

    public required IRealtimeDatabase Database { get; init; }

    public required IGoogleSignIn GoogleSignIn { get; init; }

    public required IAppleSignIn AppleSignIn { get; init; }

    public required IGamesService Games { get; init; }

    public required IAdvertising Advertising { get; init; }

    public required IAppStore Store { get; init; }

    public required IStoreReview Review { get; init; }

    public required IPermissions Permissions { get; init; }

    public required IHandset Handset { get; init; }

    public required IPushService Push { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IReachability Reachability { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IPictureSource Pictures { get; init; }

    public required ISharing Sharing { get; init; }
}
