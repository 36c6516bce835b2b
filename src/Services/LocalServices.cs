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
using Stage.Hosting;
using Stage.Timing;

namespace Services;

/// <summary>Builds the services that work on this machine alone.</summary>
public static class LocalServices
{
    /// <summary>Opens them in the host's data folder. They save what is unsaved, and close, when the stage quits.</summary>
    /// <param name="serviceConfigPath">The resource that the database's service configuration is seeded from.</param>
    /// <param name="disk">What the data files learn of their disk, and are asked before each write; a new one by default.</param>
    /// <exception cref="StorageException">The preferences cannot be read.</exception>
    public static ServiceSet Open(Director director, string serviceConfigPath, Disk? disk = null)
    {
        disk ??= new();
        var host = director.Host;
        var preferences = new SqlitePreferences(InData("preferences.sqlite"), disk);
        var device = new DeviceFile(InData("device.sqlite"), disk);
        var backend = new BackendFiles(InData("backend"), disk);
        var auth = new LocalAuthService(backend, device);
        var database = new LocalRealtimeDatabase(backend, auth, ReadServiceConfig);
        director.Quitting += () => Close(preferences);

        // Queued, so that the writes still under way come first.
        director.Quitting += () => Background.Run(backend.Dispose);
        director.Quitting += () => Background.Run(device.Dispose);
        return new()
        {
            Disk = disk,
            Preferences = preferences,
            Auth = auth,
            Database = database,
            GoogleSignIn = new LocalGoogleSignIn(device),
            AppleSignIn = new LocalAppleSignIn(device),
            Games = new LocalGamesService(device),
            Advertising = new LocalAdvertising(device),
            Store = new LocalAppStore(device, () => database.ServiceConfig.Child("appVersion").Value as string),
            Review = new LocalStoreReview(device),
            Permissions = new LocalPermissions(device),
            Handset = new LocalHandset(),
            Push = new LocalPushService(device),
            CrashReporter = new LocalCrashReporter(device),
            Reachability = new LocalReachability(),
            Analytics = new LocalAnalytics(new(InData("analytics.jsonl"), () => host.Now)),
            Attribution = new LocalAttribution(new(InData("attribution.jsonl"), () => host.Now)),
            Pictures = new HttpPictureSource(),
            Sharing = new LocalSharing(host, InData("shared")),
        };

        string InData(string name) => Path.Combine(host.DataFolder, name);
        string ReadServiceConfig() => Resources.Text(serviceConfigPath) ?? throw new FileNotFoundException(serviceConfigPath);
    }

    /// <summary>Saves and closes the preferences. On a full disk what waited to be saved is lost, and the log says so in one line.</summary>
    private static void Close(SqlitePreferences preferences)
    {
        try
        {
            preferences.Dispose();
        }
        catch (StorageException error)
        {
            error.WarnOnce("The preferences were not saved at the end");
        }
    }
}
