using System.Globalization;

namespace Gostop;

/// <summary>The log front of the rules: it tags each line and applies a fixed threshold before the logger's own.</summary>
public static class LogicLog
{
    public static LOGLEVEL LogLevel => LOGLEVEL.WARN;

    public static void Log(LOGLEVEL level, string message)
    {
        if (IsEnabled(level))
            GostopLog.Log(level, "[LOGIC]" + message);
    }

    public static void LogVerb(LogText<VerboseGate> message) => Log(LOGLEVEL.VERBOSE, message.ToStringAndClear());

    public static void LogDebug(LogText<DebugGate> message) => Log(LOGLEVEL.DEBUG, message.ToStringAndClear());

    public static void LogInfo(LogText<InfoGate> message) => Log(LOGLEVEL.INFO, message.ToStringAndClear());

    public static void LogWarn(LogText<LogGate.Warn> message) => Log(LOGLEVEL.WARN, message.ToStringAndClear());

    public static void LogError(LogText<LogGate.Error> message) => Log(LOGLEVEL.ERROR, message.ToStringAndClear());

    public static void LogCrit(LogText<LogGate.Critical> message) => Log(LOGLEVEL.CRITICAL, message.ToStringAndClear());

    /// <summary>The body of a traced setter: a change is stored and reported by a format over the old and new value.</summary>
    internal static void Set<T>(ref T stored, T value, string format)
    {
        if (VerboseGate.IsOpen && !EqualityComparer<T>.Default.Equals(stored, value))
            LogVerb(string.Format(CultureInfo.InvariantCulture, format, stored, value));
        stored = value;
    }

    private static bool IsEnabled(LOGLEVEL level) => level >= LogLevel && GostopLog.IsEnabled(level);

    public readonly struct VerboseGate : ILogGate
    {
        public static bool IsOpen => IsEnabled(LOGLEVEL.VERBOSE);
    }

    public readonly struct DebugGate : ILogGate
    {
        public static bool IsOpen => IsEnabled(LOGLEVEL.DEBUG);
    }

    public readonly struct InfoGate : ILogGate
    {
        public static bool IsOpen => IsEnabled(LOGLEVEL.INFO);
    }
}
