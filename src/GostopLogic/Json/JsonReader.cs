using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Gostop;

/// <summary>Turns JSON text into dictionaries, lists and plain values.</summary>
internal static class JsonReader
{
    private static readonly object True = true;
    private static readonly object False = false;

    public static object? Read(string text)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            var reader = new Utf8JsonReader(buffer.AsSpan(0, Encoding.UTF8.GetBytes(text, buffer)));
            reader.Read();
            object? value = ReadValue(ref reader);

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
        }
    }

    private static object? ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadObject(ref reader),
        JsonTokenType.StartArray => ReadArray(ref reader),
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number => ReadNumber(ref reader),
        JsonTokenType.True => True,
        JsonTokenType.False => False,
        _ => null,
    };

    private static JsonDictionary ReadObject(ref Utf8JsonReader reader)
    {
        var json = new JsonDictionary();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string key = reader.GetString()!;
            reader.Read();
            json[key] = ReadValue(ref reader);
        }
        return json;
    }

    private static JsonList ReadArray(ref Utf8JsonReader reader)
    {
        var list = new JsonList();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(ReadValue(ref reader));
        return list;
    }

    private static object ReadNumber(ref Utf8JsonReader reader)
    {
        if (reader.ValueSpan.ContainsAny(".eE"u8))
            return reader.GetDouble();
        return reader.TryGetInt64(out long whole) ? whole : 0L;
    }
}
