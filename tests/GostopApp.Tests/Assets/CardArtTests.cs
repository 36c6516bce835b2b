/*
 * Draws the card and mark SVG files to bitmaps and checks them by sampling pixels. Both tests go
 * through Render, which clears a bitmap of the picture's own size to transparent before drawing,
 * so an alpha of zero means that nothing was painted there. The cards get a palette made here, the
 * marks an empty one.
 */
using SkiaSharp;
using Stage.Graphics;

namespace GostopApp.Tests.Assets;

public sealed class CardArtTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "Cards");

    [Fact]
    public void EveryCardHasItsOwnPictureInsideARoundedBorderOfTheSkinsColour()
    {
        var skin = new Palette([new("card-border", SKColors.Navy), new("card-back", SKColors.Navy)]);
        var pictures = new HashSet<string>();

        Assert.All([.. Enumerable.Range(0, 51), 62], card =>
        {
            using var bitmap = Render(Path.Combine(Folder, $"card_{card}.svg"), skin);

            Assert.Equal((220, 352), (bitmap.Width, bitmap.Height));
            Assert.Equal(0, bitmap.GetPixel(218, 350).Alpha);
            Assert.Equal(SKColors.Navy, bitmap.GetPixel(214, 176));
            // The middle column from y 60 to 329 stands for the whole picture; Add gives false
            // when an earlier card had the same column.
            Assert.True(pictures.Add(string.Concat(Enumerable.Range(60, 270).Select(y => bitmap.GetPixel(110, y)))));
        });
    }

    [Fact]
    public void EveryMarkShowsAndLetsTheCardShowThrough() => Assert.All(Directory.GetFiles(Path.Combine(Folder, "Marks")), file =>
    {
        using var bitmap = Render(file, Palette.Empty);

        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        Assert.InRange(bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2).Alpha, 0, 128);
    });

    private static SKBitmap Render(string file, Palette palette)
    {
        var picture = SvgLoader.Load(file, palette);
        var bitmap = new SKBitmap((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
