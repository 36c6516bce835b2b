using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Gostop;

/// <summary>Turns JSON text into dictionaries, lists and plain values.</summary>
internal static class JsonReader
{
    /// <summary>Keys and short values such as member names come back in every message; each is made once.</summary>
    private const int LongestShared = 32;

    private const int MostShared = 4096;

    private static readonly object True = true;
    private static readonly object False = false;

    /// <summary>Card numbers, hints, counts and points are small: each is boxed once.</summary>
    private static readonly object[] SmallNumbers = [.. Enumerable.Range(0, 1024).Select(number => (object)(long)number)];

    [ThreadStatic]
    private static State? _state;

    public static object? Read(string text)
    {
        // Taken out while in use, in case a caller's value reads JSON of its own on the same thread.
        State state = _state ?? new();
        _state = null;
        byte[] buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            var reader = new Utf8JsonReader(buffer.AsSpan(0, Encoding.UTF8.GetBytes(text, buffer)));
            reader.Read();
            object? value = state.ReadValue(ref reader);

            // Reading on is what rejects anything that trails the value.
            reader.Read();
            return value;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("A string holds a broken escape sequence.", error);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
            state.Members.Clear();
            _state = state;
        }
    }

    /// <summary>What one thread keeps between documents: the members being read, and the strings made so far.</summary>
    private sealed class State
    {
        private readonly Dictionary<string, string> _shared = [];

        /// <summary>The members of every object being read, innermost last, so that each dictionary is made at its size.</summary>
        public List<KeyValuePair<string, object?>> Members { get; } = [];

        public object? ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
        {
            JsonTokenType.StartObject => ReadObject(ref reader),
            JsonTokenType.StartArray => ReadArray(ref reader),
            JsonTokenType.String => ReadString(ref reader),
            JsonTokenType.Number => ReadNumber(ref reader),
            JsonTokenType.True => True,
            JsonTokenType.False => False,
            _ => null,
        };

        private static object ReadNumber(ref Utf8JsonReader reader)
        {
            if (reader.ValueSpan.ContainsAny(".eE"u8))
                return reader.GetDouble();
            long whole = reader.TryGetInt64(out long number) ? number : 0;
            return (ulong)whole < (ulong)SmallNumbers.Length ? SmallNumbers[whole] : whole;
        }

        private JsonDictionary ReadObject(ref Utf8JsonReader reader)
        {
            int first = Members.Count;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                string key = ReadString(ref reader);
                reader.Read();
                Members.Add(new(key, ReadValue(ref reader)));
            }

            var json = new JsonDictionary(Members.Count - first);
            for (int index = first; index < Members.Count; index++)
                json[Members[index].Key] = Members[index].Value;
            Members.RemoveRange(first, Members.Count - first);
            return json;
        }

        private JsonList ReadArray(ref Utf8JsonReader reader)
        {
            var list = new JsonList();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                list.Add(ReadValue(ref reader));
            return list;
        }

        private string ReadString(ref Utf8JsonReader reader)
        {
            if (reader.ValueIsEscaped || reader.HasValueSequence || reader.ValueSpan.Length > LongestShared)
                return reader.GetString()!;

            Span<char> chars = stackalloc char[LongestShared];
            chars = chars[..Encoding.UTF8.GetChars(reader.ValueSpan, chars)];
            var lookup = _shared.GetAlternateLookup<ReadOnlySpan<char>>();
            if (lookup.TryGetValue(chars, out string? made))
                return made;

            string text = new(chars);
            if (_shared.Count < MostShared)
                _shared[text] = text;
            return text;
        }
    }
}
