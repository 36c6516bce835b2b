/*
 * Holds a captured message with its trace and kind, stamped with the time at which the object is
 * made, which LogList.Add does on arrival.
 */
using System.Globalization;

namespace VeskDebug.Logs;

/// <summary>One captured line.</summary>
public sealed class LogData(string condition, string stackTrace, LogKind logType)
{
    private readonly DateTimeOffset timestamp = Clock.Now;

    public string Condition => condition;

    public string StackTrace => stackTrace;

    public string Timestamp => timestamp.ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    public LogKind LogType => logType;

    public override string ToString() => $"[{Timestamp}] {Condition}";
}
