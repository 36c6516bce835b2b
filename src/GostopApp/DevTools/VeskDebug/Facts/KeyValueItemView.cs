/*
 * Draws one cell of a LineView, which sets its width and tints its backing.
 */
using SkiaSharp;
using VeskDebug.Look;

namespace VeskDebug.Facts;

/// <summary>A value under its label. A long value shrinks to fit.</summary>
public sealed class KeyValueItemView : Node
{
    private readonly Box _imageBG = Chrome.Backing(Chrome.Raised, corner: 0);
    /// <summary>
    /// Both labels fill the cell, and their margins keep them apart: of the height of 80, this one
    /// gets 6 to 30 and the value 30 to 76.
    /// </summary>
    private readonly Label _textKey = new(Chrome.Faint) { Anchor = Anchor.Fill, Margin = new(12, 6, 12, 50), Rich = false };
    private readonly Label _textValue = new(Chrome.Text) { Anchor = Anchor.Fill, Margin = new(12, 30, 12, 4), Rich = false };

    public KeyValueItemView() => (Height, Children) = (80, [_imageBG, _textKey, _textValue]);

    public SKColor ColorBG { set => _imageBG.Tint = value; }

    public string Key { set => Name = _textKey.Text = value; }

    public string Value { set => _textValue.Text = value; }
}
