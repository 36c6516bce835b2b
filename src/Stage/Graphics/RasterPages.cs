using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage.Graphics;

/// <summary>
/// Rasters painted straight into pages of their own, which go back to the system the moment the raster is freed.
/// <para>
/// Rasters come and go at every size as the window and the budget change, and in the C library's heaps each one left a hole
/// of its own size that a later, smaller block would split. Over a long sitting the heaps kept more and more such part-used
/// pages. Pages of its own also spare the copy that a surface's pixels had to be made into an image.
/// </para>
/// </summary>
internal static partial class RasterPages
{
    private const int Readable = 1, Writable = 2, Private = 0x02, Anonymous = 0x20;

    /// <summary>The pages start with their length, and the pixels follow at an alignment that suits any row.</summary>
    private const int Header = 64;

    private static readonly nint Failed = -1;

    // One delegate for every raster, with no context: a raster painted on the frame loop allocates nothing for its release.
    private static readonly SKImageRasterReleaseDelegate Release = static (pixels, _) => Free(pixels);

    private static readonly bool HasPages = OperatingSystem.IsLinux() && CanMap();

    /// <summary>
    /// Paints a raster of that size. With <paramref name="findOpaque"/>, one that covers all of its pixels is marked opaque, so that
    /// it is copied to the screen without blending.
    /// </summary>
    /// <exception cref="OutOfMemoryException">There was no memory for the raster, or Skia could not make it.</exception>
    public static SKImage Paint<T>(SKImageInfo info, T subject, Action<SKCanvas, T> paint, bool findOpaque = false)
    {
        var pixels = Allocate((nuint)info.BytesSize64);
        try
        {
            using (var surface = SKSurface.Create(info, pixels, info.RowBytes)
                ?? throw new OutOfMemoryException($"Skia could not make a surface of {info.Width}×{info.Height}."))
            {
                paint(surface.Canvas, subject);
            }

            var kind = info;
            if (findOpaque)
            {
                using var painted = new SKPixmap(info, pixels, info.RowBytes);
                if (painted.ComputeIsOpaque())
                    kind = info.WithAlphaType(SKAlphaType.Opaque);
            }

            using var finished = new SKPixmap(kind, pixels, info.RowBytes);
            return SKImage.FromPixels(finished, Release)
                ?? throw new OutOfMemoryException($"Skia could not make a raster of {info.Width}×{info.Height}.");
        }
        catch
        {
            Free(pixels);
            throw;
        }
    }

    private static unsafe nint Allocate(nuint pixelBytes)
    {
        var length = pixelBytes + Header;
        nint pages;
        if (HasPages)
        {
            // Fresh pages are cleared by the system, so the raster starts transparent.
            pages = Map(0, length, Readable | Writable, Private | Anonymous, -1, 0);
            if (pages == Failed)
                throw new OutOfMemoryException($"No pages for a raster of {pixelBytes} bytes.");
        }
        else
        {
            pages = (nint)NativeMemory.AllocZeroed(length);
        }

        *(nuint*)pages = length;
        return pages + Header;
    }

    private static unsafe void Free(nint pixels)
    {
        var pages = pixels - Header;
        if (HasPages)
            Unmap(pages, *(nuint*)pages);
        else
            NativeMemory.Free((void*)pages);
    }

    /// <summary>Another C library than glibc may not be found under its name; the rasters then take ordinary memory.</summary>
    private static bool CanMap()
    {
        try
        {
            var page = Map(0, Header, Readable | Writable, Private | Anonymous, -1, 0);
            return page != Failed && Unmap(page, Header) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int descriptor, nint offset);

    [LibraryImport("libc.so.6", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);
}
