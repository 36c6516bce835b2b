using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Gostop;

/// <summary>
/// Writes one compact JSON document at a time into a buffer that it keeps, so that a document written often costs
/// only its finished string. Commas go in by themselves. Hangul is left readable.
/// <para>
/// <see cref="Key"/> escapes any key, as a dictionary's may need. The other members that take a key are for a record's
/// own field names, written as they stand: those must be plain names, with no quote, backslash or control character.
/// </para>
/// </summary>
public sealed class JsonText
{
    private static readonly SearchValues<char> NeedsEscape =
        SearchValues.Create([.. Enumerable.Range(0, ' ').Select(code => (char)code), '"', '\\']);

    private char[] _chars = new char[1024];
    private int _length;

    public JsonText Open() => Separate().Put('{');

    public JsonText Open(string name) => Name(name).Put('{');

    public JsonText Close() => Put('}');

    public JsonText OpenList() => Separate().Put('[');

    public JsonText OpenList(string name) => Name(name).Put('[');

    public JsonText CloseList() => Put(']');

    /// <summary>Starts a member; its value is what is written next.</summary>
    public JsonText Key(string key) => Separate().PutString(key).Put(':');

    public JsonText Add(string name, long value) => Name(name).PutNumber(value);

    public JsonText Add(string name, bool value) => Name(name).PutBool(value);

    public JsonText Add(string name, string value) => Name(name).PutString(value);

    /// <summary>An enumeration value goes in by its name, as <see cref="Enum.ToString()"/> gives it.</summary>
    public JsonText Add<T>(string name, T value) where T : struct, Enum => Name(name).PutName(value);

    public JsonText Add(string name, IJsonWritable value) => Name(name).Value(value);

    public JsonText AddList<T>(string name, IReadOnlyList<T> values) where T : IJsonWritable
    {
        OpenList(name);
        for (int index = 0; index < values.Count; index++)
            values[index].WriteJson(this);
        return CloseList();
    }

    public JsonText Value(long value) => Separate().PutNumber(value);

    public JsonText Value(bool value) => Separate().PutBool(value);

    public JsonText Value(ReadOnlySpan<char> value) => Separate().PutString(value);

    public JsonText Value<T>(T value) where T : struct, Enum => Separate().PutName(value);

    public JsonText Value(IJsonWritable value)
    {
        value.WriteJson(this);
        return this;
    }

    /// <summary>Writes text that is already JSON, such as a number or null.</summary>
    public JsonText Literal(ReadOnlySpan<char> json) => Separate().Put(json);

    /// <summary>Gives the document written so far and starts an empty one.</summary>
    public string ToStringAndClear() => ToStringAndClear(previous: null);

    /// <summary>As <see cref="ToStringAndClear()"/>, but gives <paramref name="previous"/> itself if it holds the same text.</summary>
    public string ToStringAndClear(string? previous)
    {
        ReadOnlySpan<char> written = _chars.AsSpan(0, _length);
        string text = previous is not null && written.SequenceEqual(previous) ? previous : new(written);
        _length = 0;
        return text;
    }

    public JsonText Clear()
    {
        _length = 0;
        return this;
    }

    private Span<char> Free => _chars.AsSpan(_length);

    private static string Escape(char special) => special switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ => $@"\u{(int)special:x4}",
    };

    /// <summary>Starts a member whose key is a plain name, which needs no escaping.</summary>
    private JsonText Name(string name)
    {
        Debug.Assert(!name.AsSpan().ContainsAny(NeedsEscape), $"The key {name} needs escaping.");
        return Separate().Put('"').Put(name).Put('"').Put(':');
    }

    /// <summary>A value or a key that follows another value in an object or a list needs a comma first.</summary>
    private JsonText Separate()
    {
        if (_length > 0 && _chars[_length - 1] is not ('{' or '[' or ':'))
            Put(',');
        return this;
    }

    private JsonText PutNumber(long value)
    {
        int written;
        while (!value.TryFormat(Free, out written, default, CultureInfo.InvariantCulture))
            Grow(_chars.Length);
        _length += written;
        return this;
    }

    private JsonText PutBool(bool value) => Put(value ? "true" : "false");

    /// <summary>Member names are identifiers, which need no escaping.</summary>
    private JsonText PutName<T>(T value) where T : struct, Enum => Put('"').Put(EnumNames<T>.Of(value)).Put('"');

    private JsonText PutString(ReadOnlySpan<char> value)
    {
        Put('"');
        while (value.IndexOfAny(NeedsEscape) is var at and >= 0)
        {
            Put(value[..at]).Put(Escape(value[at]));
            value = value[(at + 1)..];
        }
        return Put(value).Put('"');
    }

    private JsonText Put(char value)
    {
        if (_length == _chars.Length)
            Grow(1);
        _chars[_length++] = value;
        return this;
    }

    private JsonText Put(ReadOnlySpan<char> value)
    {
        if (_chars.Length - _length < value.Length)
            Grow(value.Length);
        value.CopyTo(Free);
        _length += value.Length;
        return this;
    }

    private void Grow(int atLeast) => Array.Resize(ref _chars, Math.Max(_chars.Length * 2, _length + atLeast));

    /// <summary>The names of an enumeration's small values, looked up once instead of on every write.</summary>
    private static class EnumNames<T>
        where T : struct, Enum
    {
        private const int MostCached = 256;

        private static readonly string?[] Names = Cache();

        public static string Of(T value)
        {
            if (Unsafe.SizeOf<T>() == sizeof(int) && (uint)Unsafe.As<T, int>(ref value) is var number && number < Names.Length)
                return Names[number] ?? value.ToString();
            return value.ToString();
        }

        private static string?[] Cache()
        {
            if (Unsafe.SizeOf<T>() != sizeof(int))
                return [];

            var names = new string?[MostCached];
            foreach (T member in Enum.GetValues<T>())
            {
                T value = member;
                if ((uint)Unsafe.As<T, int>(ref value) is var number && number < MostCached)
                    names[number] = value.ToString();
            }
            return names;
        }
    }
}
