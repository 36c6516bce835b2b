using System.Runtime.InteropServices;

namespace GostopDesktop.Launch;

/// <summary>
/// How the C library's allocator, which Skia, SDL and the graphics driver share, holds on to memory. Left to itself, glibc gives
/// each thread that rasterises a heap of its own, serves large buffers from those heaps once one has been freed, and keeps the
/// pages that freed rasters leave between the live ones.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>A buffer larger than this, such as the raster of a large picture, is mapped alone and unmapped when freed.</summary>
    private const int MmapThreshold = 256 * 1024;

    /// <summary>The frame loop and the threads that rasterise pictures share these.</summary>
    private const int MaxArenas = 2;

    /// <summary>Handing back free pages takes a millisecond or two, in which the others wait for the allocator.</summary>
    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(20);

    private static Timer? _trimmer;

    /// <summary>Best called first of all, before other threads allocate. Elsewhere than on glibc it does nothing.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || _trimmer is not null)
            return;
        try
        {
            SetOption(MmapThresholdOption, MmapThreshold);
            SetOption(ArenaMaxOption, MaxArenas);
            _trimmer = new Timer(_ => Trim(padding: 0), null, TrimPeriod, TrimPeriod);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
