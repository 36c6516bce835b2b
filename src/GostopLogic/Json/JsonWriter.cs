/*
 * Turns a value into JSON text by walking it recursively: Write lends a buffer kept per thread to
 * AppendValue, which picks a form by runtime type and comes back through AppendObject and
 * AppendArray for nested values. Commas and escaping are left to JsonText. A structure that
 * contains itself would recurse without end.
 */
using System.Collections;
using System.Globalization;

namespace Gostop;

/// <summary>Writes dictionaries, lists, records and plain values as compact JSON text.</summary>
internal static class JsonWriter
{
    [ThreadStatic]
    private static JsonText? _spare;

    public static string Write(object? value)
    {
        // Taken out while in use, because a lazy sequence among the values may write JSON of its own.
        JsonText text = _spare ?? new();
        _spare = null;
        try
        {
            return AppendValue(text, value).ToStringAndClear();
        }
        finally
        {
            // Clearing here also drops the half-written text when a value throws, so the next
            // document starts empty.
            _spare = text.Clear();
        }
    }

    /// <summary>
    /// The order of the arms matters: strings and dictionaries are enumerable too, so they must be
    /// matched before IEnumerable, or they would come out as arrays.
    /// </summary>
    private static JsonText AppendValue(JsonText text, object? value) => value switch
    {
        null => text.Literal("null"),
        string words => text.Value(words),
        bool flag => text.Value(flag),
        int number => text.Value(number),
        long number => text.Value(number),
        JsonDictionary json => AppendObject(text, json),
        IJsonWritable record => text.Value(record),
        Enum member => text.Value(member.ToString()),
        double or float or decimal => AppendFraction(text, (IConvertible)value),
        byte or sbyte or short or ushort or uint or ulong =>
            text.Literal(Convert.ToString(value, CultureInfo.InvariantCulture)),
        IDictionary other => AppendObject(text, ToJsonDictionary(other)),
        IEnumerable list => AppendArray(text, list),
        _ => text.Value(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    private static JsonText AppendObject(JsonText text, JsonDictionary json)
    {
        text.Open();
        foreach ((string key, object? value) in json)
            AppendValue(text.Key(key), value);
        return text.Close();
    }

    private static JsonText AppendArray(JsonText text, IEnumerable list)
    {
        text.OpenList();
        // Enumerating gives the raw elements, whereas the indexer of JsonList would turn numbers
        // and strings into null.
        foreach (object? value in list)
            AppendValue(text, value);
        return text.CloseList();
    }

    /// <summary>A whole fraction keeps a ".0" so that it reads back as one. JSON has no infinities and no NaN.</summary>
    private static JsonText AppendFraction(JsonText text, IConvertible number)
    {
        if (!double.IsFinite(number.ToDouble(CultureInfo.InvariantCulture)))
            return text.Literal("null");
        string digits = number.ToString(CultureInfo.InvariantCulture);
        // 5.0 formats as "5" and becomes "5.0", which JsonReader reads as a double; "1E+16"
        // already has its mark.
        return text.Literal(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
    }

    private static JsonDictionary ToJsonDictionary(IDictionary other)
    {
        var json = new JsonDictionary(other.Count);
        // Keys that convert to the same text collapse into one member, and the last value wins.
        foreach (DictionaryEntry entry in other)
            json[Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? ""] = entry.Value;
        return json;
    }
}
