namespace Services.Analytics;

/// <summary>Install attribution: the few conversion events and milestones that a campaign is measured by.</summary>
public interface IAttribution
{
    string PluginVersion { get; }

    string SdkVersion { get; }

    /// <summary>In debug mode each event is also written to the log.</summary>
    void SetDebug(bool enabled);

    void Initialize(string developerKey, string appId);

    /// <summary>Begins the reporting. Nothing is recorded before it.</summary>
    void Start();

    void SetCustomerUserId(string? userId);

    void SendEvent(string name, params IReadOnlyList<(string Name, string Value)> values);
}
