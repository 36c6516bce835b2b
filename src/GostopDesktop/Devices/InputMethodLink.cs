using System.Runtime.InteropServices;

namespace GostopDesktop.Devices;

/// <summary>
/// Clears what the window's link to an X input method may still wait for when the window gets the keyboard back. The input
/// method hands back each key that it does not keep; a key that comes back while the window is without the keyboard passes
/// the link's filter by, and the link then lets the next key through as if it were that one, a plain letter. A key release
/// without a key, put through the filter, is answered in the same way: it takes that place, or comes back and does, and
/// nothing in the window sees it.
/// </summary>
internal sealed unsafe partial class InputMethodLink
{
    private const string Library = "libX11.so.6";
    private const int KeyRelease = 3;

    private readonly nint _display;
    private readonly nuint _window;

    private InputMethodLink(nint display, nuint window) => (_display, _window) = (display, window);

    /// <summary>Null unless the window is on X11.</summary>
    public static InputMethodLink? For(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Library, out _))
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xid = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display == 0 || xid == 0 ? null : new(display, xid);
    }

    public void Clear()
    {
        var release = new KeyEvent { Type = KeyRelease, Display = _display, Window = _window, SameScreen = 1 };
        XFilterEvent(&release, 0);
    }

    [LibraryImport(Library)]
    private static partial int XFilterEvent(KeyEvent* happened, nuint window);

    /// <summary>Xlib's XKeyEvent, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct KeyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint Root;
        public nuint Subwindow;
        public nuint Time;
        public int X, Y, XRoot, YRoot;
        public uint State;
        public uint Keycode;
        public int SameScreen;
    }
}
