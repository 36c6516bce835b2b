using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GostopDesktop.Display;

/// <summary>
/// Notices that the X server has destroyed the window, as any other client may have it do. SDL knows nothing of it: it would
/// go on drawing into a window that is no more, and the game would run on with nothing to show, holding its data folder.
/// </summary>
internal static unsafe class WindowDestruction
{
    private const int DestroyNotify = 17;

    private static nuint s_window;
    private static int s_happened;

    /// <summary>Whether the window that is watched has been destroyed.</summary>
    public static bool HasHappened => Volatile.Read(ref s_happened) != 0;

    /// <summary>Watches the window under the X11 window system, and does nothing under any other. One window is watched.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        s_window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (s_window != 0)
            SDL_SetX11EventHook(&OnEvent, 0);
    }

    /// <summary>Sees every event of the connection before SDL does, and lets SDL have each.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint userData, nint happened)
    {
        var destroyed = (DestroyWindowEvent*)happened;
        if (destroyed->Type == DestroyNotify && destroyed->Window == s_window)
            Volatile.Write(ref s_happened, 1);
        return true;
    }

    /// <summary>Xlib's XDestroyWindowEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DestroyWindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }
}
