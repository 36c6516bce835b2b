using System.Text.Json.Serialization;

namespace GostopApp.Foundation.Skins;

/// <summary>Names an atlas, of which there is either one for each edition or one for all.</summary>
public sealed record SpriteAtlasLoaderPath
{
    public bool ProjectAsset { get; set; }

    /// <summary>The atlas's base name.</summary>
    public string path { get; set; } = "";

    /// <summary>The resource path in this build.</summary>
    [JsonIgnore]
    public string Path => PathIn(ORV_Environment.Instance.projectType);

    public string PathIn(ProjectType edition) =>
        ProjectAsset ? $"SpriteAtlas/{edition}/{path}_{edition}" : $"SpriteAtlas/Common/{path}_Common";
}
