using SkiaSharp;
using Stage.Graphics;

namespace Stage.Text;

/// <summary>
/// A layout painted once at the size it is shown, so that a frame costs one blit however many outlines and shadows it has.
/// While its node is being scaled the picture is stretched, and it is painted again when the node comes to rest.
/// </summary>
internal sealed class TextRaster
{
    private const float MaxPixels = 8192;
    private const float MaxStretch = 1.5f;
    private const float SameScale = 0.001f;

    private SKImage? _image;
    private SKRect _area;
    private bool _isCurrent;
    private float _scale;
    private float _lastWanted;

    public void Draw(Painter painter, TextLayout layout)
    {
        var wanted = Math.Max(painter.PixelScale.X, painter.PixelScale.Y);
        var atRest = Math.Abs(wanted - _lastWanted) < SameScale;
        _lastWanted = wanted;

        // Text that appears small is usually on its way to its natural size.
        if (!_isCurrent || wanted > _scale * MaxStretch)
            Paint(layout, atRest || painter.IsStill ? wanted : Math.Max(wanted, painter.ScreenScale));
        if (Math.Abs(wanted - _scale) >= SameScale && painter.MayRefine(atRest))
            Paint(layout, wanted);
        if (_image is not null)
            painter.DrawImage(_image, _area);
    }

    public void Forget()
    {
        _image?.Dispose();
        (_image, _isCurrent) = (null, false);
    }

    private void Paint(TextLayout layout, float scale)
    {
        Forget();
        (_isCurrent, _scale) = (true, scale);
        var extent = TextPainter.Extent(layout);
        if (extent.IsEmpty || scale < SameScale)
            return;

        var density = Math.Min(scale, MaxPixels / Math.Max(extent.Width, extent.Height));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(extent), outwards: true);
        pixels.Inflate(1, 1);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var canvas = surface.Canvas;
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(density);
        TextPainter.Paint(canvas, layout);
        _image = surface.Snapshot();
        _area = SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels);
    }
}
