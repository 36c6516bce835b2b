using VeskDebug.Look;

namespace VeskDebug.Facts;

/// <summary>A title over lines of labelled values.</summary>
public sealed class GroupView : Column
{
    private readonly Label _textName = new(Chrome.Strong with { Color = Chrome.Accent }) { Height = 42, Rich = false };
    private readonly List<LineView> _lineViewList = [];
    private LineView? _currentLineView;

    public GroupView() => (Anchor, Align, Children) = (Anchor.AcrossTop, Alignment.Start, [_textName]);

    /// <summary>The group's title, which is its name as a node too.</summary>
    public new string Name { get => _textName.Text; set => base.Name = _textName.Text = value; }

    public void Append(string key, string value)
    {
        if (_currentLineView is not { IsFull: false })
            _lineViewList.Add(_currentLineView = Add(new LineView { Index = _lineViewList.Count }));
        _currentLineView.Append(key, value);
    }
}
