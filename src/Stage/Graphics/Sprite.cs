using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Stage.Hosting;
using Stage.Timing;
using Stage.Tree;

namespace Stage.Graphics;

/// <summary>
/// A picture with a size in design units. It keeps rasters of itself at the few sizes at which it was last shown.
/// </summary>
public sealed class Sprite : IDisposable
{
    internal const int BytesPerPixel = 4;

    private const int MaxRasters = 10;
    private const int MaxRasterPixels = 4_000_000;
    private const int MaxRasterSide = 4096;
    private const float MinStandInDetail = 0.8f;
    private const float MaxStandInDetail = 2;

    private readonly Func<SKPicture> _picture;

    // Most recently used last.
    private readonly List<Raster> _rasters = [];

    // Made on other threads, and not yet among the rasters.
    private readonly ConcurrentQueue<Raster> _delivered = new();
    private volatile bool _isOrdered;

    // The size that the next raster made off the frame is to have, as width and height in one value, so that a frame can
    // change it while the order waits its turn.
    private long _orderedSize;
    private Action? _deliver;
    private bool _wasPreloaded;
    private RasterRetry _retry;

    // A raster that another thread could not make, for the frame loop to take note of.
    private OutOfMemoryException? _deliveryFailure;

    private Sprite(string name, Vector2 size, Insets slice, Func<SKPicture> picture) =>
        (Name, Size, Slice, _picture) = (name, size, slice, picture);

    /// <summary>The file's name without its ending.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>
    /// The borders that keep their size when the sprite is stretched: the SVG's <c>data-slice="left top right bottom"</c>.
    /// </summary>
    public Insets Slice { get; }

