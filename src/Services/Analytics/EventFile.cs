using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Stage.Hosting;

namespace Services.Analytics;

/// <summary>
/// A file of one JSON object a line. When it is full it replaces its predecessor, "NAME.old", so the two together stay
/// within twice <paramref name="maxBytes"/>. A line that cannot be written is dropped: reporting never stops a game.
/// </summary>
public sealed class EventFile(string path, Func<DateTimeOffset> clock, int maxBytes = 1 << 20)
{
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private bool _failing;

    public void Append(string kind, string name, string? user, IReadOnlyList<(string Name, string Value)> parameters)
    {
        try
        {
            Write(Format(kind, name, user, parameters));
            _failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
                StageLog.Warning($"Events are not being recorded: {exception.Message}");
            _failing = true;
        }
    }

    private ReadOnlySpan<byte> Format(string kind, string name, string? user, IReadOnlyList<(string, string)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("at", clock());
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            json.WriteString("user", user);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private void Write(ReadOnlySpan<byte> line)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file.Exists && file.Length + line.Length > maxBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
