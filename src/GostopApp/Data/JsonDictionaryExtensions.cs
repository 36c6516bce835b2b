using Gostop;

namespace GostopApp.Data;

/// <summary>Readers of nested parts, for documents in which a part is either optional or indispensable.</summary>
internal static class JsonDictionaryExtensions
{
    /// <summary>The object under the key, or null, without a warning, when there is none or it is something else.</summary>
    public static JsonDictionary? Section(this JsonDictionary json, string key) => json.GetValueOrDefault(key) as JsonDictionary;

    /// <summary>The objects of a list that must be there.</summary>
    public static IEnumerable<JsonDictionary> Objects(this JsonDictionary json, string key) =>
        (json.GetList(key) ?? throw new InvalidDataException($"The list \"{key}\" is missing.")).Cast<JsonDictionary>();
}
