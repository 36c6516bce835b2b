namespace Stage.Text;

/// <summary>
/// Divides glyphs into lines at line breaks, blanks and zero-width spaces. A word is split only when it is wider than a whole
/// line.
/// </summary>
internal sealed class LineBreaker(List<Glyph> glyphs)
{
    /// <summary>Lets a text fit a box of exactly its own measured size, whatever the rounding.</summary>
    public const float Slack = 0.01f;

    public List<TextLine> Lines { get; } = [];

    public bool SplitAWord { get; private set; }

    public void Break(float width, float emptyLineSize)
    {
        Lines.Clear();
        SplitAWord = false;
        var start = 0;
        do
        {
            var end = FindEnd(start, width);
            Lines.Add(Measure(start, end, emptyLineSize));
            start = end;
        }
        while (start < glyphs.Count);

        if (glyphs is [.., { IsLineBreak: true }])
            Lines.Add(Measure(start, start, emptyLineSize));
    }

    /// <summary>The line of these glyphs. Blanks at its end take no room.</summary>
    private TextLine Measure(int start, int end, float emptyLineSize)
    {
        float pen = 0, width = 0, size = 0;
        for (var i = start; i < end; i++)
        {
            pen += glyphs[i].Advance;
            if (glyphs[i].IsBlank || glyphs[i].IsLineBreak)
                continue;

            width = pen;
            size = Math.Max(size, glyphs[i].Size);
        }

        return new(start, end, width, size > 0 ? size : emptyLineSize);
    }

    private int FindEnd(int start, float width)
    {
        var pen = 0f;
        var wordStart = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].IsLineBreak)
                return i + 1;

            pen += glyphs[i].Advance;
            if (glyphs[i].IsBlank || glyphs[i].IsBreakOpportunity)
            {
                wordStart = i + 1;
            }
            else if (pen > width + Slack && i > start)
            {
                SplitAWord |= wordStart == start;
                return wordStart == start ? i : wordStart;
            }
        }

        return glyphs.Count;
    }
}

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the size is that of the largest.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);
