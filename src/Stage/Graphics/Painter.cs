using System.Numerics;
using SkiaSharp;

namespace Stage.Graphics;

/// <summary>
/// What a node draws with: its place on the window, its opacity and its tint. The drawings are gathered as the tree is walked and
/// made at the end of the frame, where they differ from the frame before.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>Sharper rasters made in one frame at most, so that many cards coming to rest together cause no stutter.</summary>
    private const int RefinementsPerFrame = 2;

    /// <summary>
    /// After the window's scale changes, every picture stands in at a size that is not its own, and the sharp rasters are all
    /// ordered at once for as many frames: they are made off the frame, and a new size is redrawn whole anyway.
    /// </summary>
    private const int FramesOfRefinementAfterRescale = 30;
    private const int MaxTintFilters = 256;

    /// <summary>Large changes above at least this many drawings that stay as they were keep those as one picture.</summary>
    private const int MinUnderlay = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tintFilters = [];
    private readonly Damage _damage = new();
    private readonly DisplayList _under = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _underSurface;
    private (SKSizeI Size, GRRecordingContext? Gpu) _underSurfaceFor;
    private SKImage? _underlay;
    private int _lastKept;
    private DisplayList _drawing = new();
    private DisplayList _drawn = new();
    private Matrix3x2 _toPixels;
    private int _refinementsLeft;
    private int _framesOfRefinementLeft;
    private bool _drawnIsWhole;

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

    /// <summary>The pictures and rectangles that the last frame was made of.</summary>
    internal int DrawCalls { get; private set; }

    /// <summary>How many of the window's pixels the last frame drew again.</summary>
    internal long RedrawnPixels { get; private set; }

    /// <summary>The rectangles of the window that the last frame drew on it, in pixels from its top left.</summary>
    internal ReadOnlySpan<SKRectI> Redrawn => _damage.Rectangles;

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
        var upright = _toPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        if (upright && Math.Abs(target.Width * _toPixels.M11 - image.Width) < 1
            && Math.Abs(target.Height * _toPixels.M22 - image.Height) < 1)
        {
            var corner = Vector2.Round(Vector2.Transform(new(target.Left, target.Top), _toPixels));
            AddImage(DisplayList.Kind.Image, image, Matrix3x2.CreateTranslation(corner), SKRect.Create(image.Width, image.Height),
                default, isSmooth: false);
        }
        else
        {
            AddImage(DisplayList.Kind.Image, image, _toPixels, target, default, isSmooth: true);
        }
    }

    /// <summary>Draws a raster whose corners keep their size and whose middle, in the raster's pixels, stretches.</summary>
    public void DrawSliced(SKImage image, SKRectI middle, Vector2 unitsPerPixel, Vector2 size)
    {
        var toPixels = Matrix3x2.CreateScale(unitsPerPixel) * _toPixels;
        AddImage(DisplayList.Kind.Sliced, image, toPixels, SKRect.Create(size.X / unitsPerPixel.X, size.Y / unitsPerPixel.Y),
            middle, isSmooth: true);
    }

    public void FillRectangle(SKRect rectangle, SKColor color, float cornerRadius = 0)
    {
        _drawing.Add(new(DisplayList.Kind.Rectangle, null, _toPixels, rectangle, default, Shade(color), SKColors.White,
            Antialias: cornerRadius > 0, IsSmooth: false, cornerRadius));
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
        ForgetUnderlay();
        _underSurface?.Dispose();
        _copy.Dispose();
        _paint.Dispose();
        ForgetTintFilters();
    }

    internal void BeginFrame(float screenScale, bool isStill, bool isRealTime)
    {
        if (screenScale != ScreenScale)
            _framesOfRefinementLeft = FramesOfRefinementAfterRescale;
        (ScreenScale, IsStill, MayDefer) = (screenScale, isStill, isRealTime && !isStill);
        _refinementsLeft = _framesOfRefinementLeft > 0 && MayDefer ? int.MaxValue : RefinementsPerFrame;
        _framesOfRefinementLeft = Math.Max(0, _framesOfRefinementLeft - 1);
        WantsAnotherFrame = false;
        _drawing.Clear();
        Frame++;
    }

    /// <summary>
    /// Draws what the nodes asked for on a canvas of the window's size. When the canvas holds the frame that this painter drew
    /// last, only the pixels that differ from it are drawn. A still picture is drawn whole, and the next frame is still compared
    /// with the last one.
    /// </summary>
    /// <remarks>
    /// While the drawings at the back stay as they were and those in front of them change much of the window, as when a
    /// popup fades in over the table, the ones at the back are kept as one picture: the underlay. Each frame then draws that
    /// and the few in front.
    /// </remarks>
    internal void EndFrame(SKCanvas canvas, SKColor backdrop, SKRectI window, bool holdsLastFrame)
    {
        DrawCalls = _drawing.Count;
        if (IsStill)
        {
            Redraw(canvas, window, backdrop, 0, _drawing.Count);
            return;
        }

        var keeps = holdsLastFrame && _drawnIsWhole;
        _damage.Clear();
        var unchanged = keeps ? _damage.AddChanges(_drawing, _drawn, window) : 0;
        if (!keeps)
            _damage.Add(window, window);

        (_drawnIsWhole, RedrawnPixels) = (true, 0);
        if (_underlay is not null && !(keeps && _under.Begins(_drawing)))
            ForgetUnderlay();
        var isLarge = keeps && _damage.IsLarge(window);
        var stayed = Math.Min(unchanged, _lastKept);
        if (_underlay is null && isLarge && stayed >= MinUnderlay)
            KeepUnderlay(canvas, stayed, backdrop, window);
        _lastKept = isLarge ? unchanged : 0;

        var first = _underlay is null ? 0 : _under.Count;
        for (var i = 0; i < _damage.Count; i++)
        {
            Redraw(canvas, _damage[i], backdrop, first, _drawing.Count);
            RedrawnPixels += (long)_damage[i].Width * _damage[i].Height;
        }

        (_drawn, _drawing) = (_drawing, _drawn);
    }

    internal void AskForAnotherFrame() => WantsAnotherFrame = true;

    internal void Begin(in Matrix3x2 toPixels, float opacity, SKColor tint) => (_toPixels, Opacity, Tint) = (toPixels, opacity, tint);

    internal void PushClip(Vector2 size) => _drawing.PushClip(_toPixels, SKRect.Create(size.X, size.Y));

    internal void PopClip() => _drawing.PopClip();

    private void AddImage(DisplayList.Kind kind, SKImage image, in Matrix3x2 toPixels, SKRect target, SKRectI middle, bool isSmooth)
    {
        // Only a turned picture has edges that would show as steps.
        var antialias = toPixels is not { M12: 0, M21: 0 };
        _drawing.Add(new(kind, image, toPixels, target, middle, SKColors.White.WithAlpha((byte)(Tint.Alpha * Opacity)),
            Tint.WithAlpha(255), antialias, isSmooth, CornerRadius: 0));
    }

    /// <summary>
    /// Draws again, in one rectangle of the window, the drawings from one to another that touch it, over the underlay when they
    /// begin after it, and otherwise over the backdrop.
    /// </summary>
    private void Redraw(SKCanvas canvas, SKRectI area, SKColor backdrop, int first, int end)
    {
        var outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        if (first > 0)
            canvas.DrawImage(_underlay, 0, 0, PixelForPixel, _copy);
        else
            canvas.Clear(backdrop);
        var inside = canvas.Save();
        var clip = int.MinValue;
        for (var i = first; i < end; i++)
        {
            ref readonly var command = ref _drawing[i];
            if (!command.Bounds.IntersectsWith(area))
                continue;
            if (command.Clip != clip)
            {
                canvas.RestoreToCount(inside);
                inside = canvas.Save();
                _drawing.ApplyClip(canvas, clip = command.Clip);
            }

            Draw(canvas, command);
        }

        canvas.RestoreToCount(outside);
    }

    private void KeepUnderlay(SKCanvas canvas, int count, SKColor backdrop, SKRectI window)
    {
        // In the processor's own order of colours, which it blends as it does on the window's canvas.
        var info = new SKImageInfo(window.Width, window.Height);
        var surfaceFor = (info.Size, canvas.Context);
        if (_underSurfaceFor != surfaceFor)
        {
            _underSurface?.Dispose();
            _underSurface = canvas.Context is { } gpu
                ? SKSurface.Create(gpu, budgeted: false, info.WithColorType(SKColorType.Rgba8888))
                : SKSurface.Create(info);
            _underSurfaceFor = surfaceFor;
        }

        if (_underSurface is null)
            return;

        Redraw(_underSurface.Canvas, window, backdrop, 0, count);
        _under.CopyStart(_drawing, count);
        _underlay = _underSurface.Snapshot();
    }

    /// <summary>The surface stays for the next underlay, at the window's size: making and freeing one makes garbage.</summary>
    private void ForgetUnderlay()
    {
        _underlay?.Dispose();
        _underlay = null;
        _under.Clear();
    }

    private void Draw(SKCanvas canvas, in DisplayList.Command command)
    {
        // A raster let go in the frame that drew it leaves a hole, which the next frame fills by drawing everything.
        if (command.Image is { Handle: 0 })
        {
            (_drawnIsWhole, WantsAnotherFrame) = (false, true);
            return;
        }

        canvas.SetMatrix(DisplayList.ToSkia(command.Matrix));
        _paint.IsAntialias = command.Antialias;
        _paint.Color = command.Color;
        _paint.ColorFilter = command.Tint == SKColors.White ? null : TintFilter(command.Tint);
        switch (command.Kind)
        {
            case DisplayList.Kind.Image:
                canvas.DrawImage(command.Image, command.Target, command.IsSmooth ? Smooth : PixelForPixel, _paint);
                break;
            case DisplayList.Kind.Sliced:
                canvas.DrawImageNinePatch(command.Image, command.Middle, command.Target, SKFilterMode.Linear, _paint);
                break;
            case DisplayList.Kind.Rectangle when command.CornerRadius > 0:
                canvas.DrawRoundRect(command.Target, command.CornerRadius, command.CornerRadius, _paint);
                break;
            default:
                canvas.DrawRect(command.Target, _paint);
                break;
        }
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
