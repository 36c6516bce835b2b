namespace Services.Crashes;

/// <summary>Collects failures for the developers. Its calls return at once and never fail.</summary>
public interface ICrashReporter
{
    /// <summary>Whether the service logs at its debug level, telling of each report that it takes.</summary>
    bool LogsDebug { get; set; }

    /// <summary>Names the player whom later reports concern.</summary>
    void SetUserId(string userId);

    void LogException(Exception exception);
}
