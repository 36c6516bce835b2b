using System.Globalization;
using System.Runtime.InteropServices;

namespace GostopDesktop.Display;

/// <summary>
/// Draws with OpenGL on a picture that outlasts the frame, so that a frame needs to draw only what has changed. Where the
/// driver can show a part of the back buffer (<see cref="SubBufferCopy"/>), that picture is the back buffer itself, and a frame
/// shows only what it drew. Elsewhere it is a texture of the window's size, copied whole into the framebuffer, whose content
/// is lost at every swap.
/// </summary>
/// <remarks>
/// A back buffer that is never swapped is never fitted to the window either: after a resize it keeps its old size, and a part
/// of it shown then is shifted, cut off or refused by the server. The driver measures the window afresh after a swap, so the
/// two frames after each change of size, or after a copy that the server refused, are drawn whole and shown with a swap: the
/// first of them may still have gone to a buffer of the old size.
/// </remarks>
public sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>Frames shown with a swap after a change of size, each drawn whole.</summary>
    private const int SwapsToSettle = 2;

    /// <summary>
    /// Room for four windowfuls of pictures. Left alone, Skia hoards 256 MB of textures that nothing shows any more. One that was
    /// let go is uploaded again from the raster that the stage keeps.
    /// </summary>
    private const long TextureBytesPerPixel = 4 * 4;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private readonly SubBufferCopy? _parts;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _screen;
    private SKSurface? _frame;
    private SKSizeI _size;
    private bool _showsWhole = true;
    private int _swapsLeft;
    private bool _lostByLastSwap;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia, SubBufferCopy? parts)
    {
        _window = window;
        _parts = parts;
        _context = context;
        _skia = skia;
    }

    private enum GlText : uint
    {
        Vendor = 0x1F00,
        Renderer = 0x1F01,
        ShadingLanguage = 0x8B8C,
    }

    /// <summary>Instancing is part of the core profile that the window asks for.</summary>
    public GraphicsDevice Device => new(Ask(GlText.Renderer), "OpenGLCore", Ask(GlText.Vendor), ShaderLevel, HasInstancing: true);

    private static int ShaderLevel =>
        decimal.TryParse(Ask(GlText.ShadingLanguage).Split(' ')[0], CultureInfo.InvariantCulture, out var version) ? (int)(version * 10) : 0;

    /// <summary>Must come before the window is created, which fixes its pixel format.</summary>
    public static void RequestPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia, SubBufferCopy.TryCreate(window));
    }

    /// <summary>The driver, and how frames reach the window, for the log.</summary>
    public string Description =>
        $"with OpenGL on {Ask(GlText.Renderer)}, {(_parts is null ? "showing each frame whole" : "showing only the parts that change")}";

    /// <summary>A picture is still settling at a new size, and the next frame must be drawn even if nothing changed.</summary>
    public bool WantsFrame => _swapsLeft > 0;

    public SKCanvas BeginFrame(SKSizeI pixels, out bool holdsLastFrame)
    {
        holdsLastFrame = _screen is not null && pixels == _size && !_lostByLastSwap && (_parts is not null || _frame is not null);
        _lostByLastSwap = false;
        if (_screen is null || pixels != _size)
        {
            if (_parts is not null)
                FitBackBuffer();
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, framebuffer);
            _screen?.Dispose();
            _frame?.Dispose();
            _screen = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

            // Outside the cache's limit, which is for pictures that can be uploaded again. Without it, frames draw straight
            // into the window.
            _frame = _parts is null
                ? SKSurface.Create(_skia, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888))
                : null;
            _skia.SetResourceCacheLimit(TextureBytesPerPixel * pixels.Width * pixels.Height);
            (_size, _showsWhole) = (pixels, true);
        }

        return (_frame ?? _screen).Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> redrawn)
    {
        if (_parts is not null && _swapsLeft == 0)
        {
            _skia.Flush();
            if (_parts.Show(_showsWhole ? [new SKRectI(0, 0, _size.Width, _size.Height)] : redrawn, _size.Height))
            {
                _showsWhole = false;
                return;
            }

            // The driver's buffer is not the window's size: the window has changed again, and its news is on the way.
            XErrors.LogNew();
            _swapsLeft = SwapsToSettle;
        }

        if (_frame is not null && _screen is not null)
            _frame.Draw(_screen.Canvas, 0, 0, _copy);
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        (_lostByLastSwap, _showsWhole) = (_parts is not null, true);
        _swapsLeft = Math.Max(0, _swapsLeft - 1);
    }

    public void Expose() => _showsWhole = true;

    /// <summary>
    /// Binding the context again makes the driver measure the window before the next drawing, and size the back buffer to it.
    /// The window may have changed again since its size was reported, so the picture settles with swaps.
    /// </summary>
    private void FitBackBuffer()
    {
        SDL_GL_MakeCurrent(_window, null);
        SDL_GL_MakeCurrent(_window, _context);
        _skia.ResetContext();
        _swapsLeft = SwapsToSettle;
    }

    public void Dispose()
    {
        _frame?.Dispose();
        _screen?.Dispose();
        _copy.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static string Ask(GlText name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<GlText, nint>)FindFunction("glGetString"))(name)) ?? "";

    /// <summary>GLX hands out an address for any name at all, and Skia would crash calling the EGL ones.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
