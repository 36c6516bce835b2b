namespace Services.Crashes;

/// <summary>Collects failures for the developers. Its calls return at once and never fail.</summary>
public interface ICrashReporter
{
    /// <summary>Names the player whom later reports concern.</summary>
    void SetUserId(string userId);

    void LogException(Exception exception);
}
