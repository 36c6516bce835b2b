using System.Numerics;
using SkiaSharp;
using Stage.Graphics;
using Stage.Text;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// Shows a text, which may hold <see cref="RichText"/> tags. Without a size it is as large as its text. With only a width it
/// wraps and grows in height. With both it wraps and shrinks until it fits.
/// </summary>
public class Label : Node
{
    private readonly TextRaster _raster = new();
    private readonly TextLayout _layout;
    private string _text;
    private TextStyle _style;
    private TextBox _box;
    private Vector2 _placedIn;

    public Label(TextStyle style, string text = "")
    {
        (_style, _text) = (style, text);
        _layout = new(style, Repaint);
        Reread();
    }

    /// <summary>Raised once a new text has been laid out, which is the moment to adjust its <see cref="Glyphs"/>.</summary>
    public event Action? TextChanged;

    public string Text
    {
        get => _text;
        set
        {
            if (Change(ref _text, value))
                Reread();
        }
    }

    public TextStyle Style
    {
        get => _style;
        set
        {
            if (Change(ref _style, value))
                Reread();
        }
    }

    /// <summary>The colour of the style. Unlike a tint, it leaves the outline and tagged words as they are.</summary>
    public SKColor Color { get => _style.Color; set => Style = _style with { Color = value }; }

    /// <summary>The alignment of the style.</summary>
    public TextAlign Align { get => _style.Align; set => Style = _style with { Align = value }; }

    /// <summary>Turn it off for text from outside the game, in which angle brackets mean nothing.</summary>
    public bool Rich
    {
        get;
        set
        {
            if (Change(ref field, value))
                Reread();
        }
    } = true;

    /// <summary>When off, only a line break starts a new line.</summary>
    public bool Wrap { get; set => ChangeLayout(ref field, value); } = true;

    public TextOverflow Overflow { get; set => ChangeLayout(ref field, value); }

    /// <summary>How wide a label without a width may grow before it wraps or overflows.</summary>
    public float MaxWidth { get; set => ChangeLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>The characters in reading order.</summary>
    public IReadOnlyList<Glyph> Glyphs => _layout.Glyphs;

    public int LineCount => _layout.Lines.Count;

    /// <summary>The size of the style's letters as shown, after any shrinking.</summary>
    public float FittedSize => _style.Size * _layout.Fit;

    /// <summary>The room the text would take if nothing limited it.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>The size of what is really drawn, outline and shadow included.</summary>
    public Vector2 InkSize
    {
        get
        {
            var ink = TextPainter.Extent(_layout);
            return new(ink.Width, ink.Height);
        }
    }

    /// <summary>Undoes every change made to the <see cref="Glyphs"/>.</summary>
    public void ResetGlyphs()
    {
        _layout.SetText(_text, _style, Rich);
        _layout.FitInto(TextBox.Unlimited);
        PreferredSize = _layout.Size;
        (_box, _placedIn) = (TextBox.Unlimited, new(float.NaN));
        ResolveSize();
    }

    /// <summary>
    /// Paints the text now, at the pixels for each unit it would be drawn at, so that showing it later costs that frame nothing.
    /// </summary>
    public void Prepare(float pixelScale) => _raster.Prepare(_layout, pixelScale);

    protected override Vector2 SizeToContent(Vector2 given)
    {
        var box = new TextBox(given.X > 0 ? given.X : MaxWidth, given.Y > 0 ? given.Y : float.PositiveInfinity, Wrap, Overflow);
        var refits = box != _box;
        if (refits)
            _layout.FitInto(_box = box);

        var size = FillIn(given, _layout.Size);
        if (refits || size != _placedIn)
            _layout.Place(_placedIn = size);
        return size;
    }

    protected override void OnDraw(Painter painter) => _raster.Draw(painter, _layout);

    protected override void OnDestroy() => _raster.Forget();

    private void Reread()
    {
        ResetGlyphs();
        TextChanged?.Invoke();
    }

    private void Repaint()
    {
        _raster.Forget();
        Invalidate();
    }
}
