/*
 * Checks how markup in a text is read, partly by stripping it and partly by the glyphs, sizes and
 * widths of labels built from it. The labels share one white style of size 40, so a tag's effect
 * shows as a difference from that.
 */
using SkiaSharp;
using Stage.Text;
using Stage.Widgets;

namespace Stage.Tests.Text;

public sealed class RichTextTests
{
    private static readonly TextStyle Style = new(Fonts.Regular, 40, SKColors.White);

    /// <summary>
    /// Closing tags go even where nothing was opened, as does the carriage return; unknown names,
    /// bad values and unfinished tags stay as text.
    /// </summary>
    [Theory]
    [InlineData("<b>고</b><color=red>스톱", "고스톱")]
    [InlineData("<color=#f00><b>3</color=#f00></b></size>점", "3점")]
    [InlineData("<전략 확률> 1 < 2 > 0 <b", "<전략 확률> 1 < 2 > 0 <b")]
    [InlineData("<color=nonsense><#12345><size=big><size=NaN><>", "<color=nonsense><#12345><size=big><size=NaN><>")]
    [InlineData("<<b>가</b>>\r\n", "<가>\n")]
    public void Only_known_tags_are_taken_out(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    /// <summary>
    /// Results are written alpha first, while tags give alpha last: #11223344 becomes 44112233, and
    /// the short #f008 becomes 88ff0000. A closing tag with nothing left to close is ignored.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b</color>c", "ffffffff ffff0000 ffffffff")]
    [InlineData("<#00f>a<color=\"#11223344\">b</color=#11223344>c</#00f>d", "ff0000ff 44112233 ff0000ff ffffffff")]
    [InlineData("<color=#BC2209><b>a</color>b</b></color>c", "ffbc2209 ffffffff ffffffff")]
    [InlineData("<color=black>a<#f008>b", "ff000000 88ff0000")]
    public void Colours_nest_however_the_tags_are_closed(string text, string colors) =>
        Assert.Equal(colors, string.Join(' ', new Label(Style, text).Glyphs.Select(glyph => $"{(uint)glyph.Color:x8}")));

    /// <summary>
    /// Relative sizes start from the style's 40 and not from the enclosing tag: 150% is 60, and +8
    /// inside a size of 10 is 48.
    /// </summary>
    [Theory]
    [InlineData("<size=20>화투", 20)]
    [InlineData("<size=150%>화투", 60)]
    [InlineData("<size=10><size=+8>화투", 48)]
    [InlineData("<size=20><size=90></size=90>화투", 20)]
    public void Sizes_are_absolute_or_relative_to_the_style(string text, float size) =>
        Assert.Equal(new Label(Style with { Size = size }, "화투").Size, new Label(Style, text).Size);

    [Fact]
    public void Bold_takes_the_bold_typeface()
    {
        var bold = new Label(Style with { Font = Fonts.Bold }, "Stop").Width;
        Assert.Equal(bold, new Label(Style, "<b>Stop</b>").Width);
        // A bold tag closed before the first letter must leave no trace in the width.
        Assert.NotEqual(bold, new Label(Style, "<b></b>Stop").Width);
    }

    [Fact]
    public void A_plain_label_shows_tags_as_they_stand() =>
        Assert.Equal(4, new Label(Style, "<b>고") { Rich = false }.Glyphs.Count);
}
