namespace GostopApp.Foundation.Skins;

/// <summary>
/// Sprites by name: some folders of artwork seen in one theme's colours. A name may pick another theme for itself,
/// as in "card_62@Ardue".
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Manifest _manifest;
    private readonly ProjectType _theme;
    private readonly Dictionary<string, Sprite?> _sprites = [];

    private SpriteAtlas(Manifest manifest, ProjectType theme) => (_manifest, _theme) = (manifest, theme);

    /// <summary>
    /// The atlas described at a resource path, in the given theme, else its own, else the build's. Null when there is none.
    /// </summary>
    public static SpriteAtlas? Load(string path, ProjectType? theme = null) =>
        DataAsset.Load(path, AssetJson.Default.Manifest) is { } manifest ? new(manifest, theme ?? manifest.Theme ?? Theme.Edition) : null;

    /// <summary>Null when the atlas has no such sprite.</summary>
    public Sprite? GetSprite(string name) => _sprites.TryGetValue(name, out var sprite) ? sprite : _sprites[name] = Find(name);

    private Sprite? Find(string name) => name.Split('@') switch
    {
        [_] => Find(name, _theme),
        [var plainName, var theme] when Enum.TryParse<ProjectType>(theme, out var named) => Find(plainName, named),
        _ => null,
    };

    private Sprite? Find(string name, ProjectType theme)
    {
        var file = _manifest.Aliases?.GetValueOrDefault(name) ?? name;
        return _manifest.Folders
            .Select(folder => Resources.FindSprite($"{folder.Replace("{theme}", theme.ToString())}/{file}", Palettes.Of(theme)))
            .FirstOrDefault(sprite => sprite is not null);
    }

    /// <param name="Folders">Searched in order; "{theme}" stands for the theme's name.</param>
    /// <param name="Theme">The theme of an atlas that belongs to one edition.</param>
    /// <param name="Aliases">Names that show another name's picture.</param>
    public sealed record Manifest(string[] Folders, ProjectType? Theme, Dictionary<string, string>? Aliases);
}
