/*
 * Checks that the director, when told that the canvas still holds the last frame, redraws only
 * what changed and still ends with the right picture. Screen pairs a stage with a bitmap that
 * keeps its pixels between draws, and Scene changes boxes in many ways, one frame per call. The
 * first test compares the kept bitmap with a full capture after every frame; the second reads the
 * director's count and rectangles after single changes.
 */
using System.Numerics;
using Driver;
using SkiaSharp;
using Stage.Graphics;

namespace Stage.Tests.Graphics;

public sealed class DamageTests
{
    private const long WindowPixels = 540 * 960;

    /// <remarks>
    /// Each frame is drawn on a canvas that keeps its pixels, and then whole as a still picture. The processor's rasteriser can
    /// place the edge of a turned clip a pixel apart when the canvas's clip begins elsewhere, so the clipping panel is upright.
    /// </remarks>
    [Fact]
    public void Drawing_only_what_changed_on_the_last_frame_gives_the_picture_that_drawing_everything_does()
    {
        using var kept = new Screen();
        var scene = new Scene(kept.Stage);

        for (var frame = 0; frame < 80; frame++)
        {
            scene.Play(frame);
            kept.Draw(holdsLastFrame: true);
            using var codec = SKCodec.Create(new SKMemoryStream(kept.Stage.Director.Capture()));
            // Decoded into the same pixel format as the kept bitmap, as the two are compared byte
            // by byte.
            using var whole = SKBitmap.Decode(codec, kept.Pixels.Info);

            // Four bytes make a pixel: a difference at byte 2166 is pixel 541, reported as (1, 1).
            var differs = FirstDifference(kept.Pixels.GetPixelSpan(), whole.GetPixelSpan()) / 4;
            Assert.True(differs < 0, $"Frame {frame} differs at ({differs % 540}, {differs / 540}).");
        }

        // The second dim at the end changes the whole window, over drawings that stay as they were.
        Assert.Equal(WindowPixels, kept.Stage.Director.RedrawnPixels);
    }

    [Fact]
    public void A_small_change_draws_again_only_around_itself_and_no_change_draws_nothing()
    {
        using var screen = new Screen();
        var director = screen.Stage.Director;
        screen.Stage.Root.Add(new Box(new(0xFF204030)) { Size = new(1080, 1920) });
        var chip = screen.Stage.Root.Add(new Box(new(0xFFE0C080)) { Size = new(60, 60) });
        screen.Draw(holdsLastFrame: true);
        // The canvas holds no earlier frame yet, so the first draw covers the whole window despite
        // the flag.
        Assert.Equal(WindowPixels, director.RedrawnPixels);

        var from = director.Viewport.ToPixels(chip.WorldPosition);
        chip.Position += new Vector2(20, 0);
        screen.Stage.Step();
        screen.Draw(holdsLastFrame: true);
        // The limit is 10368 of the window's 518400 pixels.
        Assert.InRange(director.RedrawnPixels, 1, WindowPixels / 50);
        var redrawn = director.Redrawn.ToArray();
        // The rectangles' areas add up to exactly the reported count.
        Assert.Equal(director.RedrawnPixels, redrawn.Sum(rectangle => (long)rectangle.Width * rectangle.Height));
        // Both places have to be redrawn: the old one to wipe the chip away, the new one to show
        // it.
        foreach (var point in new[] { from, director.Viewport.ToPixels(chip.WorldPosition) })
            Assert.Contains(redrawn, rectangle => rectangle.Contains((int)point.X, (int)point.Y));

        screen.Draw(holdsLastFrame: true);
        Assert.Equal(0, director.RedrawnPixels);
        Assert.True(director.Redrawn.IsEmpty);

        // The backdrop lies behind everything, so changing it redraws the window even though an
        // opaque box covers the middle.
        director.Backdrop = SKColors.Navy;
        screen.Draw(holdsLastFrame: true);
        Assert.Equal(WindowPixels, director.RedrawnPixels);
    }

