using Gostop;

namespace GostopApp.Data;

/// <summary>The JSON documents that each edition ships in its own resource folder.</summary>
internal static class EditionDocument
{
    /// <summary>Reads, say, Tessel/Tessel_Services. A missing or malformed document is a broken build, and throws.</summary>
    public static JsonDictionary Load(string name)
    {
        var edition = ORV_Environment.Instance.ProjectType;
        var path = $"{edition}/{edition}_{name}";
        return Json.Deserialize(Resources.Text(path)) ?? throw new InvalidDataException($"{path} is missing or malformed.");
    }
}
