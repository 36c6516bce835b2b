using SkiaSharp;
using Stage.Hosting;

namespace Stage.Text;

/// <summary>A typeface, with the ones that stand in for its bold weight and for the characters it lacks.</summary>
public sealed class Font
{
    /// <summary>The size at which shapes are kept; they are scaled from it when drawn.</summary>
    internal const float Em = 100;

    private const char Missing = '□';

    private readonly Dictionary<int, GlyphShape> _shapes = [];
    private readonly Lock _lock = new();
    private readonly Lazy<SKFont> _face;
    private readonly Font? _fallback;

    internal Font(string fileName, Font? bold = null, Font? fallback = null)
    {
        _face = new(() => Open(fileName));
        _fallback = fallback;
        Bold = bold ?? this;
    }

    internal Font Bold { get; }

    /// <summary>The ink of a syllable that fills its square, from the baseline with y down. Lines are centred on it.</summary>
    internal SKRect Body => Shape('흥').Bounds;

    /// <summary>Whether this typeface itself draws the character, without borrowing it.</summary>
    public bool HasGlyph(int codePoint)
    {
        lock (_lock)
            return Load(codePoint) is not null;
    }

    internal GlyphShape Shape(int codePoint)
    {
        lock (_lock)
        {
            if (!_shapes.TryGetValue(codePoint, out var shape))
                _shapes[codePoint] = shape = Load(codePoint) ?? _fallback?.Shape(codePoint) ?? Load(Missing) ?? GlyphShape.None;
            return shape;
        }
    }

    private GlyphShape? Load(int codePoint)
    {
        var face = _face.Value;
        ReadOnlySpan<ushort> id = [face.GetGlyph(codePoint)];
        if (id[0] == 0)
            return null;

        Span<float> advance = [0];
        Span<SKRect> bounds = [default];
        face.GetGlyphWidths(id, advance, bounds);
        if (bounds[0].Width <= 0)
        {
            // Some typefaces map characters they never drew to an empty shape.
            return codePoint <= char.MaxValue && char.IsWhiteSpace((char)codePoint) ? new(null, advance[0], default) : null;
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddRun(id, face);
        return new(builder.Build(), advance[0], bounds[0]);
    }

    private static SKFont Open(string fileName)
    {
        var path = Path.Combine(Resources.Root, "Fonts", fileName);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font cannot be read.", path);
        return new(typeface, Em)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };
    }
}

/// <summary>One character at the size <see cref="Font.Em"/>, from its baseline with y down. A blank has no blob.</summary>
internal sealed record GlyphShape(SKTextBlob? Blob, float Advance, SKRect Bounds)
{
    public static GlyphShape None { get; } = new(null, 0, default);
}
