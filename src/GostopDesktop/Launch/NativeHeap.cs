using System.Runtime.InteropServices;
using SkiaSharp;

namespace GostopDesktop.Launch;

/// <summary>
/// How the C library's allocator, which Skia, SDL and the graphics driver share, holds on to memory, and how often Skia's own
/// caches in it are emptied. Left to itself, glibc keeps the pages that freed blocks leave between the live ones. It also
/// gives each thread that allocates a heap of its own, up to eight for each core, and every heap keeps pages of its own; the
/// game's threads share two.
/// <para>
/// A block over a bound gets pages of its own, which go back to the system when it is freed. glibc raises that bound to the
/// largest such block freed so far, so that in time even the driver's largest buffers leave holes in the heap. Fixed just
/// above the window-sized buffers, which the driver makes and frees every frame and which would cost a fifth of a frame to
/// map each time, it keeps them in the heap and hands back all that are larger.
/// </para>
/// <para>
/// Once that bound is fixed, glibc also stops raising the free space it leaves at the top of a heap, and gives back anything
/// over 128 KB there at once. The driver's buffers of a busy frame, some 4 MB at 540×960, then grow the heap and shrink it
/// again in every frame, and each page is cleared anew when it is touched: a frame took twice as long. The heap keeps room for
/// several windowfuls at its top instead, which the timer hands back.
/// </para>
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Handing back free pages walks the whole heap while other threads wait for the allocator.</summary>
    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(10);

    /// <summary>glibc's option for the most heaps that threads may share out (<c>M_ARENA_MAX</c>).</summary>
    private const int MostHeapsOption = -8;

    /// <summary>One for the frame loop's thread, and one for the others: the stage's, the driver's and the runtime's.</summary>
    private const int MostHeaps = 2;

    /// <summary>glibc's option for the size from which a block gets pages of its own (<c>M_MMAP_THRESHOLD</c>).</summary>
    private const int OwnPagesOption = -3;

    /// <summary>glibc's highest bound for blocks that get pages of their own.</summary>
    private const long MostOwnPagesFrom = 32 << 20;

    /// <summary>glibc's option for the free space at the top of a heap from which it is given back (<c>M_TRIM_THRESHOLD</c>).</summary>
    private const int GiveBackFromOption = -1;

    /// <summary>Windowfuls of free space that a heap keeps at its top between the timer's trims.</summary>
    private const int KeptWindowfuls = 8;

    private const long MostKept = 64 << 20;

    private static Timer? _trimmer;
    private static bool _isGlibc;

    /// <summary>
    /// Best called first of all: a thread keeps the heap that it was given, and the runtime's own threads have theirs already.
    /// Elsewhere than on glibc it only has Skia's caches emptied from time to time.
    /// </summary>
    public static void Tune()
    {
        if (_trimmer is not null)
            return;
        try
        {
            // The first call finds the function, so that a C library without it fails here rather than on the timer.
            if (OperatingSystem.IsLinux())
            {
                Trim(padding: 0);
                SetOption(MostHeapsOption, MostHeaps);
                _isGlibc = true;
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }

        _trimmer = new Timer(_ => HandBack(), null, TrimPeriod, TrimPeriod);
    }

    /// <summary>
    /// Skia keeps what its image filters made, such as the blurs of an SVG's shadows, in a cache that it fills to 128 MB
    /// before it lets any go; a picture rasterised at a new size never finds its old results there, so the cache only grew,
    /// a megabyte every hundred games or so. Emptying it, with the glyphs and the decoded images, costs no more than making the
    /// next few of them again.
    /// </summary>
    private static void HandBack()
    {
        SKGraphics.PurgeAllCaches();
        if (_isGlibc)
            Trim(padding: 0);
    }

    /// <summary>
    /// Sets the bound above the buffers of a window of that many pixels, with a quarter to spare, and the free space that a heap
    /// keeps at its top.
    /// </summary>
    public static void FitWindow(SKSizeI pixels)
    {
        if (!_isGlibc)
            return;
        var windowBytes = 4L * pixels.Width * pixels.Height;
        SetOption(OwnPagesOption, (int)Math.Min(windowBytes + (windowBytes / 4), MostOwnPagesFrom));
        SetOption(GiveBackFromOption, (int)Math.Min(KeptWindowfuls * windowBytes, MostKept));
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
