using SkiaSharp;

namespace Stage.Graphics;

/// <summary>
/// Holds the rasters of a stage's sprites to a few windowfuls of pixels, so that pictures which the screen no longer shows
/// do not pile up over a long sitting. Over that, those drawn longest ago are freed; what the last frame drew is kept. A
/// sprite's other sizes go before the one it used last, since a sprite that has none left must be painted on the frame that
/// shows it again, while one that has a size can stand it in until another is painted off the frame.
/// </summary>
internal sealed class RasterBudget
{
    /// <summary>
    /// With fewer, the pictures that return every game are rasterised again, at a cost to the frames that order them.
    /// </summary>
    public const int Windowfuls = 6;

    /// <summary>A sweep frees down to this share of the budget, so that the next is some way off.</summary>
    private const double SweptShare = 0.75;

    /// <summary>When all that is kept is in use, the next sweep waits this many frames.</summary>
    private const int FramesBetweenFutileSweeps = 60;

    private static readonly Comparer<(bool IsLast, long LastDrawn, Sprite Sprite, SKImage Image)> SparesThenOldest =
        Comparer<(bool IsLast, long LastDrawn, Sprite Sprite, SKImage Image)>.Create((one, other) =>
            one.IsLast != other.IsLast ? one.IsLast.CompareTo(other.IsLast) : one.LastDrawn.CompareTo(other.LastDrawn));

    /// <summary>At the size of a long sitting's rasters, so that the first sweep, in whatever frame, does not grow it.</summary>
    private readonly List<(bool IsLast, long LastDrawn, Sprite Sprite, SKImage Image)> _unused = new(capacity: 1024);
    private long _nextSweep;

    /// <summary>Called after a frame is drawn. It allocates only when it sweeps, and then little.</summary>
    public void Enforce(Dictionary<(string Path, string Palette), Sprite>.ValueCollection sprites, long windowPixels, long frame)
    {
        var allowed = Windowfuls * windowPixels;
        var kept = 0L;
        foreach (var sprite in sprites)
            kept += sprite.RasterPixels;
        if (kept <= allowed || frame < _nextSweep)
            return;

        foreach (var sprite in sprites)
            sprite.ListRastersNotDrawnIn(frame, _unused);
        _unused.Sort(SparesThenOldest);
        foreach (var (_, _, sprite, image) in _unused)
        {
            if (kept <= allowed * SweptShare)
                break;
            kept -= (long)image.Width * image.Height;
            sprite.Forget(image);
        }

        _unused.Clear();
        _nextSweep = kept > allowed ? frame + FramesBetweenFutileSweeps : 0;
    }
}
