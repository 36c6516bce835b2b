/*
 * Fills the raster store beyond its budget and watches the director's byte count to see which
 * rasters were given up. Both tests show full-screen pictures from one helper through an image
 * whose sprite is exchanged, and draw onto a bitmap of 540 by 960. A count that stays equal after
 * a draw means that the raster was still there; a changed one means that it had to be made again.
 */
using System.Globalization;
using Driver;
using SkiaSharp;
using Stage.Graphics;
using Stage.Hosting;
using Stage.Tree;

namespace Stage.Tests.Graphics;

public sealed class RasterBudgetTests
{
    /// <summary>
    /// Four bytes for each pixel make 2,073,600 bytes, so six windowfuls are 12,441,600.
    /// </summary>
    private const long Windowful = 540 * 960 * 4;

    [Fact]
    public void Past_six_windowfuls_the_pictures_shown_longest_ago_give_up_their_rasters_and_the_one_on_screen_keeps_its_own()
    {
        using var stage = new StageDriver();
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        var pictures = Enumerable.Range(0, 9).Select(shade => FullScreenPicture(stage, shade)).ToArray();
        var screen = stage.Root.Add(new Image { Anchor = Anchor.Fill });

        foreach (var picture in pictures)
            Show(picture);
        var afterAll = stage.Director.RasterBytes;
        // The last picture shown must still have its raster, while the first of the nine has lost
        // its own and is painted anew, in its black.
        Show(pictures[^1]);
        var shownAgain = stage.Director.RasterBytes;
        Show(pictures[0]);

        Assert.InRange(afterAll, Windowful, 6 * Windowful);
        Assert.Equal(afterAll, shownAgain);
        Assert.NotEqual(shownAgain, stage.Director.RasterBytes);
        Assert.Equal(new SKColor(0, 0, 0), bitmap.GetPixel(270, 480));

        void Show(Sprite picture)
        {
            screen.Sprite = picture;
            stage.Director.Draw(canvas);
        }
    }

    [Fact]
    public void Past_the_budget_the_other_sizes_of_every_picture_go_before_any_picture_loses_the_size_it_was_last_shown_at()
    {
        using var stage = new StageDriver();
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        var early = stage.Root.Add(new Image(FullScreenPicture(stage, 0)) { Size = new(1080, 1920) });
        Draw();
        early.Size = new(270, 480);
        Draw();
        early.Active = false;

        var screen = stage.Root.Add(new Image { Size = new(1080, 1920) });
        // With the early one, seven pictures are shown at both sizes. The large rasters alone
        // would pass six windowfuls, but a small one has a sixteenth of the area, so all seven
        // small ones fit easily.
        foreach (var picture in Enumerable.Range(1, 6).Select(shade => FullScreenPicture(stage, shade)))
        {
            (screen.Sprite, screen.Size) = (picture, new(1080, 1920));
            Draw();
            screen.Size = new(270, 480);
            Draw();
        }

        Assert.InRange(stage.Director.RasterBytes, Windowful, 6 * Windowful);
        early.Active = true;
        // Read before the draw, so that a raster made anew for the early picture would show as a
        // difference.
        var before = stage.Director.RasterBytes;
        Draw();
        Assert.Equal(before, stage.Director.RasterBytes);

        // Twice, so that a size comes to rest and is painted exactly.
        void Draw()
        {
            for (var i = 0; i < 2; i++)
            {
                stage.Step();
                stage.Director.Draw(canvas);
            }
        }
    }

    private static Sprite FullScreenPicture(StageDriver stage, int shade)
    {
        // Each shade needs a file of its own, since the path is what the sprite is loaded by.
        // Shade 3 gives 60, which is 3c in hex, and so the fill #3c0000.
        var file = Path.Combine(stage.Host.CacheFolder, string.Create(CultureInfo.InvariantCulture, $"shade{shade}.svg"));
        File.WriteAllText(file, string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="1080" height="1920">
              <rect width="1080" height="1920" fill="#{shade * 20:x2}0000"/>
            </svg>
            """));
        return Resources.Sprite(Path.ChangeExtension(file, null));
    }
}
