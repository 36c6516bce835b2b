namespace GostopApp.Foundation.Skins;

/// <summary>The five editions' versions of one atlas.</summary>
public sealed class ORV_ProjectSkin(SpriteAtlasLoaderPath atlas) : SpriteAtlasAsset
{
    /// <summary>The popup atlases, which also hold each edition's emblem and the previews of the skins.</summary>
    public static ORV_ProjectSkin Popup => field ??= new(SpriteAtlasLoader.Instance.spriteAtlasLoaderData.ProjectPopup);

    public ProjectSkinInfo Tessel { get; } = new(atlas.PathIn(ProjectType.Tessel));
    public ProjectSkinInfo Vimbo { get; } = new(atlas.PathIn(ProjectType.Vimbo));
    public ProjectSkinInfo Ardue { get; } = new(atlas.PathIn(ProjectType.Ardue));
    public ProjectSkinInfo Colmo { get; } = new(atlas.PathIn(ProjectType.Colmo));
    public ProjectSkinInfo Zerrin { get; } = new(atlas.PathIn(ProjectType.Zerrin));

    private ProjectSkinInfo[] InEditionOrder => [Tessel, Vimbo, Ardue, Colmo, Zerrin];

    public SpriteAtlas? GetSpriteAtlas(ProjectType edition) => InEditionOrder.ElementAtOrDefault((int)edition)?.GetSpriteAtlas();

    public override SpriteAtlas?[] GetSpriteAtlases() => [.. InEditionOrder.Select(info => info.GetSpriteAtlas())];
}

/// <summary>One edition's atlas, read when it is first asked for.</summary>
public sealed class ProjectSkinInfo(string path)
{
    public SpriteAtlas? spriteAtlas => field ??= SpriteAtlas.Load(path);

    public SpriteAtlas? GetSpriteAtlas() => spriteAtlas;
}
