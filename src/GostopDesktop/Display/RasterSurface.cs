/*
 * Keeps one bitmap from frame to frame: BeginFrame hands out its canvas, replacing both when the
 * pixel size changes, and Present converts it into SDL's window surface, whatever was redrawn.
 */
namespace GostopDesktop.Display;

/// <summary>Draws on the processor and copies the pixels into the window, for machines without OpenGL.</summary>
public sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    public GraphicsDevice Device => GraphicsDevice.Processor;

    public bool WantsFrame => false;

    public SKCanvas BeginFrame(SKSizeI pixels, out bool holdsLastFrame)
    {
        // False on the first frame and after a resize, when a new bitmap holds nothing of the last
        // picture.
        holdsLastFrame = _canvas is not null && _bitmap?.Info.Size == pixels;
        if (!holdsLastFrame)
        {
            Dispose();
            _bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
        }

        return _canvas!;
    }

    public void Present(ReadOnlySpan<SKRectI> redrawn)
    {
        // Fetched for each frame, since a resize invalidates the surface SDL gave before.
        var target = SDL_GetWindowSurface(window);
        if (target is null || _bitmap is null)
            return;

        // Only the overlap is copied, so neither buffer is overrun: 600×900 into 580×920 copies
        // 580×900.
        SDL_ConvertPixels(
            Math.Min(_bitmap.Width, target->w), Math.Min(_bitmap.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _bitmap.GetPixels(), _bitmap.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Every frame shows the whole bitmap.</summary>
    public void Expose()
    {
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
