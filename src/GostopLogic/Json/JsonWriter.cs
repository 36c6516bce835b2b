using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;

namespace Gostop;

/// <summary>Writes dictionaries, lists and plain values as compact JSON text. Hangul is left readable.</summary>
internal static class JsonWriter
{
    private static readonly SearchValues<char> NeedsEscape =
        SearchValues.Create([.. Enumerable.Range(0, ' ').Select(code => (char)code), '"', '\\']);

    [ThreadStatic]
    private static StringBuilder? _spare;

    public static string Write(object? value)
    {
        // Taken out while in use, because a lazy sequence among the values may write JSON of its own.
        StringBuilder text = _spare ?? new();
        _spare = null;
        AppendValue(text, value);
        string result = text.ToString();
        _spare = text.Clear();
        return result;
    }

    private static StringBuilder AppendValue(StringBuilder text, object? value) => value switch
    {
        null => text.Append("null"),
        string words => AppendString(text, words),
        bool flag => text.Append(flag ? "true" : "false"),
        int number => text.Append(CultureInfo.InvariantCulture, $"{number}"),
        long number => text.Append(CultureInfo.InvariantCulture, $"{number}"),
        JsonDictionary json => AppendObject(text, json),
        Enum member => AppendString(text, member.ToString()),
        double or float or decimal => AppendFraction(text, (IConvertible)value),
        byte or sbyte or short or ushort or uint or ulong => text.Append(CultureInfo.InvariantCulture, $"{value}"),
        IDictionary other => AppendObject(text, ToJsonDictionary(other)),
        IEnumerable list => AppendArray(text, list),
        _ => AppendString(text, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    private static StringBuilder AppendObject(StringBuilder text, JsonDictionary json)
    {
        text.Append('{');
        foreach ((string key, object? value) in json)
            AppendValue(AppendString(text, key).Append(':'), value).Append(',');
        return Close(text, '}');
    }

    private static StringBuilder AppendArray(StringBuilder text, IEnumerable list)
    {
        text.Append('[');
        foreach (object? value in list)
            AppendValue(text, value).Append(',');
        return Close(text, ']');
    }

    private static StringBuilder Close(StringBuilder text, char bracket)
    {
        if (text[^1] == ',')
            text.Length--;
        return text.Append(bracket);
    }

    /// <summary>A whole fraction keeps a ".0" so that it reads back as one. JSON has no infinities and no NaN.</summary>
    private static StringBuilder AppendFraction(StringBuilder text, IConvertible number)
    {
        if (!double.IsFinite(number.ToDouble(CultureInfo.InvariantCulture)))
            return text.Append("null");
        string digits = number.ToString(CultureInfo.InvariantCulture);
        return text.Append(digits).Append(digits.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    private static StringBuilder AppendString(StringBuilder text, ReadOnlySpan<char> rest)
    {
        text.Append('"');
        while (rest.IndexOfAny(NeedsEscape) is var at and >= 0)
        {
            text.Append(rest[..at]).Append(Escape(rest[at]));
            rest = rest[(at + 1)..];
        }
        return text.Append(rest).Append('"');
    }

    private static string Escape(char special) => special switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ => $@"\u{(int)special:x4}",
    };

    private static JsonDictionary ToJsonDictionary(IDictionary other)
    {
        var json = new JsonDictionary(other.Count);
        foreach (DictionaryEntry entry in other)
            json[Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? ""] = entry.Value;
        return json;
    }
}
