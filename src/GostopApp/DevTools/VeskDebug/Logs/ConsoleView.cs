/*
 * Shows the captured lines that pass three kind filters and a search, with the number captured of
 * each kind on the filter buttons. Rows are indices into _viewList, which is filled from the log's
 * list. A change of filter or search, a clear and the opening of the page rebuild it through
 * ResetViewList, while lines arriving on an open page come through UpdateLog, which may run on
 * another thread and posts ShowNewLines to the director. Both paths end in ReadNewLines, which
 * goes on from _linesRead. Initialize hands over the log, and can be called again with another.
 */
using System.Globalization;
using VeskDebug.Look;
using static VeskDebug.Look.Chrome;

namespace VeskDebug.Logs;

/// <summary>The log page: the captured lines, by kind and by a search. Filters and search outlast closing the console.</summary>
public sealed class ConsoleView : Node
{
    /// <summary>
    /// A control and one gutter, 56 + 14 = 70. The list leaves 2 * 70 + 14 = 154 free at the top
    /// for two lines of controls, and 70 + 14 = 84 at the bottom for one.
    /// </summary>
    private const float Line = ControlHeight + Gutter;

    /// <summary>
    /// Taken at construction, so that UpdateLog need not ask for the current director on whatever
    /// thread wrote the line.
    /// </summary>
    private readonly Director _director = Director.Current;
    private readonly ConsoleListView _listView;
    private readonly SubmitInputField _inputSearchingFilter;
    private readonly Console_LogFilterButton _logFilterBtnLogType;
    private readonly Console_LogFilterButton _logFilterBtnWarnType;
    private readonly Console_LogFilterButton _logFilterBtnErrorType;
    private readonly StacktraceView _stacktrace = new();
    /// <summary>
    /// A row's index is an index into this list, so the row count has to be set again after every
    /// change to it.
    /// </summary>
    private readonly List<LogData> _viewList = [];
    private Log? _log;
    private bool _logActive = true;
    private bool _warnActive = true;
    private bool _errorActive = true;
    /// <summary>
    /// The number of the next line to read, in the numbering of LogList, which goes on through
    /// clearing and letting go. It is not an index into _viewList.
    /// </summary>
    private int _linesRead;
    /// <summary>
    /// True from the first line of a burst until ShowNewLines starts, so a hundred lines in one
    /// frame post a single update.
    /// </summary>
    private bool _isUpdateDue;

    public ConsoleView()
    {
        Children =
        [
            _listView = new() { Anchor = Anchor.Fill, Margin = new(0, 2 * Line + Gutter, 0, Line + Gutter) },
            Toolbar(Anchor.TopLeft, Gutter,
                _logFilterBtnLogType = new(LogKind.Info, OnLogFilterButtonClick),
                _logFilterBtnWarnType = new(LogKind.Warning, OnLogFilterButtonClick),
                _logFilterBtnErrorType = new(LogKind.Error, OnLogFilterButtonClick)),
            Toolbar(Anchor.TopRight, Gutter, TextButton("Clear", LogClear, 104), TextButton("Share", OnShare, 104)),
            _inputSearchingFilter = new() { Dock = Anchor.AcrossTop, Margin = new(Gutter, 0), Y = -Line - Gutter },
            new Label(Faint, "Open the console with F7, or by")
            {
                Pivot = new(0, 0.5f),
                Anchor = Anchor.BottomLeft,
                Position = new(Gutter, Line - ControlHeight / 2),
            },
            Toolbar(Anchor.BottomRight, -Gutter,
                TextButton("Long press", OnChangeOpenPress, 170), TextButton("Triple tap", OnChangeOpenTap, 170)),
            _stacktrace,
        ];
        _inputSearchingFilter.onKeyboardDone += OnSearchingText;
    }

    public void Initialize(Log log)
    {
        // Unsubscribes from the former log while _log still points to it; afterwards that handler
        // could no longer be removed.
        OnDisable();
        _log = log;
        if (IsLive)
            OnEnable();
    }

    public bool IsView(LogKind kind) => FilterOf(kind);

    /// <summary>Rebuilds the rows from everything captured, by the filters and the search.</summary>
    public void ResetViewList()
    {
        _viewList.Clear();
        // Starts again at the oldest line still kept. After LogClear that is also the next number
        // to be given, so nothing is read and the rows end up empty.
        _linesRead = _log?.GetLogList().First ?? 0;
        ReadNewLines(_inputSearchingFilter.Text.ToLower(CultureInfo.CurrentCulture));
        _listView.RowCount = _viewList.Count;
    }

    public void ResetCountOnLogFilter()
    {
        // The counts come from the log, not from the rows, so a kind that is filtered out still
        // shows how many lines it has. Without a log they are zero.
        var list = _log?.GetLogList();
        _logFilterBtnLogType.Count = list?.InfoCount ?? 0;
        _logFilterBtnWarnType.Count = list?.WarningCount ?? 0;
        _logFilterBtnErrorType.Count = list?.ErrorCount ?? 0;
    }

