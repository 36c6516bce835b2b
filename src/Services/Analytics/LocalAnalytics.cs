/*
 * Writes events and user properties as lines through one shared path, which adds the current user
 * id and drops everything while collection is off.
 */
namespace Services.Analytics;

/// <summary>Analytics that stay on this machine, in an <see cref="EventFile"/>.</summary>
public sealed class LocalAnalytics(EventFile file) : IAnalytics
{
    private bool _collecting;
    private string? _userId;

    public void SetCollectionEnabled(bool enabled) => _collecting = enabled;

    public void SetUserId(string? userId) => _userId = userId;

    public void SetUserProperty(string name, string value) => Record("property", name, [("value", value)]);

    public void LogEvent(string name, params IReadOnlyList<(string Name, string Value)> parameters) =>
        Record("event", name, parameters);

    private void Record(string kind, string name, IReadOnlyList<(string, string)> parameters)
    {
        // Records made while collection is off are lost, not queued, but a user id set meanwhile
        // is remembered.
        if (_collecting)
            file.Append(kind, name, _userId, parameters);
    }
}
