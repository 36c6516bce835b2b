using SkiaSharp;

namespace VeskDebug.Facts;

/// <summary>Up to two labelled values side by side, shaded so that the lines together make a checkerboard.</summary>
public sealed class LineView : Row
{
    private const int MAX = 2;

    private static readonly SKColor Darker = new(45, 45, 45, 255);
    private static readonly SKColor Lighter = new(50, 50, 50, 255);

    private readonly List<KeyValueItemView> _itemViewList = [];

    public LineView() => (Anchor, Justify) = (Anchor.AcrossTop, Alignment.Start);

    /// <summary>The line's place in its group, from 0.</summary>
    public int Index { get; init; }

    public bool IsFull => _itemViewList.Count >= MAX;

    /// <summary>False when there is no room.</summary>
    public bool Append(string key, string value)
    {
        if (IsFull)
            return false;
        var color = _itemViewList.Count % 2 == Index % 2 ? Darker : Lighter;
        _itemViewList.Add(Add(new KeyValueItemView { Key = key, Value = value, ColorBG = color, Width = Width / MAX }));
        return true;
    }

    protected override void OnSizeChanged()
    {
        foreach (var item in _itemViewList)
            item.Width = Width / MAX;
        base.OnSizeChanged();
    }
}
