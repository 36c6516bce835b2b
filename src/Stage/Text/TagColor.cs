/*
 * Turns the text of a colour tag into a colour, or null when it names none, in which case RichText
 * keeps the tag as ordinary text. Hex digits are read as one number, given an opaque alpha if they
 * lack one, and split into four channels.
 */
using System.Globalization;
using SkiaSharp;

namespace Stage.Text;

/// <summary>The colours a tag can name: a few words, and #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
internal static class TagColor
{
    private static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.Lime,
        ["cyan"] = SKColors.Cyan,
        ["blue"] = SKColors.Blue,
        ["purple"] = SKColors.Purple,
        ["magenta"] = SKColors.Magenta,
    };

    public static SKColor? Parse(ReadOnlySpan<char> value)
    {
        if (!value.StartsWith('#'))
            return Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named) ? named : null;

        var digits = value[1..];
        // Neither a sign, a blank nor 0x gets through here, so the length below counts hex digits
        // alone.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return null;

        return digits.Length switch
        {
            3 => FromNibbles((bits << 4) | 0xF),
            4 => FromNibbles(bits),
            6 => FromBytes((bits << 8) | 0xFF),
            8 => FromBytes(bits),
            _ => null,
        };
    }

    private static SKColor FromBytes(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    private static SKColor FromNibbles(uint rgba) => new(Twice(rgba >> 12), Twice(rgba >> 8), Twice(rgba >> 4), Twice(rgba));

    /// <summary>
    /// The mask drops the higher digits that the callers' shifts leave in. Multiplying by 0x11
    /// repeats the digit, so 8 becomes 0x88 and F becomes 0xFF.
    /// </summary>
    private static byte Twice(uint nibble) => (byte)((nibble & 0xF) * 0x11);
}
