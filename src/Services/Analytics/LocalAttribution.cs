using Stage.Hosting;

namespace Services.Analytics;

/// <summary>Attribution that stays on this machine, in an <see cref="EventFile"/>.</summary>
public sealed class LocalAttribution(EventFile file) : IAttribution
{
    private bool _debug;
    private bool _initialized;
    private bool _started;
    private string? _userId;

    public string PluginVersion => "local";

    public string SdkVersion => "local";

    public void SetDebug(bool enabled) => _debug = enabled;

    /// <summary>There is nobody to show the key to, so it is not kept.</summary>
    public void Initialize(string developerKey, string appId) => _initialized = true;

    public void Start() => _started = _initialized;

    public void SetCustomerUserId(string? userId) => _userId = userId;

    public void SendEvent(string name, params IReadOnlyList<(string Name, string Value)> values)
    {
        if (!_started)
            return;

        if (_debug)
            StageLog.Info($"Attribution event {name} {string.Join(' ', values)}");
        file.Append("event", name, _userId, values);
    }
}