    /// <summary>Any thread may call it. A frame's lines are taken from the captured list together, so each shows once.</summary>
    public void UpdateLog(LogData? entry)
    {
        // The entry is only a signal here; ShowNewLines takes the lines from the list itself.
        if (entry is not null && !Interlocked.Exchange(ref _isUpdateDue, true))
            _director.PostLate(ShowNewLines);
    }

    public void PopulateItem(ConsoleListItemView row, int rowIndex) =>
        (row.LogData, row.Index, row.Stacktrace) = (_viewList[rowIndex], rowIndex, _stacktrace);

    public void OnLogFilterButtonClick(Console_LogFilterButton button)
    {
        // Flips the field itself through the returned reference and passes the new value on: a
        // kind that was shown gives true ^ true = false, and its button goes dim.
        button.SetActive(FilterOf(button.LogType) ^= true);
        ResetViewList();
        Console.PlayButtonSound();
    }

    public void LogClear()
    {
        _log?.Clear();
        ResetViewList();
        Console.PlayButtonSound();
    }

    public void OnSearchingText()
    {
        ResetViewList();
        Console.PlayButtonSound();
    }

    public void OnShare()
    {
        Console.PlayButtonSound();
        Console.ShareCallback?.Invoke();
    }

    public void OnChangeOpenPress() => ChangeOpenEvent(Console.OpenEventType.Press);

    public void OnChangeOpenTap() => ChangeOpenEvent(Console.OpenEventType.TapCount);

    /// <summary>Answers whether the detail view was open.</summary>
    internal bool CloseDetail()
    {
        // Read before Close, so that the answer is the state the caller found.
        var wasOpen = _stacktrace.IsLive;
        if (wasOpen)
            _stacktrace.Close();
        return wasOpen;
    }

    protected override void OnEnable()
    {
        _listView.Init();
        _listView.FillRow = PopulateItem;
        foreach (var button in new[] { _logFilterBtnLogType, _logFilterBtnWarnType, _logFilterBtnErrorType })
            button.SetActive(IsView(button.LogType));

        // Subscribed first, so that no line of another thread falls between the two.
        _log?.OnMessageReceived += UpdateLog;
        // A line that came in since subscribing is read here, and the update it posted then starts
        // after it, so it is not listed twice.
        ResetViewList();
    }

    protected override void OnDisable()
    {
        _log?.OnMessageReceived -= UpdateLog;
        _listView.FillRow = null;
        // With the count back at zero, the next opening sets a different number if there are any
        // rows, and so lands on the newest line.
        _listView.RowCount = 0;
    }

    /// <summary>
    /// The distance is negated because Y grows upwards: Gutter puts a top bar 14 below its edge,
    /// and -Gutter puts the bottom bar 14 above its own.
    /// </summary>
    private static Row Toolbar(Anchor corner, float fromTop, params Node[] controls) =>
        new(gap: 8) { Dock = corner, Padding = new(Gutter, 0), Y = -fromTop, Children = controls };

    private static void ChangeOpenEvent(Console.OpenEventType type)
    {
        Console.PlayButtonSound();
        Console.SetOpenEvent(type, 0);
    }

    /// <summary>
    /// Returns the field and not a copy, so that a click can change it. Any kind other than Info
    /// and Warning counts as an error, as in LogList.
    /// </summary>
    private ref bool FilterOf(LogKind kind) =>
        ref kind == LogKind.Info ? ref _logActive : ref kind == LogKind.Warning ? ref _warnActive : ref _errorActive;

    /// <summary>Lines that arrive on the open page show whatever the search, and do not move the list.</summary>
    private void ShowNewLines()
    {
        // Lowered before reading: a line that arrives during the read then posts another update
        // instead of being left waiting.
        Interlocked.Exchange(ref _isUpdateDue, false);
        if (!IsLive)
            return;
        ReadNewLines(search: "");
        _listView.Refresh(_viewList.Count);
    }

    private void ReadNewLines(string search)
    {
        var list = _log?.GetLogList();
        // Skips numbers let go before they were read. With 900 lines read and the oldest kept now
        // 1000, reading resumes at 1000.
        _linesRead = Math.Max(_linesRead, list?.First ?? 0);
        for (var count = list?.Count ?? 0; _linesRead < count; _linesRead++)
        {
            // Get answers null for a line let go by another thread since the check above, and such
            // a line is passed over.
            if (list!.Get(_linesRead) is { } entry && IsView(entry.LogType) && Matches(entry))
                _viewList.Add(entry);
        }

        // The rows keep no more than the list does.
        if (_viewList.Count > LogList.MostKept + (LogList.MostKept / 4))
            _viewList.RemoveRange(0, _viewList.Count - LogList.MostKept);

        ResetCountOnLogFilter();

        // Expects the search in lower case already, as ResetViewList passes it. It looks at the
        // message and not at the stack trace.
        bool Matches(LogData entry) =>
            search == "" || entry.Condition.ToLower(CultureInfo.CurrentCulture).Contains(search, StringComparison.Ordinal);
    }
}
