using System.Numerics;
using SkiaSharp;
using Stage.Hosting;
using Stage.Tree;

namespace Stage.Graphics;

/// <summary>How a sprite that is not sliced meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits inside, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers it, keeping its shape. The rest overhangs unless the image clips.</summary>
    Cover,
}

/// <summary>Shows a sprite. An image without a size takes that of its first sprite; a sliced sprite keeps its corners.</summary>
public class Image : Node
{
    private Vector2 _lastPixels;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(string spritePath) : this(Resources.Sprite(spritePath))
    {
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value) && value is not null && Size == Vector2.Zero)
                Size = value.Size;
        }
    }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>
    /// Stretches the one raster of the sprite's own size instead of making others: for glows and particles,
    /// which come in many sizes and gain nothing from sharpness.
    /// </summary>
    public bool IsSoft { get; set => Change(ref field, value); }

    protected override void OnDraw(Painter painter)
    {
        if (Sprite is not { } sprite || Width <= 0 || Height <= 0)
            return;
        if (sprite.Slice == default)
            DrawWhole(painter, sprite);
        else
            DrawSliced(painter, sprite);
    }

    private void DrawWhole(Painter painter, Sprite sprite)
    {
        var ratio = Size / sprite.Size;
        var shown = Fit switch
        {
            ImageFit.Contain => sprite.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => Size,
        };
        var corner = (Size - shown) / 2;
        if (Raster(painter, sprite, shown) is { } raster)
            painter.DrawImage(raster, SKRect.Create(corner.X, corner.Y, shown.X, shown.Y));
    }

    private void DrawSliced(Painter painter, Sprite sprite)
    {
        // In a rectangle too small for the corners, they shrink and keep their shape.
        var slice = sprite.Slice;
        var room = Size / Vector2.Max(slice.Total, Vector2.One);
        var shown = sprite.Size * Math.Min(1, Math.Min(room.X, room.Y));

        if (Raster(painter, sprite, shown) is not { } raster)
            return;
        var rasterSize = new Vector2(raster.Width, raster.Height);
        var density = rasterSize / sprite.Size;
        var (left, top) = (Math.Min((int)(slice.Left * density.X), raster.Width - 1),
            Math.Min((int)(slice.Top * density.Y), raster.Height - 1));
        var right = Math.Max(left + 1, raster.Width - (int)(slice.Right * density.X));
        var bottom = Math.Max(top + 1, raster.Height - (int)(slice.Bottom * density.Y));
        painter.DrawSliced(raster, new(left, top, right, bottom), shown / rasterSize, Size);
    }

    /// <summary>Null when the sprite has no raster to show: one could not be made, and is tried again later.</summary>
    private SKImage? Raster(Painter painter, Sprite sprite, Vector2 shown)
    {
        if (IsSoft)
            return sprite.RasterAt(sprite.Size * painter.ScreenScale, painter);

        var pixels = shown * painter.PixelScale;
        var atRest = Vector2.DistanceSquared(pixels, _lastPixels) < 1e-6f;
        _lastPixels = pixels;
        return sprite.RasterFor(pixels, atRest, painter);
    }
}
