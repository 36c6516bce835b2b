namespace VeskDebug.Logs;

/// <summary>
/// The captured lines in their order of arrival: the last few thousand, as a console keeps, so that a long sitting does not
/// grow the memory with them. A line keeps its number when older ones are let go. Any thread may use it.
/// </summary>
public sealed class LogList
{
    /// <summary>The lines kept. More are let go in batches, so that a line seldom moves them.</summary>
    public const int MostKept = 4000;

    private const int Batch = MostKept / 4;

    private readonly Lock _lock = new();
    private readonly List<LogData> _list = [];
    private int _dropped;

    public int InfoCount { get; private set; }

    public int WarningCount { get; private set; }

    public int ErrorCount { get; private set; }

    /// <summary>The number that the next line will have: every line ever added, kept or let go.</summary>
    public int Count
    {
        get
        {
            lock (_lock)
                return _dropped + _list.Count;
        }
    }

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
            if (_list.Count == MostKept + Batch)
                LetGo(Batch);
            return entry;
        }
    }

    /// <summary>The number of the oldest line kept.</summary>
    public int First
    {
        get
        {
            lock (_lock)
                return _dropped;
        }
    }

    /// <summary>The line of a number, or null when it has been let go or has not come yet.</summary>
    public LogData? Get(int number)
    {
        lock (_lock)
            return _list.ElementAtOrDefault(number - _dropped);
    }

    public void Clear()
    {
        lock (_lock)
        {
            _dropped += _list.Count;
            _list.Clear();
            InfoCount = WarningCount = ErrorCount = 0;
        }
    }

    private void LetGo(int count)
    {
        foreach (var entry in _list.Take(count))
        {
            if (entry.LogType == LogKind.Info)
                InfoCount--;
            else if (entry.LogType == LogKind.Warning)
                WarningCount--;
            else
                ErrorCount--;
        }

        _list.RemoveRange(0, count);
        _dropped += count;
    }
}
