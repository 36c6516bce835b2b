namespace GostopApp.Foundation.Skins;

/// <summary>Loads each atlas once and keeps it for the life of the process.</summary>
public sealed class SpriteAtlasLoader : SingletonMono<SpriteAtlasLoader>
{
    private const string PreloadListPath = "SpriteAtlas/ORV_SpriteAtlasLoader";

    public SerializableDictionary<string, SpriteAtlas> SpriteAtlases { get; } = [];

    /// <summary>
    /// The preload list. It is read at first use, so a screen opened before <see cref="Preload"/> still has its pictures.
    /// </summary>
    public SpriteAtlasLoaderData spriteAtlasLoaderData
    {
        get => field ??= DataAsset.Load(PreloadListPath, AssetJson.Default.SpriteAtlasLoaderData)
            ?? throw new FileNotFoundException(PreloadListPath);
        set;
    }

    /// <summary>The edition's popup atlas: the interface kit, the icons and the edition's own pictures.</summary>
    public static SpriteAtlas? ProjectPopup => Instance.GetSpriteAtlas(Instance.spriteAtlasLoaderData.ProjectPopup);

    /// <summary>The table's panels, badges and marks.</summary>
    public static SpriteAtlas? CommonUI => Instance.GetSpriteAtlas(Instance.spriteAtlasLoaderData.CommonUI);

    /// <summary>The pictures of notices and effects.</summary>
    public static SpriteAtlas? CommonNoti => Instance.GetSpriteAtlas(Instance.spriteAtlasLoaderData.CommonNoti);

    public void Preload()
    {
        Debug.LogVerb("[SpriteAtlas]  Preload !! ");
        RequestAtlas(spriteAtlasLoaderData.ProjectPopup.Path);
        RequestAtlas(spriteAtlasLoaderData.CommonUI.Path);
        RequestAtlas(spriteAtlasLoaderData.CommonNoti.Path);
    }

    /// <summary>Hands the atlas to the callback at once. One that does not load is logged, and tried again next time.</summary>
    public void RequestAtlas(string path, Action<SpriteAtlas>? callback = null)
    {
        if (!SpriteAtlases.TryGetValue(path, out var atlas))
        {
            Debug.LogVerb($"[SpriteAtlas]  Load Path ::{path}");
            if ((atlas = SpriteAtlas.Load(path)) is null)
            {
                Debug.LogError($"[SpriteAtlas]  Load Error :: {path} ");
                return;
            }

            SpriteAtlases[path] = atlas;
        }

        callback?.Invoke(atlas);
    }

    public bool ExistSpriteAtlas(string path) => SpriteAtlases.ContainsKey(path);

    /// <summary>An atlas that is already loaded.</summary>
    public SpriteAtlas? GetSpriteAtlas(string path) => SpriteAtlases.GetValueOrDefault(path);

    /// <summary>The atlas of a path record, loaded now if need be.</summary>
    public SpriteAtlas? GetSpriteAtlas(SpriteAtlasLoaderPath? record)
    {
        if (record is null)
        {
            Debug.LogError("[SpriteAtlasLoader] : GetSpriteAtlas Error !!");
            return null;
        }

        var path = record.Path;
        RequestAtlas(path);
        return GetSpriteAtlas(path);
    }

    // Even a loader that a scene brought along outlives it.
    protected override void OnCreateInstance() => Director.Current.Scenes.Keep(this);
}
