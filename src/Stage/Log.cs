namespace Stage;

/// <summary>The log of the process. It keeps nothing: each entry goes to whoever listens, on the thread that logged it.</summary>
public static class Log
{
    /// <summary>Raised with an entry's text, its stack trace (empty for all but exceptions) and its kind.</summary>
    public static event Action<string, string, LogType>? Written;

    public static void Info(string text) => Written?.Invoke(text, "", LogType.Log);

    public static void Warning(string text) => Written?.Invoke(text, "", LogType.Warning);

    public static void Error(string text) => Written?.Invoke(text, "", LogType.Error);

    public static void Exception(Exception exception) =>
        Written?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception + Environment.NewLine, LogType.Exception);
}

/// <summary>The kinds of log entry.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
