using System.Numerics;
using System.Text;
using SkiaSharp;

namespace Stage.Text;

/// <summary>
/// One character of a laid-out text, blanks included and tags left out. Its offset, scale and colour may be changed freely;
/// they last until the text or its style changes, and they move no other character.
/// </summary>
public sealed class Glyph
{
    private readonly TextLayout _layout;
    private Vector2 _offset;
    private float _scale;
    private SKColor _color;

    internal Glyph(TextLayout layout) => _layout = layout;

    public Rune Character { get; private set; }

    /// <summary>False for blanks, line breaks and whatever an ellipsis cut off.</summary>
    public bool IsVisible => Shape.Blob is not null && !IsCut;

    /// <summary>A shift from its place in the line, with y up.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => Set(ref _offset, value);
    }

    /// <summary>A scale about its own centre.</summary>
    public float Scale
    {
        get => _scale;
        set => Set(ref _scale, value);
    }

    /// <summary>At first the colour its style or tag gives it. The alpha fades its outline and shadow too.</summary>
    public SKColor Color
    {
        get => _color;
        set => Set(ref _color, value);
    }

    internal GlyphShape Shape { get; private set; } = GlyphShape.None;

    /// <summary>The size that was asked for, before any shrinking.</summary>
    internal float Size { get; private set; }

    internal float Advance => Shape.Advance * Size / Font.Em;

    internal bool IsCut { get; set; }

    /// <summary>The left end of its baseline, from the top left of the text's box with y down.</summary>
    internal Vector2 Pen { get; set; }

    internal bool IsLineBreak => Character.Value == '\n';

    internal bool IsBlank => Character.Value is ' ' or '\t' or '\u3000';

    /// <summary>A zero-width space: no room and no picture, but a line may break after it, as inside a long path.</summary>
    internal bool IsBreakOpportunity => Character.Value == '\u200B';

    internal void Reset(StyledRune rune, TextStyle style)
    {
        var font = rune.Bold ? style.Font.Bold : style.Font;
        Character = rune.Rune;
        Shape = IsBlank ? font.Shape(' ')
            : Rune.IsControl(rune.Rune) || IsBreakOpportunity ? GlyphShape.None
            : font.Shape(rune.Rune.Value);
        Size = rune.Size;
        _offset = default;
        _scale = 1;
        _color = rune.Color ?? style.Color;
    }

    /// <summary>Maps its shape into the text's box, in a text that was shrunk by <paramref name="fit"/>.</summary>
    internal SKMatrix Placement(float fit)
    {
        var rest = Size * fit / Font.Em;
        var posed = rest * _scale;
        return SKMatrix.CreateScaleTranslation(
            posed,
            posed,
            Pen.X + _offset.X + (Shape.Bounds.MidX * (rest - posed)),
            Pen.Y - _offset.Y + (Shape.Bounds.MidY * (rest - posed)));
    }

    private void Set<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;

        slot = value;
        _layout.Touch();
    }
}
