namespace GostopApp.Foundation.Skins;

/// <summary>The atlases that are loaded at start-up.</summary>
public sealed record SpriteAtlasLoaderData(
    SpriteAtlasLoaderPath ProjectPopup, SpriteAtlasLoaderPath CommonNoti, SpriteAtlasLoaderPath CommonUI);
