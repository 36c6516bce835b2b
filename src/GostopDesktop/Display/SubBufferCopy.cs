using System.Runtime.InteropServices;

namespace GostopDesktop.Display;

/// <summary>
/// Shows parts of an X11 window's back buffer without a swap, where the driver offers it (GLX_MESA_copy_sub_buffer, as software
/// OpenGL does). Since the back buffer is then never swapped, it keeps every frame, and a frame needs to draw and show only
/// what changed.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly nuint _window;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copy;

    private SubBufferCopy(nint display, nuint window, nint copy)
    {
        _display = display;
        _window = window;
        _copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>Null unless the window is on X11 and its driver can copy a part of the back buffer.</summary>
    public static SubBufferCopy? TryCreate(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xid = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || xid == 0 || query is null)
            return null;

        // GLX hands out an address for any name, so the extension's own list must be asked.
        var extensions = Marshal.PtrToStringUTF8(query(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains(Extension))
            return null;
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy == 0 ? null : new SubBufferCopy(display, xid, copy);
    }

    /// <summary>
    /// Shows rectangles of the back buffer, in pixels from the window's top left, and waits for the server. False when the
    /// server refused a copy, as it does when the driver's buffer has not yet taken the window's new size.
    /// </summary>
    public bool Show(ReadOnlySpan<SKRectI> rectangles, int height)
    {
        var errors = XErrors.Count;
        foreach (var rectangle in rectangles)
            _copy(_display, _window, rectangle.Left, height - rectangle.Bottom, rectangle.Width, rectangle.Height);
        XErrors.Sync(_display);
        return XErrors.Count == errors;
    }
}
