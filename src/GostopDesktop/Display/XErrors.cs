using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GostopDesktop.Display;

/// <summary>
/// Keeps an error that the X server reports from ending the process, which is what Xlib does with one by default. The
/// window's drawing runs ahead of the server: while the window is dragged to a new size, the driver may still put a picture
/// of the old size, and the server refuses it. Every error is counted; a refused copy logs its kind once, and the frames after
/// it are shown whole. A lost connection still ends the process, as it must.
/// </summary>
internal static unsafe partial class XErrors
{
    private const string Library = "libX11.so.6";
    private const int MostKindsLogged = 16;

    private static readonly HashSet<int> s_logged = [];
    private static int s_count;
    private static int s_lastKind;

    /// <summary>How many errors the server has reported since the trap was set.</summary>
    public static int Count => Volatile.Read(ref s_count);

    /// <summary>Sets the trap for the X11 window system, and does nothing under any other. SDL's video must have started.</summary>
    public static void Trap()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Library, out _))
            return;
        XSetErrorHandler(&OnError);
    }

    /// <summary>Waits until the server has answered every request so far, so that <see cref="Count"/> includes their errors.</summary>
    public static void Sync(nint display) => XSync(display, discard: 0);

    /// <summary>Logs the kinds of error not logged before. Called on the frame loop, since the trap may run on any thread.</summary>
    public static void LogNew()
    {
        var kind = Volatile.Read(ref s_lastKind);
        if (kind == 0 || s_logged.Count == MostKindsLogged || !s_logged.Add(kind))
            return;
        StageLog.Warning(
            $"The X server refused request {kind >> 16}.{(kind >> 8) & 0xFF} with error {kind & 0xFF}, so the window is shown whole again.");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        Interlocked.Increment(ref s_count);
        Volatile.Write(ref s_lastKind, (error->RequestCode << 16) | (error->MinorCode << 8) | error->ErrorCode);
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
