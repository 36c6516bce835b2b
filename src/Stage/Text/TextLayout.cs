using System.Numerics;
using System.Text;

namespace Stage.Text;

/// <summary>
/// Turns a text into placed glyphs in three steps: <see cref="SetText"/>, <see cref="FitInto"/> and <see cref="Place"/>.
/// It reuses its glyphs, so a counter may change every frame without making garbage.
/// </summary>
internal sealed class TextLayout
{
    private const float SmallestFit = 0.05f;

    /// <summary>A text would rather shrink this far than split a word.</summary>
    private const float SmallestFitForWholeWords = 0.6f;

    private const int FitSteps = 9;

    private readonly RichText _reader = new();
    private readonly List<StyledRune> _runes = [];
    private readonly List<Glyph> _pool = [];
    private readonly LineBreaker _breaker;
    private readonly Action _changed;
    private bool _endsInEllipsis;

    /// <param name="style">The style until the first <see cref="SetText"/>.</param>
    /// <param name="changed">Called whenever the text would be drawn differently.</param>
    public TextLayout(TextStyle style, Action changed)
    {
        Style = style;
        _changed = changed;
        _breaker = new(Glyphs);
        Ellipsis = new(this) { IsCut = true };
    }

    public TextStyle Style { get; private set; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>Visible only when it stands in for glyphs that were cut off.</summary>
    public Glyph Ellipsis { get; }

    public List<TextLine> Lines => _breaker.Lines;

    /// <summary>The scale to which the text was shrunk; 1 when it fits as it is.</summary>
    public float Fit { get; private set; } = 1;

    /// <summary>The room the fitted lines take.</summary>
    public Vector2 Size { get; private set; }

    public void SetText(string text, TextStyle style, bool rich)
    {
        Style = style;
        _reader.Read(text, style.Size, rich, _runes);
        Glyphs.Clear();
        for (var i = 0; i < _runes.Count; i++)
        {
            if (i == _pool.Count)
                _pool.Add(new(this));
            _pool[i].Reset(_runes[i], style);
            Glyphs.Add(_pool[i]);
        }
    }

    public void FitInto(TextBox box)
    {
        _endsInEllipsis = false;
        if (TryFit(box, 1))
            return;

        if (box.Overflow == TextOverflow.Shrink)
            Shrink(box);
        else if (box.Overflow == TextOverflow.Ellipsis)
            Cut(box);
    }

    /// <summary>Aligns the fitted lines in a box of this size.</summary>
    public void Place(Vector2 box)
    {
        foreach (var glyph in Glyphs)
            glyph.IsCut = true;

        var top = (box.Y - Size.Y) * (int)Style.VerticalAlign / 2;
        var pen = Vector2.Zero;
        foreach (var line in Lines)
        {
            var height = line.Size * Style.LineSpacing * Fit;
            pen.X = (box.X - (line.Width * Fit)) * (int)Style.Align / 2;
            pen.Y = top + (height / 2) - (Style.Font.Body.MidY * line.Size * Fit / Font.Em);
            for (var i = line.Start; i < line.End; i++)
            {
                Glyphs[i].IsCut = false;
                Glyphs[i].Pen = pen;
                pen.X += Glyphs[i].Advance * Fit;
            }

            top += height;
        }

        Ellipsis.IsCut = !_endsInEllipsis;
        Ellipsis.Pen = pen;
        Touch();
    }

    public void Touch() => _changed();

    private bool TryFit(TextBox box, float fit)
    {
        Fit = fit;
        _breaker.Break(box.Wrap ? box.Width / fit : float.PositiveInfinity, Style.Size);
        Measure();
        var splitsNeedlessly = _breaker.SplitAWord && float.IsFinite(box.Height) && fit > SmallestFitForWholeWords;
        return Size.X <= box.Width + LineBreaker.Slack && FitsHeight(box) && !splitsNeedlessly;
    }

    // The spacing above the first line and below the last is empty, so it may lie outside the box.
    private bool FitsHeight(TextBox box) =>
        Size.Y - ((Style.LineSpacing - 1) * Lines[0].Size * Fit) <= box.Height + LineBreaker.Slack;

    private void Measure()
    {
        var size = Vector2.Zero;
        foreach (var line in Lines)
            size = new(Math.Max(size.X, line.Width), size.Y + (line.Size * Style.LineSpacing));
        Size = size * Fit;
    }

    private void Shrink(TextBox box)
    {
        float fits = SmallestFit, tooLarge = 1;
        for (var step = 0; step < FitSteps; step++)
        {
            var middle = (fits + tooLarge) / 2;
            if (TryFit(box, middle))
                fits = middle;
            else
                tooLarge = middle;
        }

        TryFit(box, fits);
    }

    private void Cut(TextBox box)
    {
        var lineCount = Lines.Count;
        if (Lines.FindIndex(line => line.Width > box.Width + LineBreaker.Slack) is >= 0 and var tooWide)
            Lines.RemoveRange(tooWide + 1, lineCount - tooWide - 1);
        for (Measure(); Lines.Count > 1 && !FitsHeight(box); Measure())
            Lines.RemoveAt(Lines.Count - 1);

        if (Lines.Count < lineCount || Size.X > box.Width + LineBreaker.Slack)
            EndInEllipsis(box.Width);
    }

    /// <summary>Refills the last line with as much as leaves room for the ellipsis, even if that splits a word.</summary>
    private void EndInEllipsis(float width)
    {
        Ellipsis.Reset(new(new Rune('…'), Lines[^1].Size, null, false), Style);
        var used = Ellipsis.Advance;
        var end = Lines[^1].Start;
        while (end < Glyphs.Count && !Glyphs[end].IsLineBreak && used + Glyphs[end].Advance <= width)
            used += Glyphs[end++].Advance;

        Lines[^1] = Lines[^1] with { End = end, Width = used };
        _endsInEllipsis = true;
        Measure();
    }
}
