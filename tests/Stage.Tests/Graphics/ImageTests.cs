/*
 * Draws small SVG pictures and checks the result by the colours of single pixels. Each drawing
 * test writes its files to the stage's cache folder, loads them by path without the extension,
 * hangs them on the root as filling images, and decodes a capture of the director. Files must be
 * written before their sprite is asked for, and the images added first lie underneath. The last
 * test needs no stage and looks at decoding alone.
 */
using Driver;
using SkiaSharp;
using Stage.Graphics;
using Stage.Hosting;
using Stage.Tree;

namespace Stage.Tests.Graphics;

public sealed class ImageTests
{
    [Fact]
    public void A_sliced_sprite_with_shared_parts_keeps_its_corners_and_takes_the_palette()
    {
        using var stage = new StageDriver();
        var folder = stage.Host.CacheFolder;
        File.WriteAllText(Path.Combine(folder, "parts.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg">
              <rect id="square" width="20" height="20" fill="var(--corner, #000)"/>
              <g id="corner"><use href="#square"/></g>
            </svg>
            """);
        File.WriteAllText(Path.Combine(folder, "frame.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-slice="20 20 20 20">
              <rect width="60" height="60" fill="var(--face, #0000ff)"/>
              <use href="parts.svg#corner"/>
            </svg>
            """);
        // The palette names only the corner, so the face falls back to the blue in its own fill.
        var sprite = Resources.Sprite(Path.Combine(folder, "frame"), new Palette([new("corner", SKColors.Red)]));
        stage.Root.Add(new Image(sprite) { Anchor = Anchor.Fill });

        using var screen = SKBitmap.Decode(stage.Director.Capture());

        // The corner is 20 units wide and must end between x = 7 and x = 13. Stretched with the
        // whole picture instead of sliced, it would cover a third of the width and turn the second
        // pixel red.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue],
            new[] { screen.GetPixel(7, 7), screen.GetPixel(13, 7), screen.GetPixel(530, 950) });
    }

    [Fact]
    public void A_raster_is_clear_where_its_picture_paints_nothing_and_blends_where_it_is_half_clear()
    {
        using var stage = new StageDriver();
        var folder = stage.Host.CacheFolder;
        File.WriteAllText(Path.Combine(folder, "ground.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60"><rect width="60" height="60" fill="#0000ff"/></svg>
            """);
        File.WriteAllText(Path.Combine(folder, "half.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60">
              <rect width="30" height="30" fill="#ff0000"/>
              <rect y="30" width="30" height="30" fill="#ff0000" fill-opacity="0.5"/>
            </svg>
            """);
        stage.Root.Add(new Image(Resources.Sprite(Path.Combine(folder, "ground"))) { Anchor = Anchor.Fill });
        stage.Root.Add(new Image(Resources.Sprite(Path.Combine(folder, "half"))) { Anchor = Anchor.Fill });

        using var screen = SKBitmap.Decode(stage.Director.Capture());

        // Half-clear red over blue gives about 127 of each, and the ranges below leave room for
        // rounding.
        var halfRed = screen.GetPixel(100, 900);
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue], new[] { screen.GetPixel(100, 100), screen.GetPixel(440, 100), screen.GetPixel(440, 900) });
        Assert.InRange(halfRed.Red, 120, 135);
        Assert.InRange(halfRed.Blue, 120, 135);
    }

    /// <summary>
    /// The answer to unreadable bytes is null and not an exception, so a caller has to check for
    /// it.
    /// </summary>
    [Fact]
    public void Bytes_that_are_no_picture_decode_to_nothing() => Assert.Null(Sprite.Decode("<html>"u8.ToArray()));
}
