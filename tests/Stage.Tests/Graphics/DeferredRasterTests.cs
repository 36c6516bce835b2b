using System.Diagnostics;
using Driver;
using SkiaSharp;
using Stage.Graphics;
using Stage.Hosting;
using Stage.Text;
using Stage.Tree;
using Stage.Widgets;

namespace Stage.Tests.Graphics;

/// <summary>In real time, rasters are made on other threads and arrive in later frames.</summary>
public sealed class DeferredRasterTests
{
    [Fact]
    public void TheFramesStopOnThePictureThatASteppedHostDraws() =>
        Assert.Equal(Settled(realTime: false), Settled(realTime: true));

    private static byte[] Settled(bool realTime)
    {
        using var folder = new TemporaryFolder();
        using var director = new Director(new TestHost(folder.Path, realTime), 540, 960);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        var label = new Label(new TextStyle(Fonts.Bold, 240, SKColors.Gold), "고도리") { Y = 400 };
        var group = director.Root.Add(new Node { Children = [new Image("Cards/card_0"), label] });

        // The text changes while its first raster is still on order.
        director.Draw(canvas);
        label.Text = "쓰리고";
        DrawUntilStill();
        group.Zoom = 1.7f;
        DrawUntilStill();
        return bitmap.Bytes;

        // However slow the machine, the frames may go on while they bring something new: only frames that keep asking for
        // more and draw nothing new for a long while are a fault.
        void DrawUntilStill()
        {
            var (last, sinceChange) = (bitmap.Bytes, Stopwatch.StartNew());
            for (director.Draw(canvas); director.NeedsDraw; director.Draw(canvas))
            {
                if (!bitmap.GetPixelSpan().SequenceEqual(last))
                {
                    last = bitmap.Bytes;
                    sinceChange.Restart();
                }
                Assert.True(sinceChange.Elapsed < StillFor, $"The frames asked for more, and drew nothing new for {StillFor}.");
            }
        }
    }

    private static readonly TimeSpan StillFor = TimeSpan.FromMinutes(1);
}
