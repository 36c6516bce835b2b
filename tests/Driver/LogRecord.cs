using Stage.Hosting;

namespace Driver;

/// <summary>What a stage has logged. Errors are kept apart until a test claims them.</summary>
public sealed class LogRecord
{
    private const int MaxEntries = 20_000;

    private readonly Lock _lock = new();
    private readonly Queue<LogEntry> _entries = new();
    private readonly List<LogEntry> _errors = [];

    /// <summary>The latest entries of every kind.</summary>
    public IReadOnlyList<LogEntry> Entries => Snapshot(_entries);

    /// <summary>The errors and exceptions that no test has claimed.</summary>
    public IReadOnlyList<LogEntry> Errors => Snapshot(_errors);

    public bool Has(string text) => Count(text) > 0;

    public int Count(string text) => Entries.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Claims the errors so far that hold a text (all of them, by default), and answers how many there were.</summary>
    public int ClaimErrors(string text = "")
    {
        lock (_lock)
            return _errors.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal));
    }

    public void ThrowIfErrors()
    {
        if (Errors is [_, ..] errors)
            throw new InvalidOperationException($"{errors.Count} errors were logged:\n{Describe(errors.Take(5))}");
    }

    internal void Add(LogEntry entry)
    {
        lock (_lock)
        {
            if (_entries.Count == MaxEntries)
                _entries.Dequeue();
            _entries.Enqueue(entry);
            if (entry.Kind >= LogKind.Error)
                _errors.Add(entry);
        }
    }

    internal string Tail() => Describe(Errors.Take(3).Union(Entries.TakeLast(8)));

    private static string Describe(IEnumerable<LogEntry> entries) =>
        string.Join('\n', entries.Select(entry => entry.StackTrace == "" ? entry.Message : entry.StackTrace));

    private LogEntry[] Snapshot(IEnumerable<LogEntry> entries)
    {
        lock (_lock)
            return [.. entries];
    }
}
