/*
 * Checks how labels size, wrap, shrink, cut, align and repaint their text, partly from their
 * properties and partly from the pixels they leave. Tests that look at pixels draw the stage onto
 * _canvas, which writes into _screen, and Ink turns the result into a rectangle in world units,
 * with y pointing up. The tests share no state, since xUnit makes a new instance for each case.
 */
using System.Numerics;
using Driver;
using SkiaSharp;
using Stage.Text;
using Stage.Tree;
using Stage.Widgets;
using static Stage.Tests.Widgets.Looks;

namespace Stage.Tests.Widgets;

public sealed class LabelTests : IDisposable
{
    private readonly StageDriver _stage = new();
    private readonly SKBitmap _screen = new(540, 960);
    private readonly SKCanvas _canvas;

    /// <summary>
    /// The transparent backdrop lets Ink tell drawn pixels from empty ones by their alpha alone.
    /// </summary>
    public LabelTests() => (_canvas, _stage.Director.Backdrop) = (new(_screen), SKColors.Transparent);

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        _canvas.Dispose();
        _screen.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void Only_the_sides_left_open_follow_the_text()
    {
        var (free, fixedSize) = (new Label(Body, "고"), new Label(Body, "고"));
        // Assigning the size to itself looks idle but fixes both sides, which until then follow
        // the text.
        var first = fixedSize.Size = fixedSize.Size;
        free.Text = fixedSize.Text = "고\n스톱";
        // Two lines, the longer of two syllables, double both the height and the width of a single
        // 고.
        Assert.Equal(first * 2, free.Size);
        Assert.Equal(first, fixedSize.Size);
        Assert.Equal(free.Size, fixedSize.PreferredSize);
    }

    /// <summary>
    /// Widths are given in syllables. Two words of three with a space between need more than 6, so
    /// 5 gives three lines and 7 gives two. Trailing spaces start no line, a final newline does, an
    /// empty text still counts as one, and U+200B allows a break without showing a space. A width
    /// of 0.5 still places one syllable on each line.
    /// </summary>
    [Theory]
    [InlineData("가나다 라마바 사아자", 5, 3)]
    [InlineData("가나다 라마바 사아자", 7, 2)]
    [InlineData("가나다     ", 3, 1)]
    [InlineData("가나다라마바사", 3, 3)]
    [InlineData("가\n\n나\n", 9, 4)]
    [InlineData("가나", 0.5f, 2)]
    [InlineData("", 3, 1)]
    [InlineData("가나다\u200B라마바\u200B사아자", 5, 3)]
    [InlineData("가나다\u200B", 3, 1)]
    public void Lines_break_between_words_unless_a_word_is_too_long(string text, float syllablesWide, int lines) =>
        Assert.Equal(lines, new Label(Body, text) { Width = syllablesWide * new Label(Body, "가").Width }.LineCount);

    [Theory]
    [InlineData("900경 1234조 5678억 냥", 200, 40, 1)]
    [InlineData("가나다라마바사아자차", 230, 100, 1)]
    [InlineData("같은 달의 패 세 장을 손에 들고 있으면 흔들 수 있습니다", 240, 80, 3)]
    public void A_long_text_shrinks_into_its_box(string text, float width, float height, int lines)
    {
        var label = _stage.Root.Add(new Label(Body, text) { Size = new(width, height) });
        var ink = Ink();
        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.FittedSize, 16, 31);
        // The lower bound catches a text shrunk further than its box demands; the 4 units of slack
        // are two pixels.
        Assert.InRange(ink.Width, width * 0.75f, width + 4);
        Assert.InRange(ink.Height, 1, height + 4);

