using System.Globalization;
using Driver;
using SkiaSharp;
using Stage.Graphics;
using Stage.Hosting;
using Stage.Tree;

namespace Stage.Tests.Graphics;

public sealed class RasterBudgetTests
{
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

    private static Sprite FullScreenPicture(StageDriver stage, int shade)
    {
        var file = Path.Combine(stage.Host.CacheFolder, string.Create(CultureInfo.InvariantCulture, $"shade{shade}.svg"));
        File.WriteAllText(file, string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="1080" height="1920">
              <rect width="1080" height="1920" fill="#{shade * 20:x2}0000"/>
            </svg>
            """));
        return Resources.Sprite(Path.ChangeExtension(file, null));
    }
}
