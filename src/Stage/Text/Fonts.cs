namespace Stage.Text;

/// <summary>The typefaces in <c>assets/Fonts</c>. Each file is opened when it is first needed.</summary>
public static class Fonts
{
    public static Font Bold { get; } = new("Pretendard-Bold.otf");

    /// <summary>Running text. It has every Hangul syllable.</summary>
    public static Font Regular { get; } = new("Pretendard-Medium.otf", bold: Bold);

    /// <summary>Round lettering for titles and calls. It has only the common syllables and borrows the rest.</summary>
    public static Font Title { get; } = new("Jua-Regular.ttf", fallback: Bold);
}
