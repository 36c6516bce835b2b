using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace GostopApp.Foundation.Logging;

/// <summary>Writes one log file, and clears away those older than a week. Without a file, every operation does nothing.</summary>
public sealed class FileLogAppender : IDisposable
{
    private readonly Lock fileLock = new();
    private readonly StringBuilder m_stringBuilder = new();
    private FileLogPathUtil m_fileLogPathUtil;
    private StreamWriter? m_StreamWriter;

    public bool enabled => m_StreamWriter is not null;

    public string filePath => m_fileLogPathUtil.logFullPathFileName ?? "";

    /// <summary>
    /// Starts a file named after <paramref name="baseFile"/> and the time. A failure is logged and leaves none.
    /// </summary>
    public void Initailize(string baseFile, string tag)
    {
        try
        {
            if (!m_fileLogPathUtil.Initialize(baseFile, tag, Clock.Now.DateTime))
                return;
            RolllUp();
            CreateFileLog();
        }
        catch (Exception exception)
        {
            Dispose();
            if (exception is IOException or UnauthorizedAccessException)
                Debug.LogWarn($"No log file: {exception.Message}");
            else
                Debug.LogException(exception);
        }
    }

    /// <summary>The first outdated file becomes the new one, which starts empty; the others are deleted.</summary>
    public void RolllUp()
    {
        lock (fileLock)
        {
            var files = Directory.GetFiles(m_fileLogPathUtil.logDirectory, m_fileLogPathUtil.logFilePattern);
            foreach (var outdated in files.Where(m_fileLogPathUtil.IsRollupFile))
                IgnoringFileErrors(File.Exists(filePath) ? () => File.Delete(outdated) : () => File.Move(outdated, filePath));
        }
    }

    public void CreateFileLog()
    {
        lock (fileLock)
            m_StreamWriter = new(new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
    }

    public void WriteHeader()
    {
        var stamp = typeof(App).Assembly.GetName().Version!;
        var built = new DateTime(2000, 1, 1).AddDays(stamp.Build).AddSeconds(2 * stamp.Revision);
        var stage = typeof(Director).Assembly.GetName();
        Write(string.Create(CultureInfo.InvariantCulture, $"""
            <HEADER>
              Package: {ProjectSetting.Instance.Product.identifier}
              Launch date: {Clock.Now.DateTime:u}
              Build : ver. {ORV_Environment.Version} at {built:u}/ {stage.Name} {stage.Version}
              Device: {RuntimeInformation.RuntimeIdentifier}/ {Director.Current.Host.GetType().Name}/ Skia
              OS: {RuntimeInformation.OSDescription}
              Path: {filePath}

            """).ReplaceLineEndings());
    }

    public void Write(string text)
    {
        lock (fileLock)
            IgnoringFileErrors(() => m_StreamWriter?.Write(text));
    }

    public void Write(LogItem item)
    {
        lock (fileLock)
        {
            var letter = item.logType switch { LogKind.Info => 'L', LogKind.Warning => 'W', _ => 'E' };
            m_stringBuilder.Clear().Append('<').Append(letter).Append("> ").AppendLine(item.condition);
            if (item.logType != LogKind.Info && item.stackTrace != "")
                m_stringBuilder.AppendLine(item.stackTrace);
            IgnoringFileErrors(() => m_StreamWriter?.Write(m_stringBuilder));
        }
    }

    public void Flush()
    {
        lock (fileLock)
            IgnoringFileErrors(() => m_StreamWriter?.Flush());
    }

    public void Dispose()
    {
        lock (fileLock)
        {
            try
            {
                m_StreamWriter?.Dispose();
            }
            catch (IOException exception)
            {
                // The file itself cannot take the line, but the console can; a full disk is no fault of the game's.
                Debug.LogWarn($"The log file '{filePath}' could not be finished: {exception.Message}");
            }

            m_StreamWriter = null;
        }
    }

    // Logging such an error would only bring the next one.
    private static void IgnoringFileErrors(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or EncoderFallbackException)
        {
        }
    }
}
