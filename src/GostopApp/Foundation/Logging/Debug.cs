using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Gostop;
using Services.Storage;
using SkiaSharp;

namespace GostopApp.Foundation.Logging;

/// <summary>
/// The log front of the app. Its lines are tagged "[CLIENT]" and share the rules' logger, so both end up in one log.
/// An interpolated message below the threshold is never built.
/// </summary>
public static class Debug
{
    static Debug() => GostopLog.WriteMessage += PreProcessGostopLog;

    public static LOGLEVEL LogLevel
    {
        get => GostopLog.LogLevel;
        set => GostopLog.LogLevel = value;
    }

    public static void Log(LOGLEVEL level, string message)
    {
        if (GostopLog.IsEnabled(level))
            GostopLog.Log(level, "[CLIENT]" + message);
    }

    /// <summary>Logs at the debug level, without the tag.</summary>
    public static void Log(LogText<LogGate.Debug> message) => GostopLog.Log(LOGLEVEL.DEBUG, message.ToStringAndClear());

    public static void LogVerb(LogText<LogGate.Verbose> message) => Log(LOGLEVEL.VERBOSE, message.ToStringAndClear());

    public static void LogVerb(LogText<LogGate.Verbose> message, SKColor color) =>
        Log(LOGLEVEL.VERBOSE, Colored(message.ToStringAndClear(), color));

    public static void LogDebug(LogText<LogGate.Debug> message) => Log(LOGLEVEL.DEBUG, message.ToStringAndClear());

    public static void LogDebug(LogText<LogGate.Debug> message, SKColor color) =>
        Log(LOGLEVEL.DEBUG, Colored(message.ToStringAndClear(), color));

    public static void LogInfo(LogText<LogGate.Info> message) => Log(LOGLEVEL.INFO, message.ToStringAndClear());

    public static void LogWarn(LogText<LogGate.Warn> message) => Log(LOGLEVEL.WARN, message.ToStringAndClear());

    public static void LogError(LogText<LogGate.Error> message) => Log(LOGLEVEL.ERROR, message.ToStringAndClear());

    public static void LogCrit(LogText<LogGate.Critical> message) => Log(LOGLEVEL.CRITICAL, message.ToStringAndClear());

    public static void LogFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (GostopLog.IsEnabled(LOGLEVEL.DEBUG))
            LogDebug(string.Format(CultureInfo.InvariantCulture, format, args));
    }

    /// <summary>Logs an exception whatever the threshold.</summary>
    public static void LogException(Exception exception) => StageLog.Exception(exception);

    /// <summary>
    /// Logs a failure whatever the threshold: when it comes down to a data file, in one line that names the file and what
    /// is wrong with it, and only if nobody has told it yet; otherwise with its trace.
    /// </summary>
    public static void LogFailure(Exception failure)
    {
        if (StorageException.In(failure) is not { } storage)
            LogException(failure);
        else if (storage.MarkTold())
            LogErrorWhateverTheThreshold(storage.Message);
    }

    /// <summary>Logs a failure in one line whatever the threshold: its message, or the line of the data file behind it.</summary>
    public static void LogFailureInOneLine(Exception failure, string prefix = "")
    {
        if (StorageException.In(failure) is null)
            LogErrorWhateverTheThreshold($"{prefix}{failure.Message}");
        else
            LogFailure(failure);
    }

    /// <summary>Throws a plain exception when the condition fails, in every build. Nothing is logged.</summary>
    public static void Assert([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new Exception(message);
    }

    /// <summary>Does nothing: a running game is never paused for inspection.</summary>
    public static void Break()
    {
    }

    // A failure counts as told once its line is written, so its line is written however quiet the log was set.
    private static void LogErrorWhateverTheThreshold(string message) => GostopLog.Write(LOGLEVEL.ERROR, "[CLIENT]" + message);

    /// <summary>Routes a finished line by the level tag found anywhere in it.</summary>
    public static void PreProcessGostopLog(string message)
    {
        if (message.Contains("[CRITICAL]", StringComparison.Ordinal) || message.Contains("[ERROR]", StringComparison.Ordinal))
            StageLog.Error(message);
        else if (message.Contains("[WARN]", StringComparison.Ordinal))
            StageLog.Warning(message);
        else
            StageLog.Info(message);
    }

    private static string Colored(string message, SKColor color) =>
        ORV_Environment.isEditor ? $"<color=\"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}\">{message}</color>" : message;
}
