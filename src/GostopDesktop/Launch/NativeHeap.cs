using System.Runtime.InteropServices;

namespace GostopDesktop.Launch;

/// <summary>
/// How the C library's allocator, which Skia, SDL and the graphics driver share, holds on to memory. Left to itself, glibc
/// keeps the pages that freed rasters leave between the live ones. Mapping large buffers alone would hand them back at once,
/// but the driver makes and frees window-sized buffers every frame, and mapping those costs a fifth of a frame.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Handing back free pages walks the whole heap while other threads wait for the allocator.</summary>
    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(10);

    private static Timer? _trimmer;

    /// <summary>Best called first of all. Elsewhere than on glibc it does nothing.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || _trimmer is not null)
            return;
        try
        {
            // The first call finds the function, so that a C library without it fails here rather than on the timer.
            Trim(padding: 0);
            _trimmer = new Timer(_ => Trim(padding: 0), null, TrimPeriod, TrimPeriod);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
