namespace Stage.Hosting;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "");

/// <summary>The log that every other log ends in. Any thread may write to it, and listeners are called on that thread.</summary>
public static class StageLog
{
    public static event Action<LogEntry> Received
    {
        add => Director.Current.Logged += value;
        remove => Director.Current.Logged -= value;
    }

    public static void Info(string message) => Write(new(LogKind.Info, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Error(string message) => Write(new(LogKind.Error, message));

    public static void Exception(Exception error) =>
        Write(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs someone else's code; a fault in it is logged and the frame goes on.</summary>
    internal static void Guard(Action? call) => Guard(call, static call => call?.Invoke());

    internal static void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Director.CurrentOrNull is { } director)
            director.Log(entry);
        else if (entry.Kind != LogKind.Info)
            Console.Error.WriteLine(entry.Message);
    }
}
