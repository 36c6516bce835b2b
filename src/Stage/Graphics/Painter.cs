using System.Numerics;
using SkiaSharp;

namespace Stage.Graphics;

/// <summary>What a node draws with: the canvas in the node's own space, and its opacity and tint.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>Sharper rasters made in one frame at most, so that many cards coming to rest together cause no stutter.</summary>
    private const int RefinementsPerFrame = 2;
    private const int MaxTintFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tintFilters = [];
    private SKCanvas _canvas = null!;
    private Matrix3x2 _toPixels;
    private bool _canvasIsPlaced;
    private int _refinementsLeft;

    /// <summary>The canvas, placed on the node. A change to its matrix lasts until the node's drawing ends.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (!_canvasIsPlaced)
                _canvas.SetMatrix(new SKMatrix(_toPixels.M11, _toPixels.M21, _toPixels.M31, _toPixels.M12, _toPixels.M22,
                    _toPixels.M32, 0, 0, 1));
            _canvasIsPlaced = true;
            return _canvas;
        }
    }

    /// <summary>The node's opacity, with its ancestors' multiplied in.</summary>
    public float Opacity { get; private set; }

    public SKColor Tint { get; private set; }

    /// <summary>Pixels for each design unit of an unscaled node.</summary>
    public float ScreenScale { get; private set; }

    /// <summary>Pixels for each unit of the node being drawn, along its two axes.</summary>
    public Vector2 PixelScale =>
        new(new Vector2(_toPixels.M11, _toPixels.M12).Length(), new Vector2(_toPixels.M21, _toPixels.M22).Length());

    /// <summary>A still picture is being taken: there is no later frame in which to sharpen anything.</summary>
    public bool IsStill { get; private set; }

    /// <summary>Frames follow each other in real time, so a raster may be made on another thread for a later one.</summary>
    internal bool MayDefer { get; private set; }

    /// <summary>The pictures and rectangles drawn since the frame began.</summary>
    internal int DrawCalls { get; private set; }

    /// <summary>How many frames have begun: the present one's number.</summary>
    internal long Frame { get; private set; }

    /// <summary>Something was drawn from a stand-in raster and needs another frame to become sharp.</summary>
    internal bool WantsAnotherFrame { get; private set; }

    /// <summary>A colour as the node's tint and opacity change it.</summary>
    public SKColor Shade(SKColor color) => new(
        (byte)(color.Red * Tint.Red / 255), (byte)(color.Green * Tint.Green / 255), (byte)(color.Blue * Tint.Blue / 255),
        (byte)(color.Alpha * Tint.Alpha / 255 * Opacity));

    /// <summary>Draws a raster, tinted and faded. One that is shown upright at its own size is snapped to whole pixels.</summary>
    public void DrawImage(SKImage image, SKRect target)
    {
        DrawCalls++;
        var upright = _toPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        if (upright && Math.Abs(target.Width * _toPixels.M11 - image.Width) < 1
            && Math.Abs(target.Height * _toPixels.M22 - image.Height) < 1)
        {
            var corner = Vector2.Round(Vector2.Transform(new(target.Left, target.Top), _toPixels));
            _canvas.ResetMatrix();
            _canvasIsPlaced = false;
            _canvas.DrawImage(image, corner.X, corner.Y, PixelForPixel, ImagePaint());
        }
        else
        {
            Canvas.DrawImage(image, target, Smooth, ImagePaint());
        }
    }

    /// <summary>Draws a raster whose corners keep their size and whose middle, in the raster's pixels, stretches.</summary>
    public void DrawSliced(SKImage image, SKRectI middle, Vector2 unitsPerPixel, Vector2 size)
    {
        DrawCalls++;
        var canvas = Canvas;
        canvas.Scale(unitsPerPixel.X, unitsPerPixel.Y);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X / unitsPerPixel.X, size.Y / unitsPerPixel.Y),
            SKFilterMode.Linear, ImagePaint());
        _canvasIsPlaced = false;
    }

    public void FillRectangle(SKRect rectangle, SKColor color, float cornerRadius = 0)
    {
        DrawCalls++;
        _paint.ColorFilter = null;
        _paint.Color = Shade(color);
        _paint.IsAntialias = cornerRadius > 0;
        if (cornerRadius > 0)
            Canvas.DrawRoundRect(rectangle, cornerRadius, cornerRadius, _paint);
        else
            Canvas.DrawRect(rectangle, _paint);
    }

    /// <summary>
    /// Asks to make a sharp raster now, for something that is or is not at rest.
    /// When the answer is no, draw a stand-in: another frame will follow.
    /// </summary>
    public bool MayRefine(bool atRest)
    {
        if (IsStill || (atRest && _refinementsLeft-- > 0))
            return true;
        WantsAnotherFrame = true;
        return false;
    }

    public void Dispose()
    {
        _paint.Dispose();
        ForgetTintFilters();
    }

    internal void BeginFrame(SKCanvas canvas, float screenScale, bool isStill, bool isRealTime)
    {
        (_canvas, ScreenScale, IsStill, MayDefer) = (canvas, screenScale, isStill, isRealTime && !isStill);
        (_refinementsLeft, WantsAnotherFrame, DrawCalls) = (RefinementsPerFrame, false, 0);
        Frame++;
    }

    internal void AskForAnotherFrame() => WantsAnotherFrame = true;

    internal void Begin(in Matrix3x2 toPixels, float opacity, SKColor tint) =>
        (_toPixels, Opacity, Tint, _canvasIsPlaced) = (toPixels, opacity, tint, false);

    internal void PushClip(Vector2 size)
    {
        _canvas.Save();
        Canvas.ClipRect(SKRect.Create(size.X, size.Y));
    }

    internal void PopClip() => _canvas.Restore();

    private SKPaint ImagePaint()
    {
        var color = Tint.WithAlpha(255);

        // Only a turned picture has edges that would show as steps.
        _paint.IsAntialias = _toPixels is not { M12: 0, M21: 0 };
        _paint.Color = SKColors.White.WithAlpha((byte)(Tint.Alpha * Opacity));
        _paint.ColorFilter = color == SKColors.White ? null : TintFilter(color);
        return _paint;
    }

    private SKColorFilter TintFilter(SKColor color)
    {
        if (_tintFilters.TryGetValue(color, out var filter))
            return filter;
        if (_tintFilters.Count == MaxTintFilters)
            ForgetTintFilters();
        return _tintFilters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTintFilters()
    {
        foreach (var filter in _tintFilters.Values)
            filter.Dispose();
        _tintFilters.Clear();
    }
}
