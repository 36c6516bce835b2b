namespace Services.Analytics;

/// <summary>Usage analytics: named events with ordered text parameters, and what is known of the user.</summary>
public interface IAnalytics
{
    /// <summary>Nothing is recorded until collection has been switched on.</summary>
    void SetCollectionEnabled(bool enabled);

    void SetUserId(string? userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IReadOnlyList<(string Name, string Value)> parameters);
}
