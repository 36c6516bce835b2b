using Services.Analytics;
using Services.Pictures;
using Services.Preferences;
using Stage.Hosting;

namespace Services;

/// <summary>Builds the services that work on this machine alone.</summary>
public static class LocalServices
{
    /// <summary>Opens them in the host's data folder. They save what is unsaved, and close, when the stage quits.</summary>
    /// <exception cref="Storage.StorageException">The preferences cannot be read.</exception>
    public static ServiceSet Open(Director director)
    {
        var host = director.Host;
        var preferences = new SqlitePreferences(InData("preferences.sqlite"));
        director.Quitting += preferences.Dispose;
        return new()
        {
            Preferences = preferences,
            Analytics = new LocalAnalytics(new(InData("analytics.jsonl"), () => host.Now)),
            Attribution = new LocalAttribution(new(InData("attribution.jsonl"), () => host.Now)),
            Pictures = new HttpPictureSource(),
        };

        string InData(string name) => Path.Combine(host.DataFolder, name);
    }
}
