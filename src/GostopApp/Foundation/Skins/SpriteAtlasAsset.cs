namespace GostopApp.Foundation.Skins;

/// <summary>A set of atlases that belong together.</summary>
public abstract class SpriteAtlasAsset
{
    public abstract SpriteAtlas?[] GetSpriteAtlases();
}
