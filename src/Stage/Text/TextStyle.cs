using System.Numerics;
using SkiaSharp;

namespace Stage.Text;

/// <summary>How a text looks. Derive variants with <c>with</c>: <c>body with { Size = 40, Align = TextAlign.Left }</c>.</summary>
/// <param name="Font">The typeface.</param>
/// <param name="Size">The height of the letters in design units.</param>
/// <param name="Color">The colour of the letters, or of their top when there is a gradient.</param>
public sealed record TextStyle(Font Font, float Size, SKColor Color)
{
    /// <summary>When set, the letters fade from <see cref="Color"/> at their top to this at their foot.</summary>
    public SKColor? GradientTo { get; init; }

    public TextOutline? Outline { get; init; }

    public TextShadow? Shadow { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>The height of a line, as a multiple of its largest letters.</summary>
    public float LineSpacing { get; init; } = 1.25f;
}

/// <summary>A rim that reaches <paramref name="Width"/> design units beyond the letters.</summary>
public readonly record struct TextOutline(SKColor Color, float Width);

/// <summary>A shadow of the letters and their rim. As everywhere y is up, so a drop shadow has a negative y.</summary>
public readonly record struct TextShadow(SKColor Color, Vector2 Offset, float Blur = 0);

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
