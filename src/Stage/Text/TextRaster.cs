using SkiaSharp;
using Stage.Graphics;
using Stage.Timing;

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

    /// <summary>
    /// A scale held for this many frames is one the text has come to rest at, rather than the turn of a bounce, where it
    /// stands still for a frame.
    /// </summary>
    private const int RestFrames = 3;

    /// <summary>A text of more pixels than this takes about a millisecond to paint, which a frame should not wait for.</summary>
    private const int MaxPixelsAtOnce = 8000;

    private SKImage? _image;
    private SKRect _area;
    private (Task<SKImage> Image, SKRect Area)? _ordered;
    private bool _isCurrent;
    private float _scale;
    private float _lastWanted;
    private int _framesAtScale;
    private RasterRetry _retry;

    public void Draw(Painter painter, TextLayout layout)
    {
        var wanted = Math.Max(painter.PixelScale.X, painter.PixelScale.Y);
        _framesAtScale = Math.Abs(wanted - _lastWanted) < SameScale ? _framesAtScale + 1 : 0;
        var atRest = _framesAtScale >= RestFrames;

        // A text that has changed is painted at once, or it would blink.
        var mayDefer = painter.MayDefer && (_isCurrent || _lastWanted == 0);
        _lastWanted = wanted;

        if (_ordered is { } order && (order.Image.IsCompleted || !painter.MayDefer))
            TakeOrder(order);

        // Text that appears small is usually on its way to its natural size.
        if (_ordered is null && (!_isCurrent || wanted > _scale * MaxStretch))
            Paint(layout, atRest || painter.IsStill ? wanted : Math.Max(wanted, painter.ScreenScale), mayDefer);
        if (_ordered is null && Math.Abs(wanted - _scale) >= SameScale && painter.MayRefine(atRest))
            Paint(layout, wanted, mayDefer);
        if (_ordered is not null)
            painter.AskForAnotherFrame();
        if (_image is not null)
            painter.DrawImage(_image, _area);
    }

    /// <summary>Paints the layout now at a scale, so that a later draw at that scale finds it done.</summary>
    public void Prepare(TextLayout layout, float scale)
    {
        if (_ordered is null && (!_isCurrent || Math.Abs(scale - _scale) >= SameScale))
            Paint(layout, scale, mayDefer: false);
        _lastWanted = scale;
    }

    public void Forget()
    {
        _ordered?.Image.ContinueWith(
            static unwanted =>
            {
                if (unwanted.IsCompletedSuccessfully)
                    unwanted.Result.Dispose();
            },
            TaskScheduler.Default);
        Show(null, default);
        _isCurrent = false;
    }

    private static SKImage Rasterize<T>(T subject, Action<SKCanvas, T> paint, SKRectI pixels, float density)
    {
        return RasterPages.Paint(new SKImageInfo(pixels.Width, pixels.Height), (subject, paint, pixels, density), static (canvas, job) =>
        {
            canvas.Translate(-job.pixels.Left, -job.pixels.Top);
            canvas.Scale(job.density);
            job.paint(canvas, job.subject);
        });
    }

    private static Task<SKImage> RasterizeLater(TextLayout layout, SKRect area, SKRectI pixels, float density)
    {
        // Unlike the layout, a recording of it cannot change under another thread.
        using var recorder = new SKPictureRecorder();
        TextPainter.Paint(recorder.BeginRecording(area), layout);
        var recording = recorder.EndRecording();
        return Workers.Run(() =>
        {
            using (recording)
                return Rasterize(recording, static (canvas, picture) => canvas.DrawPicture(picture), pixels, density);
        });
    }

    /// <summary>A text that could not be painted keeps what it showed, and is painted again after a pause.</summary>
    private void Paint(TextLayout layout, float scale, bool mayDefer)
    {
        if (!_retry.MayTry)
            return;
        try
        {
            PaintNow(layout, scale, mayDefer);
        }
        catch (OutOfMemoryException error)
        {
            _isCurrent = false;
            _retry.Failed(error, "A text");
        }
    }

    private void TakeOrder((Task<SKImage> Image, SKRect Area) order)
    {
        if (order.Image.Exception?.InnerException is OutOfMemoryException error)
        {
            (_ordered, _isCurrent) = (null, false);
            _retry.Failed(error, "A text");
            return;
        }

        Show(order.Image.Result, order.Area);
    }

    private void PaintNow(TextLayout layout, float scale, bool mayDefer)
    {
        (_isCurrent, _scale) = (true, scale);
        var extent = TextPainter.Extent(layout);
        if (extent.IsEmpty || scale < SameScale)
        {
            Show(null, default);
            return;
        }

        var density = Math.Min(scale, MaxPixels / Math.Max(extent.Width, extent.Height));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(extent), outwards: true);
        pixels.Inflate(1, 1);
        var area = SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels);
        if (mayDefer && pixels.Width * pixels.Height > MaxPixelsAtOnce)
            _ordered = (RasterizeLater(layout, area, pixels, density), area);
        else
            Show(Rasterize(layout, TextPainter.Paint, pixels, density), area);
        _retry.Succeeded();
    }

    private void Show(SKImage? image, SKRect area)
    {
        _image?.Dispose();
        (_image, _area, _ordered) = (image, area, null);
    }
}
