namespace GostopApp.Table.Skins;

/// <summary>An image of the cloth or of a card that follows the chosen skin.</summary>
public class InGameSkin_Component : SpriteAtlas_Component
{
    private readonly InGameSkinParts m_SkinType;
    private readonly InGameSkin? m_InGameSkin = InGameSkinManager.Instance.GetSkin();

    public InGameSkin_Component(InGameSkinParts part, string name = "") : base(name: name)
    {
        m_SkinType = part;

        // Dressed at once, so that it has its size when its parent lays it out.
        UpdateSkin(m_InGameSkin);
    }

    /// <summary>The skin that the image was set up with.</summary>
    public InGameSkin? GetCurrentSkin() => m_InGameSkin;

    public void UpdateSkin(InGameSkin? skin) => spriteAtlas = skin?.GetSpriteAtlas(m_SkinType);

    public void SetSprite(string name) => spriteName = name;

    protected override void OnStart()
    {
        InGameSkinManager.Instance.Insert(this);
        UpdateSkin(InGameSkinManager.Instance.GetSkin());
    }
}
