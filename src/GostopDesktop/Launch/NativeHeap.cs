using System.Runtime.InteropServices;

namespace GostopDesktop.Launch;

/// <summary>
/// How the C library's allocator, which Skia, SDL and the graphics driver share, holds on to memory. Left to itself, glibc
/// keeps the pages that freed rasters leave between the live ones. Mapping large buffers alone would hand them back at once,
/// but the driver makes and frees window-sized buffers every frame, and mapping those costs a fifth of a frame.
/// glibc also gives each thread that allocates a heap of its own, up to eight for each core, and every heap keeps pages of
/// its own; the game's threads share two.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Handing back free pages walks the whole heap while other threads wait for the allocator.</summary>
    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(10);

    /// <summary>glibc's option for the most heaps that threads may share out (<c>M_ARENA_MAX</c>).</summary>
    private const int MostHeapsOption = -8;

    /// <summary>One for the frame loop's thread, and one for the others: the stage's, the driver's and the runtime's.</summary>
    private const int MostHeaps = 2;

    private static Timer? _trimmer;

    /// <summary>
    /// Best called first of all: a thread keeps the heap that it was given, and the runtime's own threads have theirs already.
    /// Elsewhere than on glibc it does nothing.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || _trimmer is not null)
            return;
        try
        {
            // The first call finds the function, so that a C library without it fails here rather than on the timer.
            Trim(padding: 0);
            SetOption(MostHeapsOption, MostHeaps);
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