    /// <summary>
    /// Expects b to be at least as long as a. No difference gives -4, because the caller divides by
    /// 4 and -1 would be cut to 0, the first pixel.
    /// </summary>
    private static int FirstDifference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i])
                return i;
        }

        return -4;
    }

    private sealed class Screen : IDisposable
    {
        private readonly SKCanvas _canvas;

        /// <summary>
        /// The initializer of Pixels runs before the constructor's body, so the bitmap is there for
        /// the canvas to draw on.
        /// </summary>
        public Screen() => _canvas = new(Pixels);

        public StageDriver Stage { get; } = new();

        public SKBitmap Pixels { get; } = new(540, 960);

        public void Draw(bool holdsLastFrame) => Stage.Director.Draw(_canvas, holdsLastFrame);

        public void Dispose()
        {
            // The canvas goes before the bitmap it draws on.
            _canvas.Dispose();
            Pixels.Dispose();
            Stage.Dispose();
        }
    }

    /// <summary>
    /// Boxes that slide, turn, fade, change colour, come and go and change parents, and at the end a dim that fades in, goes
    /// and fades in again.
    /// </summary>
    private sealed class Scene
    {
        private readonly StageDriver _stage;
        private readonly Box _panel;
        private readonly Box _sliding;
        private readonly Box _turning;
        private readonly Box _fading;
        private readonly Box _tinted;
        private Box? _visitor;
        private Box? _dim;

        public Scene(StageDriver stage)
        {
            _stage = stage;
            stage.Root.Add(new Box(new(0xFF204030)) { Size = new(1080, 1920) });
            for (var i = 0; i < 12; i++)
                stage.Root.Add(new Box(new(0xFF102018), cornerRadius: 4) { Size = new(70, 70), Position = new(-450 + (80 * i), -850) });
            _panel = stage.Root.Add(new Box(new(0xFF806040), cornerRadius: 30) { Size = new(700, 900), Clips = true });
            _sliding = _panel.Add(new Box(new(0xFFE0C080)) { Size = new(200, 120), Position = new(-500, 300) });
            _turning = stage.Root.Add(new Box(new(0xFF3050C0)) { Size = new(160, 160), Position = new(250, -600) });
            _fading = stage.Root.Add(new Box(new(0xFFFFFFFF), cornerRadius: 12) { Size = new(300, 80), Position = new(0, 700) });
            _tinted = _panel.Add(new Box(new(0xFF00FF00)) { Size = new(90, 90), Position = new(150, -250) });
        }

        /// <summary>
        /// Has to be called with frames in order from 0, as the boxes move on from where the last
        /// call left them and the visitor removed at frame 25 is the one added at frame 10.
        /// </summary>
        public void Play(int frame)
        {
            _turning.Rotation += 7;
            // From frame 35 on only the turning box and the dim change, so the dim has to be
            // redrawn over boxes that stand still.
            if (frame >= 35)
            {
                _dim ??= _stage.Root.Add(new Box(new(0xFF000000)) { Size = new(1080, 1920) });
                // Shown for frames 35 to 54, hidden for five, and shown again from 60.
                _dim.Active = frame is < 55 or >= 60;
                // Each fade climbs from 0.05 to 1 in 20 frames, at 35 to 54 and at 60 to 79, so
                // the dim is still changing on the last frame.
                _dim.Opacity = (frame >= 60 ? frame - 59 : frame - 34) / 20f;
                _turning.BringToFront();
            }
            else
            {
                // Goes from -500 to 900 over 35 frames, which takes the box across the panel's
                // clip.
                _sliding.X += 40;
                _fading.Opacity = 1 - (frame / 40f);
                // Frame 34 gives 204; from frame 43 on the product would no longer fit a byte.
                _tinted.Tint = new((byte)(frame * 6), 255, 0);
            }

            if (frame == 10)
                _visitor = _panel.Add(new Box(new(0x80FF0000)) { Size = new(400, 400), Position = new(-100, 100) });
            if (frame == 25)
                _visitor!.Destroy();
            // The box keeps its place but comes under the panel's clip, so its picture can change
            // without it moving.
            if (frame == 30)
                _fading.SetParent(_panel, keepWorldPosition: true);
            _stage.Step();
        }
    }
}
