using System.Runtime.InteropServices;

namespace GostopDesktop.Launch;

/// <summary>
/// How the C library's allocator, which Skia, SDL and the graphics driver share, holds on to memory. Left to itself, glibc
/// serves large buffers from its heaps once one has been freed, and keeps the pages that freed rasters leave between the live
/// ones. Its number of heaps, one for each busy thread, is fixed before the game's code runs.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;

    /// <summary>Larger buffers, such as the rasters of large pictures, are mapped alone and unmapped when freed.</summary>
    private const int MmapThreshold = 256 * 1024;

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
            SetOption(MmapThresholdOption, MmapThreshold);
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
