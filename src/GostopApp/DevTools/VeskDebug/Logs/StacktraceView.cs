/*
 * Shows one log entry over the page until it is closed. It starts inactive; Open fills the icon,
 * heading and trace and then activates it, and Close merely deactivates it, so the old text stays
 * until the next Open. Copy takes its text from the trace label.
 */
using SkiaSharp;
using static VeskDebug.Look.Chrome;

namespace VeskDebug.Logs;

/// <summary>One line in full, with its stack trace, over the darkened log page.</summary>
public sealed class StacktraceView : Node
{
    /// <summary>
    /// The heading is 96 - 20 = 76 high and starts 10 below the top, which leaves 10 between it and
    /// the trace box.
    /// </summary>
    private const float HeadHeight = 96;

    /// <summary>
    /// Takes the pointer across the whole page, so that a press beside the sheet does not reach the
    /// rows beneath.
    /// </summary>
    private readonly Box _dimmed = new(SKColors.Black.WithAlpha(190)) { Anchor = Anchor.Fill, TakesPointer = true };
    private readonly Image _infoImage = new() { Dock = Anchor.TopLeft, Position = new(20, -28), Size = new(40) };
    private readonly Label _stackTrace = new(Text with { Size = 18 }) { Rich = false };
    private readonly Label _condition = new(Text with { Font = Fonts.Bold })
    {
        Dock = Anchor.AcrossTop,
        Height = HeadHeight - 20,
        Y = -10,
        Margin = new(76, 0, 20, 0),
        Overflow = TextOverflow.Ellipsis,
        Rich = false,
    };

    private readonly ScrollView _scroll;
    private LogData? _logData;

    public StacktraceView()
    {
        (Anchor, Active) = (Anchor.Fill, false);
        var sheet = new Box(Raised, 2 * Corner) { Anchor = Anchor.Fill, Margin = new(24, 150) };
        sheet.Children =
        [
            _infoImage,
            _condition,
            new Box(Bar, Corner)
            {
                Anchor = Anchor.Fill,
                Margin = new(Gutter, HeadHeight, Gutter, ControlHeight + 2 * Gutter),
                Children = [_scroll = Scrolling(_stackTrace)],
            },
            new Row(Gutter)
            {
                Dock = Anchor.Bottom,
                Y = Gutter,
                Children = [TextButton("Copy", Copy, 200), TextButton("Close", Close, 200)],
            },
        ];
        Children = [_dimmed, sheet];
    }

    public void Open(LogData? entry)
    {
        // With null the view stays open or closed as it was, and its labels keep their text.
        _logData = entry;
        if (_logData is null)
            return;
        _infoImage.Sprite = Console.Theme.GetActiveLogIcon(_logData.LogType);
        _condition.Text = _logData.ToString();
        // Repeats the heading above the trace: the heading may be cut off with an ellipsis, and
        // Copy then gets the message as well.
        _stackTrace.Text = $"{_logData}\n{_logData.StackTrace}";
        (_scroll.Offset, Active) = (0, true);
    }

    public void Copy()
    {
        Director.Current.Host.Clipboard = _stackTrace.Text;
        Console.PlayButtonSound();
    }

    public void Close()
    {
        Active = false;
        Console.PlayButtonSound();
    }
}
