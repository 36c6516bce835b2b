namespace GostopApp.Table.Skins;

/// <summary>The parts of the table that a skin can dress. Only the background and the cards have atlases.</summary>
public enum InGameSkinParts
{
    None,
    Background,
    Card,
    Animation,
    Popup,
}

/// <summary>The cloth and the cards of one theme.</summary>
public sealed class InGameSkin(ProjectType theme) : SpriteAtlasAsset
{
    public ProjectType Theme { get; } = theme;

    /// <summary>"cloth", "floor", "floor_crest", "floor_slot", "pile_shadow", "tray", and "tray_cap" to "tray_pee".</summary>
    public SpriteAtlas? Background => field ??= SpriteAtlas.Load("SpriteAtlas/Skin/Background", Theme);

    /// <summary>"card_0" to "card_62", and the marks under "Marks/".</summary>
    public SpriteAtlas? Card => field ??= SpriteAtlas.Load("SpriteAtlas/Skin/Card", Theme);

    public SpriteAtlas? GetSpriteAtlas(InGameSkinParts part) => part switch
    {
        InGameSkinParts.Card => Card,
        InGameSkinParts.Background => Background,
        _ => null,
    };

    public override SpriteAtlas?[] GetSpriteAtlases() => [Background, Card];
}
