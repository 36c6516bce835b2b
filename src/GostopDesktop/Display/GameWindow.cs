using GostopDesktop.Devices;
using GostopDesktop.Launch;

namespace GostopDesktop.Display;

/// <summary>The native window, and SDL itself for as long as the window is open.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktop = 0.9f;
    private const int MinHeight = 480;

    /// <summary>
    /// Pixels for each design unit at the least, on a display of ordinary density: the smallest text that a player must read,
    /// 26 units high, still stands ten pixels tall.
    /// </summary>
    private const float MinScale = 0.4f;
    private const int IconPixels = 256;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IWindowSurface _surface;
    private SKSizeI _drawnSize;

    /// <summary>Opens an upright window, hidden until <see cref="Show"/>. Without a height, it suits the desktop.</summary>
    /// <exception cref="LaunchException">There is no display to open it on.</exception>
    public GameWindow(int? height = null)
    {
        StartVideo();
        var size = SizeFor(height ?? DesktopHeight());

        GlSurface.RequestPixelFormat();
        Handle = SDL_CreateWindow("", size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow("", size.Width, size.Height, Flags);

            // Asking for the surface can make SDL rebuild the window, which is best done while it is hidden.
            if (Handle is null || SDL_GetWindowSurface(Handle) is null)
                throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
            _surface = new RasterSurface(Handle);
        }

        var minimum = SizeFor(MinimumHeight(size.Height, SDL_GetWindowDisplayScale(Handle)));
        SDL_SetWindowMinimumSize(Handle, minimum.Width, minimum.Height);
        TextInput = new TextInput(Handle);
        WindowDestruction.Watch(Handle);
    }

    public SDL_Window* Handle { get; }

    public TextInput TextInput { get; }

    public bool UsesOpenGl => _surface is GlSurface;

    public GraphicsDevice Graphics => _surface.Device;

    /// <summary>How the picture gets into the window, and at what density, for the log.</summary>
    public string DrawingPath =>
        $"Drawing {(_surface is GlSurface gl ? gl.Description : "on the processor, without OpenGL")}, at {SDL_GetWindowDisplayScale(Handle):0.##}× the display's scale.";

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each of the units in which SDL reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether another client had the window destroyed, which leaves the game nowhere to play.</summary>
    public bool IsDestroyed => WindowDestruction.HasHappened;

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Show(string title)
    {
        SDL_SetWindowTitle(Handle, title);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Restores the window if it is minimised, and raises it above the others.</summary>
    public void BringForward()
    {
        if (IsMinimized)
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void SetIcon(SKPicture picture)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconPixels / picture.CullRect.Width, IconPixels / picture.CullRect.Height);
        canvas.DrawPicture(picture);

        var icon = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Draw(Director director)
    {
        var pixels = new SKSizeI((int)director.Viewport.Pixels.X, (int)director.Viewport.Pixels.Y);
        if (pixels != _drawnSize)
            NativeHeap.FitWindow(_drawnSize = pixels);
        var canvas = _surface.BeginFrame(pixels, out var holdsLastFrame);
        director.Draw(canvas, holdsLastFrame);
        _surface.Present(director.Redrawn);
        if (_surface.WantsFrame)
            director.Invalidate();
    }

    /// <inheritdoc cref="IWindowSurface.Expose"/>
    public void Expose() => _surface.Expose();

    public void Dispose()
    {
        TextInput.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2, a quick tap arrives twice under window managers that grab a click and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Merely trying Wayland where there is none prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Left to itself, SDL answers a missing display with a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on.");
        XErrors.Trap();
    }

    private static int DesktopHeight()
    {
        SDL_Rect desktop;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        return known ? Math.Max(MinHeight, (int)(desktop.h * ShareOfDesktop)) : 2 * MinHeight;
    }

    /// <summary>
    /// A denser display asks for more pixels, but leaves the player at least a quarter of the opening height to take away.
    /// </summary>
    private static int MinimumHeight(int openingHeight, float displayScale)
    {
        var readable = (int)(Viewport.MinDesignHeight * MinScale);
        var dense = Math.Min((int)(readable * Math.Max(displayScale, 1)), Math.Max(readable, openingHeight * 3 / 4));
        return Math.Min(openingHeight, dense);
    }

    /// <summary>Rounded down, so that the design area fills the window with no backdrop at its sides.</summary>
    private static SKSizeI SizeFor(int height) => new((int)(height * Viewport.DesignWidth / Viewport.MinDesignHeight), height);
}
