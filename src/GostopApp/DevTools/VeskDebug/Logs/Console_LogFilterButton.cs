/*
 * A filter button whose two states are set apart: Count decides the text colour and the icon,
 * SetActive the background. It does not flip itself on a click but hands itself to the callback,
 * whose owner keeps the filter and calls SetActive.
 */
using System.Globalization;
using VeskDebug.Look;

namespace VeskDebug.Logs;

/// <summary>Shows how many lines of one kind were captured, and whether they are listed.</summary>
public sealed class Console_LogFilterButton : Button
{
    private readonly Box _imageBG = Chrome.Backing(Chrome.Control);
    private readonly Image _imageIcon = new() { Dock = Anchor.Left, X = 12, Size = new(32) };
    private readonly Label _textCount = new(Chrome.Strong) { Anchor = Anchor.Fill, Margin = new(54, 0, 8, 0), Wrap = false };

    public Console_LogFilterButton(LogKind logType, Action<Console_LogFilterButton> onClick)
    {
        (LogType, Name, Size) = (logType, $"{logType}Filter", new(146, Chrome.ControlHeight));
        Children = [_imageBG, _imageIcon, _textCount];
        Clicked += () => onClick(this);
    }

    public LogKind LogType { get; }

    public int Count
    {
        // Zero takes the inactive colour and icon even while the kind is being listed, so a lit
        // background with a dim icon means that there is nothing to list.
        set
        {
            var theme = Console.Theme;
            _textCount.Text = value.ToString(CultureInfo.InvariantCulture);
            _textCount.Color = (value != 0 ? theme.ColorLogFilterBtnActiveText : theme.ColorLogFilterBtnInactiveText).Color;
            _imageIcon.Sprite = value != 0 ? theme.GetActiveLogIcon(LogType) : theme.GetInactiveLogIcon(LogType);
        }
    }

    public void SetActive(bool on) =>
        _imageBG.Tint = (on ? Console.Theme.ColorLogFilterBtnActiveBG : Console.Theme.ColorLogFilterBtnInactiveBG).Color;
}
