/*
 * Builds the path of a new log and reads the start time back out of old names, so ageing rests on
 * the name and not on file dates. Initialize has to run first, since it stores the name parts and
 * the cut-off that the pattern, the paths and IsRollupFile use. Writing and parsing share one
 * format and one separator, so changing either can leave earlier files unrecognised and therefore
 * kept.
 */
using System.Globalization;

namespace GostopApp.Foundation.Logging;

/// <summary>Names log files "base_yyMMddHHmmss[_tag].txt" and tells by such a name whether a file is too old to keep.</summary>
public struct FileLogPathUtil
{
    private const string m_timestampFormat = "yyMMddHHmmss";
    private const int m_rollDays = 7;
    private const char m_separtor = '_';

    private string m_baseFileName;
    private string m_extension;
    private DateTime m_logtime;
    private DateTime m_unrollBegin;

    public string logFileName { get; private set; }

    public string logDirectory { get; private set; }

    public string logFullPathFileName { get; private set; }

    public string logTag { get; private set; }

    public readonly string logFilePattern => "*" + m_extension;

    public static string GetTimeSuffix(DateTime time) => time.ToString(m_timestampFormat, CultureInfo.InvariantCulture);

    /// <summary>Throws for a name that holds the separator, since its time stamp could not be found again.</summary>
    public static string FilterFileName(string name)
    {
        Debug.Assert(!name.Contains(m_separtor), $"Log filename({name}) can not contain {m_separtor}.");
        return name;
    }

    /// <summary>
    /// Takes what lies between the first and last separator, or after the only one:
    /// "game_240131235959_qa.txt" and "game_240131235959.txt" both yield 240131235959. A name
    /// without a separator, or with a further one in its tag, does not parse and gives false.
    /// </summary>
    public static bool TryGetDateTime(string path, out DateTime time)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var first = name.IndexOf(m_separtor);
        var last = name.LastIndexOf(m_separtor);
        var stamp = first < 0 ? "" : name[(first + 1)..(first == last ? name.Length : last)];
        return TryParseDateTiemFromTimeStamp(stamp, out time);
    }

    public static bool TryParseDateTiemFromTimeStamp(string text, out DateTime time) =>
        DateTime.TryParseExact(text, m_timestampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>Works out the names for a log started at <paramref name="logTime"/>; false when its folder is missing.</summary>
    public bool Initialize(string baseFilePath, string tag, DateTime logTime)
    {
        logTag = FilterFileName(tag);
        m_logtime = logTime;
        // Counted from midnight: a log started on 15 March at 10:00 gives 8 March 00:00, so files
        // from any hour of 8 March stay.
        m_unrollBegin = logTime.Date.AddDays(-m_rollDays);
        m_baseFileName = FilterFileName(Path.GetFileNameWithoutExtension(baseFilePath)) + m_separtor;
        m_extension = Path.GetExtension(baseFilePath);
        logDirectory = Path.GetDirectoryName(baseFilePath) ?? "";
        // On false the two file names keep their former values, null in a fresh struct.
        if (!Directory.Exists(logDirectory))
            return false;

        logFileName = GetLogFileName(logTag);
        logFullPathFileName = GetLogFullPathFileName(logTag);
        return true;
    }

    public readonly string GetLogFileName(string tag) =>
        m_baseFileName + GetTimeSuffix(m_logtime) + (tag.Length > 0 ? m_separtor + tag : "") + m_extension;

    public readonly string GetLogFullPathFileName(string tag) => Path.Combine(logDirectory, GetLogFileName(tag));

    public readonly bool IsRollupFile(string path) => TryGetDateTime(path, out var time) && time < m_unrollBegin;
}
