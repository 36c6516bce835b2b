using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace GostopApp.Foundation.Utilities;

/// <summary>Reads a JSON resource into an object whose properties are named like its keys, by a reader of <see cref="AssetJson"/>.</summary>
public static class DataAsset
{
    /// <summary>A new object on each call; null when there is no such resource.</summary>
    public static T? Load<T>(string path, JsonTypeInfo<T> type)
        where T : class => Resources.Text(path) is { } json ? JsonSerializer.Deserialize(json, type) : null;
}
