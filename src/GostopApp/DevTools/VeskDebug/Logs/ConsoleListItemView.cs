using SkiaSharp;
using VeskDebug.Look;

namespace VeskDebug.Logs;

/// <summary>One row of the log page: the start of a line, which a tap opens in full.</summary>
public sealed class ConsoleListItemView : Button
{
    /// <summary>More than a row can show. Laying out the rest of a long line would only slow the scrolling.</summary>
    private const int LongestText = 240;

    private readonly Box _imageBG = Chrome.Backing(Chrome.Raised);
    private readonly Image _iconImage = new() { Dock = Anchor.Left, X = 12, Size = new(32) };
    private readonly Label _textCondition = new(Chrome.Text with { Size = 19 })
    {
        Anchor = Anchor.Fill,
        Margin = new(56, 4, 10, 4),
        Overflow = TextOverflow.Ellipsis,
        Rich = false,
    };

    public ConsoleListItemView() => Children = [_imageBG, _iconImage, _textCondition];

    public StacktraceView? Stacktrace { get; set; }

    public LogData? LogData
    {
        get;
        set
        {
            if (!Change(ref field, value) || value is null)
                return;
            var text = value.ToString();
            _textCondition.Text = RichText.Strip(text[..Math.Min(text.Length, LongestText)]);
            SetIcon(value.LogType);
        }
    }

    public int Index
    {
        set => SetBackgroundColor((value % 2 == 1 ? Console.Theme.ColorListItemBG2 : Console.Theme.ColorListItemBG1).Color);
    }

    public void SetIcon(LogKind kind) => _iconImage.Sprite = Console.Theme.GetActiveLogIcon(kind);

    public void SetBackgroundColor(SKColor color) => _imageBG.Tint = color;

    protected override void OnEnable() => _textCondition.Color = Console.Theme.ColorListItemConditionText.Color;

    protected override void OnClicked()
    {
        Stacktrace?.Open(LogData);
        Console.PlayButtonSound();
    }
}
