using System.Text.Json;
using System.Text.Json.Serialization;

namespace GostopApp.Foundation.Utilities;

/// <summary>Reads a JSON resource into an object whose properties are named like its keys. Enums are written by name.</summary>
public static class DataAsset
{
    private static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>A new object on each call; null when there is no such resource.</summary>
    public static T? Load<T>(string path)
        where T : class => Resources.Text(path) is { } json ? JsonSerializer.Deserialize<T>(json, Options) : null;
}
