using System.Globalization;

namespace Gostop;

/// <summary>The one logger of the process: it applies the threshold, stamps the line and hands it to the host.</summary>
public static class GostopLog
{
    /// <summary>Receives each finished line. Lines written while nobody listens are dropped.</summary>
    public static Action<string>? WriteMessage { get; set; }

    public static LOGLEVEL LogLevel { get; set; } = LOGLEVEL.WARN;

    /// <summary>Gives the local time that lines are stamped with. A host with a clock of its own sets it.</summary>
    public static Func<DateTime> Clock { get; set; } = () => DateTime.Now;

    public static bool IsEnabled(LOGLEVEL level) => level >= LogLevel;

    public static void Log(LOGLEVEL level, string message)
    {
        if (IsEnabled(level))
            Write(level, message);
    }

    /// <summary>Stamps a line and hands it on whatever the threshold, for what must be told even in a quiet log.</summary>
    public static void Write(LOGLEVEL level, string message) =>
        WriteMessage?.Invoke(string.Create(CultureInfo.InvariantCulture, $"{Clock():[HH:mm:ss.fff]}[{level}]{message}"));

    public static void LogVerb(LogText<LogGate.Verbose> message) => Log(LOGLEVEL.VERBOSE, message.ToStringAndClear());

    public static void LogWarn(LogText<LogGate.Warn> message) => Log(LOGLEVEL.WARN, message.ToStringAndClear());
}