        label.Text = "고";
        Assert.Equal(Body.Size, label.FittedSize);
    }

    [Fact]
    public void An_ellipsis_cuts_the_text_instead_of_shrinking_it()
    {
        var text = "첫째 줄은 보이고 그 뒤는 잘립니다\n둘째 줄";
        var label = _stage.Root.Add(new Label(Body, text) { Size = new(300, 40), Overflow = TextOverflow.Ellipsis });
        Assert.Equal((1, Body.Size), (label.LineCount, label.FittedSize));
        Assert.True(label.Glyphs[0].IsVisible);
        Assert.False(label.Glyphs[^1].IsVisible);
        Assert.InRange(Ink().Width, 260, 304);
    }

    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, -186, 80)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 0, 0)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 186, -80)]
    public void Text_is_aligned_in_its_box(TextAlign align, VerticalAlign vertical, float x, float y)
    {
        // The box reaches from -200 to 200 and from -100 to 100, so the expected centres lie about
        // half a glyph inside its edges.
        _stage.Root.Add(new Label(Body with { Align = align, VerticalAlign = vertical }, "흥") { Size = new(400, 200) });
        var ink = Ink();
        Assert.InRange(Vector2.Distance(new(ink.MidX, ink.MidY), new(x, y)), 0, 3);
    }

    [Fact]
    public void A_glyph_moves_scales_and_vanishes_with_its_outline_until_the_text_changes()
    {
        // Without the shadow, the ink is just the glyph and its outline, so its size can be
        // compared.
        var label = _stage.Root.Add(new Label(Title with { Shadow = null }, "냥"));
        var rest = Ink();
        (label.Glyphs[0].Offset, label.Glyphs[0].Scale) = (new(0, 100), 2);
        Assert.True(_stage.Director.NeedsDraw);
        var posed = Ink();
        Assert.Equal(rest.MidY + 100, posed.MidY, tolerance: 3);
        Assert.Equal(rest.Width * 2, posed.Width, tolerance: 8);

        label.Glyphs[0].Color = label.Color.WithAlpha(0);
        Assert.True(Ink().IsEmpty);
        // The tag makes this a different text with the same visible glyph, so matching the first
        // ink proves that offset, scale and colour were reset.
        label.Text = "<b>냥";
        Assert.Equal(rest, Ink());
    }

    [Fact]
    public void The_title_font_borrows_the_syllables_it_lacks()
    {
        Assert.True(Fonts.Title.HasGlyph('고'));
        Assert.False(Fonts.Title.HasGlyph('똠'));
        Assert.Equal(
            new Label(Body with { Font = Fonts.Bold }, "똠").InkSize,
            new Label(Body with { Font = Fonts.Title }, "똠").InkSize);
    }

    [Fact]
    public void A_label_is_painted_sharp_again_once_its_scale_has_settled()
    {
        var label = _stage.Root.Add(new Label(Title, "고도리"));
        _stage.Director.Draw(_canvas);
        label.Zoom = 1.3f;

        // A scale that stands for a frame may be the turn of a bounce: the label waits a few frames before it repaints.
        var frames = 0;
        // The cap of 10 makes a label that never settles fail the range check below instead of
        // looping forever.
        do
        {
            _stage.Director.Draw(_canvas);
            frames++;
        }
        while (_stage.Director.NeedsDraw && frames < 10);
        Assert.InRange(frames, 3, 5);

        // Bytes copies the pixels, so the next draw leaves this picture alone. A label created at
        // the final scale then serves as the reference.
        var settled = _screen.Bytes;
        _stage.Root.Children = [new Label(Title, "고도리") { Zoom = 1.3f }];
        _stage.Director.Draw(_canvas);
        Assert.True(settled.SequenceEqual(_screen.Bytes));
    }

    [Fact]
    public void Moving_and_fading_an_unchanged_text_allocates_nothing()
    {
        var label = _stage.Root.Add(new Label(Title, "고도리") { Anchor = Anchor.Top });
        // The first painting allocates and is done before measuring. Later frames assign an equal
        // text with a new position and opacity, which must not cause another layout.
        Frame(1);
        Assert.Equal(0, Garbage.Least(() =>
        {
            for (var i = 2; i < 20; i++)
                Frame(i);
        }));

        void Frame(int number)
        {
            (label.Text, label.Y, label.Opacity) = ("고도리", -10 * number, 1f / number);
            _stage.Director.Draw(_canvas);
        }
    }

    /// <summary>The world rectangle around every pixel that was drawn.</summary>
    private SKRect Ink()
    {
        _stage.Director.Draw(_canvas);
        var (ink, pixels) = (SKRect.Empty, _screen.Pixels);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].Alpha < 64)
                continue;
            // Pixel rows count downwards and world y upwards, so one row further down gives the
            // lower left corner of the pixel, which is 2 world units wide.
            var corner = _stage.Director.Viewport.ToWorld(new(i % _screen.Width, i / _screen.Width + 1));
            var dot = SKRect.Create(corner.X, corner.Y, 2, 2);
            // A union with the empty rectangle would pull the world origin into the result, so the
            // first dot replaces it.
            ink = ink.IsEmpty ? dot : SKRect.Union(ink, dot);
        }

        return ink;
    }
}