    /// <summary>Decodes a PNG, JPEG or WebP; null when the bytes are none of these.</summary>
    public static Sprite? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        using var image = SKImage.FromBitmap(bitmap);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var picture = recorder.EndRecording();
        return new("", new(image.Width, image.Height), default, () => picture);
    }

    /// <summary>
    /// Parses sprites and rasterises them at their own size on another thread, so that their first appearance costs the frame
    /// less. Under a stepped host no frame can be late, and it does nothing.
    /// </summary>
    public static void Preload(IEnumerable<Sprite> sprites)
    {
        if (!Director.Current.Host.IsRealTime)
            return;

        var scale = Director.Current.Viewport.Scale;
        var pending = sprites.Where(sprite => !sprite._wasPreloaded).Distinct().ToArray();
        Array.ForEach(pending, sprite => sprite._wasPreloaded = true);

        // A thread of its own leaves the pool to the rasters that frames wait for.
        // A file that does not parse fails again, and is reported, when it is drawn.
        _ = Task.Factory.StartNew(
            () => Array.ForEach(pending, sprite => sprite.Deliver(ToRasterSize(sprite.Size * scale))),
            TaskCreationOptions.LongRunning);
    }

    /// <summary>The pixels of the rasters kept.</summary>
    internal long RasterPixels { get; private set; }

    /// <summary>Frees the rasters. They are made again if the sprite is drawn again.</summary>
    public void Dispose()
    {
        TakeDeliveries();
        foreach (var raster in _rasters)
            raster.Image.Dispose();
        _rasters.Clear();
        RasterPixels = 0;
    }

    /// <summary>
    /// Has a sprite that has no raster left, such as a card's face that was freed while the card lay face down, painted off
    /// the frame at its size on the screen, so that the frame that shows it again has one to draw. Under a stepped host it
    /// does nothing.
    /// </summary>
    public void Prepare()
    {
        TakeDeliveries();
        var hasNone = _rasters.Count == 0 && !_isOrdered && _delivered.IsEmpty;
        if (hasNone && Director.CurrentOrNull is { Host.IsRealTime: true } director)
            OrderOffFrame(ToRasterSize(Size * director.Viewport.Scale));
    }

    /// <summary>Reads only the root element; the drawing is parsed when it is first needed.</summary>
    internal static Sprite FromSvg(string file, Palette palette)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException($"{file} has no size."),
        };
        var slice =
            Numbers("data-slice") is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : default;
        return new(Path.GetFileNameWithoutExtension(file), size, slice, () => SvgLoader.Load(file, palette));

        float[] Numbers(string attribute) =>
            [.. (reader.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
    }

    /// <summary>
    /// A raster to show at a size in pixels: of exactly that size once it holds still, and until then one of a few
    /// sizes that are a power of two apart, so that a growing or turning picture is not rasterised every frame. Null when
    /// none could be made.
    /// </summary>
    internal SKImage? RasterFor(Vector2 pixels, bool atRest, Painter painter)
    {
        TakeDeliveries();
        return Drawn(Choose(pixels, atRest, painter), painter);
    }

    internal SKImage? RasterAt(Vector2 pixels, Painter painter)
    {
        TakeDeliveries();
        var size = ToRasterSize(pixels);
        return Drawn(Reuse(size) ?? PaintNow(size) ?? Closest(size), painter);
    }

    /// <summary>
    /// Adds the rasters that were not drawn in a frame, with the frame in which each last was, and whether it is the one the
    /// sprite used last.
    /// </summary>
    internal void ListRastersNotDrawnIn(long frame, List<(bool IsLast, long LastDrawn, Sprite Sprite, SKImage Image)> list)
    {
        for (var i = 0; i < _rasters.Count; i++)
        {
            var raster = _rasters[i];
            if (raster.LastDrawn < frame)
                list.Add((i == _rasters.Count - 1, raster.LastDrawn, this, raster.Image));
        }
    }

    /// <summary>Frees one of the rasters kept.</summary>
    internal void Forget(SKImage image)
    {
        for (var i = 0; i < _rasters.Count; i++)
        {
            if (_rasters[i].Image == image)
            {
                Drop(i);
                return;
            }
        }
    }

    private Raster? Choose(Vector2 pixels, bool atRest, Painter painter)
    {
        var exact = ToRasterSize(pixels);
        if (Reuse(exact) is { } sharp)
            return sharp;

        var close = Closest(exact);
        var refines = painter.MayRefine(atRest);
        if (close is not null && !refines)
            return close;

        var wanted = refines ? exact : PassingSize(pixels, painter.ScreenScale);
        return Reuse(wanted)
            ?? (painter.MayDefer && _rasters.Count > 0 ? Order(wanted, close, painter) : PaintNow(wanted) ?? close);
    }

    private static SKImage? Drawn(Raster? raster, Painter painter)
    {
        if (raster is null)
            return null;
        raster.LastDrawn = painter.Frame;
        return raster.Image;
    }

    /// <summary>Paints a raster in this frame, unless the last one failed a moment ago; null when there is none.</summary>
    private Raster? PaintNow(SKSizeI size)
    {
        if (!_retry.MayTry)
            return null;
        try
        {
            var raster = Keep(Paint(size));
            _retry.Succeeded();
            return raster;
        }
        catch (OutOfMemoryException error)
        {
            _retry.Failed(error, $"The picture {Name}");
            return null;
        }
    }

    private SKSizeI PassingSize(Vector2 pixels, float screenScale)
    {
        var unscaled = Size * screenScale;
        var zoom = Math.Max(pixels.X / unscaled.X, pixels.Y / unscaled.Y);
        return ToRasterSize(unscaled * MathF.Pow(2, Math.Max(-1, MathF.Ceiling(MathF.Log2(zoom) - 0.4f))));
    }

    private static SKSizeI ToRasterSize(Vector2 pixels) =>
        new(Math.Clamp((int)MathF.Round(pixels.X), 1, MaxRasterSide), Math.Clamp((int)MathF.Round(pixels.Y), 1, MaxRasterSide));

    private Raster? Reuse(SKSizeI size)
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            var raster = _rasters[i];
            if (raster.Size != size)
                continue;
            _rasters.RemoveAt(i);
            _rasters.Add(raster);
            return raster;
        }

        return null;
    }

    /// <summary>The smallest kept raster that is neither blurred nor jagged when it is stretched to a size.</summary>
    private Raster? Closest(SKSizeI size)
    {
        Raster? closest = null;
        foreach (var raster in _rasters)
        {
            var detail = Math.Min((float)raster.Size.Width / size.Width, (float)raster.Size.Height / size.Height);
            if (detail is >= MinStandInDetail and <= MaxStandInDetail && !(closest?.Size.Width < raster.Size.Width))
                closest = raster;
        }

        return closest;
    }

    /// <summary>
    /// Has a raster made on another thread, one at a time. Until it arrives, any other will do. An order that still waits
    /// is changed to the size wanted now, so that a stream of sizes, as a window's drag makes, ends with the last.
    /// </summary>
    private Raster Order(SKSizeI size, Raster? standIn, Painter painter)
    {
        if (_isOrdered)
            Interlocked.Exchange(ref _orderedSize, Pack(size));
        else if (_delivered.IsEmpty)
            OrderOffFrame(size);

        // An order delivered since this frame took the last ones is taken by the next frame, which must come.
        if (_isOrdered || !_delivered.IsEmpty)
            painter.AskForAnotherFrame();
        return standIn ?? Largest();
    }

    /// <summary>Unless the last raster failed a moment ago.</summary>
    private void OrderOffFrame(SKSizeI size)
    {
        if (!_retry.MayTry)
            return;
        Interlocked.Exchange(ref _orderedSize, Pack(size));
        _isOrdered = true;
        Workers.Queue(_deliver ??= DeliverOrdered);
    }

    private static long Pack(SKSizeI size) => ((long)size.Width << 32) | (uint)size.Height;

    private Raster Largest()
    {
        var largest = _rasters[0];
        foreach (var raster in _rasters)
        {
            if (raster.Size.Width > largest.Size.Width)
                largest = raster;
        }

        return largest;
    }

    /// <summary>On another thread: a raster that cannot be made is left for the frame loop to note.</summary>
    private void Deliver(SKSizeI size)
    {
        try
        {
            _delivered.Enqueue(Paint(size));
        }
        catch (OutOfMemoryException error)
        {
            _deliveryFailure = error;
        }
    }

    private void DeliverOrdered()
    {
        try
        {
            var size = Interlocked.Read(ref _orderedSize);
            Deliver(new((int)(size >> 32), (int)size));
        }
        finally
        {
            _isOrdered = false;
        }
    }

    private void TakeDeliveries()
    {
        if (Interlocked.Exchange(ref _deliveryFailure, null) is { } failure)
            _retry.Failed(failure, $"The picture {Name}");
        while (_delivered.TryDequeue(out var raster))
        {
            _retry.Succeeded();
            if (Reuse(raster.Size) is null)
                Keep(raster);
            else
                raster.Image.Dispose();
        }
    }

    private Raster Keep(Raster raster)
    {
        while (_rasters.Count >= MaxRasters || (_rasters.Count > 1 && RasterPixels > MaxRasterPixels))
            Drop(0);

        _rasters.Add(raster);
        RasterPixels += raster.Pixels;
        return raster;
    }

    private void Drop(int index)
    {
        var raster = _rasters[index];
        raster.Image.Dispose();
        _rasters.RemoveAt(index);
        RasterPixels -= raster.Pixels;
    }

    /// <summary>Any thread may call it.</summary>
    private Raster Paint(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var scale = new SKPoint(size.Width / Size.X, size.Height / Size.Y);
        var image = RasterPages.Paint(info, (scale, _picture()), static (canvas, job) =>
        {
            canvas.Scale(job.scale);
            canvas.DrawPicture(job.Item2);
        }, findOpaque: true);
        return new(size, image);
    }

    private sealed class Raster(SKSizeI size, SKImage image)
    {
        public SKSizeI Size { get; } = size;

        public SKImage Image { get; } = image;

        public long Pixels => (long)Size.Width * Size.Height;

        /// <summary>The painter's count of the frame in which the raster was last drawn.</summary>
        public long LastDrawn { get; set; }
    }
}
