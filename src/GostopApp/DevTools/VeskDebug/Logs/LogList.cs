namespace VeskDebug.Logs;

/// <summary>The captured lines in their order of arrival, without a bound. Any thread may use it.</summary>
public sealed class LogList
{
    private readonly Lock _lock = new();
    private readonly List<LogData> _list = [];

    public int InfoCount { get; private set; }

    public int WarningCount { get; private set; }

    public int ErrorCount { get; private set; }

    public int Count => _list.Count;

    /// <summary>Answers the entry that it made.</summary>
    public LogData Add(string condition, string stackTrace, LogKind kind)
    {
        lock (_lock)
        {
            var entry = new LogData(condition, stackTrace, kind);
            _list.Add(entry);
            if (kind == LogKind.Info)
                InfoCount++;
            else if (kind == LogKind.Warning)
                WarningCount++;
            else
                ErrorCount++;
            return entry;
        }
    }

    public LogData? Get(int index)
    {
        lock (_lock)
            return _list.ElementAtOrDefault(index);
    }

    public void Clear()
    {
        lock (_lock)
        {
            _list.Clear();
            InfoCount = WarningCount = ErrorCount = 0;
        }
    }
}
