using VeskDebug.Facts;

namespace VeskDebug.Logs;

/// <summary>Captures the stage's log for as long as it lives.</summary>
public sealed class Log : Node
{
    private readonly LogList _list = new();

    /// <summary>Raised on the thread that wrote the line.</summary>
    public event Action<LogData>? OnMessageReceived;

    /// <summary>Where a log file of this app belongs. The folder is created.</summary>
    public static string GetFilePath()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Director.Current.Host.DataFolder, "log"));
        var dot = ProjectInfo.Identifier.LastIndexOf('.');
        return Path.Combine(folder.FullName, $"{(dot < 0 ? "log" : ProjectInfo.Identifier[(dot + 1)..])}.txt");
    }

    public LogList GetLogList() => _list;

    public void Clear() => _list.Clear();

    protected override void OnAwake() => StageLog.Received += MessageReceiver;

    protected override void OnDestroy()
    {
        StageLog.Received -= MessageReceiver;
        Clear();
    }

    private void MessageReceiver(LogEntry line)
    {
        var entry = _list.Add(line.Message, line.StackTrace, line.Kind);
        OnMessageReceived?.Invoke(entry);
    }
}
