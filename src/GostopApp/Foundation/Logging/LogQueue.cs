namespace GostopApp.Foundation.Logging;

/// <summary>Carries log entries from whichever thread wrote them to the frame loop, oldest first.</summary>
public sealed class LogQueue
{
    private readonly Lock @lock = new();
    private readonly Queue<LogItem> queue = new();

    public void Push(string condition, string stackTrace, LogKind logType)
    {
        lock (@lock)
            queue.Enqueue(new(condition, stackTrace, logType));
    }

    /// <summary>The oldest entry, or null when there is none.</summary>
    public LogItem? Pop()
    {
        lock (@lock)
            return queue.TryDequeue(out var item) ? item : null;
    }
}

/// <summary>One entry of the log: its text, its stack trace and its kind.</summary>
public sealed record LogItem(string condition, string stackTrace, LogKind logType);
