using System.Buffers;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Stage.Text;

/// <summary>
/// Reads the tags <c>color</c>, <c>#hex</c>, <c>size</c> and <c>b</c>. Each kind nests on its own, so tags may be left open,
/// closed in any order or closed with their value repeated. Anything else in angle brackets is ordinary text.
/// </summary>
public sealed class RichText
{
    private readonly Stack<SKColor> _colors = [];
    private readonly Stack<float> _sizes = [];
    private float _baseSize;
    private int _boldDepth;

    /// <summary>The text as a player reads it, without its tags.</summary>
    public static string Strip(string text)
    {
        List<StyledRune> runes = [];
        new RichText().Read(text, baseSize: 1, withTags: true, runes);
        return string.Concat(runes.Select(rune => rune.Rune));
    }

    /// <summary>Replaces the contents of <paramref name="runes"/> by the characters of the text.</summary>
    internal void Read(ReadOnlySpan<char> text, float baseSize, bool withTags, List<StyledRune> runes)
    {
        runes.Clear();
        _colors.Clear();
        _sizes.Clear();
        _boldDepth = 0;
        _baseSize = baseSize;

        while (!text.IsEmpty)
        {
            if (withTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            if (Rune.DecodeFromUtf16(text, out var rune, out var length) != OperationStatus.Done)
                rune = Rune.ReplacementChar;
            text = text[length..];
            if (rune.Value != '\r')
                runes.Add(Styled(rune));
        }
    }

    private StyledRune Styled(Rune rune) =>
        new(rune, _sizes.TryPeek(out var size) ? size : _baseSize, _colors.TryPeek(out var color) ? color : null, _boldDepth > 0);

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var closes = tag.StartsWith('/');
        tag = closes ? tag[1..] : tag;
        if (tag.StartsWith('#'))
            return ApplyColor(closes, tag);

        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
            return ApplyColor(closes, value);
        if (name.Equals("size", StringComparison.OrdinalIgnoreCase))
            return ApplySize(closes, value);
        if (tag is not ("b" or "B"))
            return false;

        _boldDepth = Math.Max(0, _boldDepth + (closes ? -1 : 1));
        return true;
    }

    private bool ApplyColor(bool closes, ReadOnlySpan<char> value)
    {
        if (closes)
            _colors.TryPop(out _);
        else if (TagColor.Parse(value) is { } color)
            _colors.Push(color);
        else
            return false;
        return true;
    }

    private bool ApplySize(bool closes, ReadOnlySpan<char> value)
    {
        if (closes)
        {
            _sizes.TryPop(out _);
            return true;
        }

        const NumberStyles plainNumber = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!float.TryParse(value.TrimEnd('%'), plainNumber, CultureInfo.InvariantCulture, out var number))
            return false;

        var size = value switch
        {
            [.., '%'] => _baseSize * number / 100,
            ['+' or '-', ..] => _baseSize + number,
            _ => number,
        };
        if (!float.IsFinite(size))
            return false;

        _sizes.Push(Math.Max(1, size));
        return true;
    }
}

/// <summary>A character with what the tags around it ask for. Without a colour it takes the style's.</summary>
internal readonly record struct StyledRune(Rune Rune, float Size, SKColor? Color, bool Bold);
