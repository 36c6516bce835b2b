/*
 * Measures and draws the glyphs of a layout that has already been placed. TextRaster sizes its
 * image by the extent and then paints into it, so the two must agree on which glyphs show, where
 * they lie and how far rims and shadows reach. Both therefore walk the glyphs through the same
 * helpers, with the ellipsis as one extra glyph at the end.
 */
using SkiaSharp;

namespace Stage.Text;

/// <summary>Paints a layout in its box, y down: every shadow, then every outline, then the letters.</summary>
internal static class TextPainter
{
    /// <summary>A blur fades out within this many times its radius.</summary>
    private const float BlurReach = 1.5f;

    private enum Layer
    {
        Shadow,
        Outline,
        Letters,
    }

    /// <summary>All that <see cref="Paint"/> would touch; empty when nothing shows.</summary>
    public static SKRect Extent(TextLayout layout)
    {
        var outline = layout.Style.Outline?.Width ?? 0;
        var extent = SKRect.Empty;
        for (var i = 0; i <= layout.Glyphs.Count; i++)
        {
            var glyph = GlyphAt(layout, i);
            if (!Shows(glyph))
                continue;

            var ink = glyph.Placement(layout.Fit).MapRect(glyph.Shape.Bounds);
            // The painted rim also shrinks with the layout's fit, which is at most 1, so this
            // margin is never too small.
            ink.Inflate(outline * glyph.Scale, outline * glyph.Scale);
            // A union with the empty start value would pull the box's origin into the extent.
            extent = extent.IsEmpty ? ink : SKRect.Union(extent, ink);
        }

        if (extent.IsEmpty || layout.Style.Shadow is not { } shadow)
            return extent;

        var shade = SKRect.Inflate(extent, shadow.Blur * BlurReach, shadow.Blur * BlurReach);
        shade.Offset(shadow.Offset.X * layout.Fit, -shadow.Offset.Y * layout.Fit);
        return SKRect.Union(extent, shade);
    }

    public static void Paint(SKCanvas canvas, TextLayout layout)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var style = layout.Style;
        if (style.Shadow is { } shadow)
            PaintShadow(canvas, layout, paint, shadow);
        if (style.Outline is { } outline)
            PaintLayer(canvas, layout, paint, Layer.Outline, outline.Color);
        PaintLayer(canvas, layout, paint, Layer.Letters, default);
    }

    // A layer of its own keeps a translucent shadow even where neighbouring outlines overlap.
    private static void PaintShadow(SKCanvas canvas, TextLayout layout, SKPaint paint, TextShadow shadow)
    {
        // The blur's sigma is half the radius, so a radius of 10 gives a sigma of 5 and a counted
        // reach of 15, three sigmas.
        using var blur = shadow.Blur > 0 ? SKImageFilter.CreateBlur(shadow.Blur / 2, shadow.Blur / 2) : null;
        using var layer = new SKPaint { Color = shadow.Color, ImageFilter = blur };
        canvas.SaveLayer(layer);
        canvas.Translate(shadow.Offset.X * layout.Fit, -shadow.Offset.Y * layout.Fit);
        // Drawn opaque, because the layer's paint applies the shadow's alpha once on Restore.
        PaintLayer(canvas, layout, paint, Layer.Shadow, shadow.Color.WithAlpha(byte.MaxValue));
        canvas.Restore();
    }

    private static void PaintLayer(SKCanvas canvas, TextLayout layout, SKPaint paint, Layer layer, SKColor color)
    {
        var style = layout.Style;
        var rim = layer == Layer.Letters ? 0 : style.Outline?.Width ?? 0;
        using var gradient = layer == Layer.Letters ? Gradient(style) : null;
        paint.Style = rim > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        for (var i = 0; i <= layout.Glyphs.Count; i++)
        {
            var glyph = GlyphAt(layout, i);
            if (!Shows(glyph))
                continue;

            // Alpha is left out of the comparison, so a glyph that is only faded keeps its
            // gradient.
            var keepsStyleColor = glyph.Color.WithAlpha(0) == style.Color.WithAlpha(0);
            paint.Shader = keepsStyleColor ? gradient : null;
            paint.Color = layer == Layer.Letters ? glyph.Color : color.WithAlpha((byte)(color.Alpha * glyph.Color.Alpha / 255));
            // Half of a stroke falls inside the letter, hence the doubling. Em over size cancels
            // the scaling in the glyph's placement, which leaves the rim in design units.
            paint.StrokeWidth = 2 * rim * Font.Em / glyph.Size;
            canvas.Save();
            canvas.Concat(glyph.Placement(layout.Fit));
            canvas.DrawText(glyph.Shape.Blob, 0, 0, paint);
            canvas.Restore();
        }
    }

    private static SKShader? Gradient(TextStyle style)
    {
        if (style.GradientTo is not { } foot)
            return null;

        var body = style.Font.Body;
        SKColor[] colors = [style.Color.WithAlpha(byte.MaxValue), foot];
        // The ends are in font units, before placement, so the fade spans each letter's own height
        // at any size.
        return SKShader.CreateLinearGradient(new(0, body.Top), new(0, body.Bottom), colors, SKShaderTileMode.Clamp);
    }

    private static Glyph GlyphAt(TextLayout layout, int index) =>
        index < layout.Glyphs.Count ? layout.Glyphs[index] : layout.Ellipsis;

    private static bool Shows(Glyph glyph) => glyph is { IsVisible: true, Color.Alpha: > 0, Scale: > 0 };
}
