namespace GostopApp.Foundation.Logging;

/// <summary>
/// The file log of QA builds. Entries are queued on whichever thread logs them and written in the next frame, so that
/// little is lost when the app is killed. In a release build it never comes into being.
/// </summary>
public sealed class LogManager : SingletonMono<LogManager>
{
    private readonly Director _director = Director.Current;
    private readonly LogQueue m_logQueue = new();
    private FileLogAppender m_logAppender = new();
    private bool _isWriteDue;

    public static bool IsSupport => !ORV_Environment.isRelease;

    /// <summary>Starts the file log or, when it is already running, moves it to a new file.</summary>
    public static void BeginOrReset()
    {
        if (IsActive)
            Instance.RecreateLogAppender();
        else if (IsSupport)
            SafeCreate();
    }

    public static string filePath() => IsActive ? Instance.m_logAppender.filePath : "";

    public static string fileName() => Path.GetFileName(filePath());

    /// <summary>Writes out what is queued, followed by a separating line.</summary>
    public static void Flush(string separator)
    {
        if (!IsActive)
            return;
        Instance.PrintAllLog();
        Instance.m_logAppender.Write(separator + Environment.NewLine);
        Instance.m_logAppender.Flush();
    }

    /// <summary>What the files are named after: the last part of the package identifier, in the data folder's "log".</summary>
    public static string GetLogFilePath()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Director.Current.Host.DataFolder, "log"));
        var name = ProjectSetting.Instance.Product.identifier.Split('.') is [_, .., var last] ? last : "log";
        return Path.Combine(folder.FullName, name + ".txt");
    }

    public void RecreateLogAppender()
    {
        PrintAllLog();
        m_logAppender.Dispose();
        m_logAppender = new();
        try
        {
            m_logAppender.Initailize(GetLogFilePath(), tag: "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A log folder that cannot be made must not keep the game from starting.
            Debug.LogWarn($"No log file: {exception.Message}");
        }

        m_logAppender.WriteHeader();
        m_logAppender.Flush();
    }

    /// <summary>Any thread may call it. It wakes the frame loop rather than have it poll the queue.</summary>
    public void OnLogCallback(string condition, string stackTrace, LogKind type)
    {
        m_logQueue.Push(condition, stackTrace, type);
        if (!Interlocked.Exchange(ref _isWriteDue, true))
            _director.Post(PrintAllLogAndFlush);
    }

    public void PrintAllLog()
    {
        while (m_logQueue.Pop() is { } item)
            m_logAppender.Write(item);
    }

    public void PrintAllLogAndFlush()
    {
        Interlocked.Exchange(ref _isWriteDue, false);
        PrintAllLog();
        m_logAppender.Flush();
    }

    protected override void OnCreateInstance()
    {
        RecreateLogAppender();
        if (!m_logAppender.enabled)
            return;
        StageLog.Received += OnEntry;
        _director.PauseChanged += OnPauseChanged;
        _director.Quitting += End;
    }

    protected override void OnDestroy() => End();

    private void OnEntry(LogEntry entry) => OnLogCallback(entry.Message, entry.StackTrace, entry.Kind);

    private void OnPauseChanged(bool paused) => PrintAllLogAndFlush();

    private void End()
    {
        StageLog.Received -= OnEntry;
        _director.PauseChanged -= OnPauseChanged;
        _director.Quitting -= End;
        PrintAllLog();
        m_logAppender.Dispose();
    }
}
