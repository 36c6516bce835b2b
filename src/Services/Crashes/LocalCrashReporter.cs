using Services.Storage;
using Stage.Hosting;
using Stage.Timing;

namespace Services.Crashes;

/// <summary>Keeps the user id and the latest report in the device's file.</summary>
public sealed class LocalCrashReporter(DeviceFile device) : ICrashReporter
{
    public bool LogsDebug { get; set; }

    public void SetUserId(string userId) => Record("crash/user", userId);

    public void LogException(Exception exception)
    {
        if (LogsDebug)
            StageLog.Info($"Crash report recorded: {exception.Message}");
        Record("crash/latest", exception.ToString());
    }

    private void Record(string key, string value) => Background.Run(() => Keep(key, value)).Forget();

    /// <summary>A device that cannot keep a report plays on without it, and the log says so in one line.</summary>
    private void Keep(string key, string value)
    {
        try
        {
            device.Set(key, value);
        }
        catch (StorageException error)
        {
            error.WarnOnce("No crash report kept");
        }
    }
}
