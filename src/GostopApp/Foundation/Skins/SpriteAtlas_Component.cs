namespace GostopApp.Foundation.Skins;

/// <summary>An image that shows a named sprite of an atlas, and nothing when the atlas lacks it.</summary>
public class SpriteAtlas_Component : Image
{
    private string m_SpriteName;
    private SpriteAtlas? m_SpriteAtlas;
    private string _lastSpriteName = "";
    private Sprite? _lastSprite;

    public SpriteAtlas_Component(SpriteAtlas? atlas = null, string name = "")
    {
        (m_SpriteAtlas, m_SpriteName) = (atlas, name);
        Refresh();
    }

    public string spriteName
    {
        get => m_SpriteName;
        set
        {
            if (Change(ref m_SpriteName, value))
                Refresh();
        }
    }

    public SpriteAtlas? spriteAtlas
    {
        get => m_SpriteAtlas;
        set
        {
            if (Change(ref m_SpriteAtlas, value))
                Refresh();
        }
    }

    protected void Refresh()
    {
        // A sprite that was assigned directly is followed into the next atlas by its own name.
        if (m_SpriteName == _lastSpriteName && Sprite is { } shown && shown != _lastSprite)
            m_SpriteName = shown.Name;
        _lastSpriteName = m_SpriteName;
        Sprite = _lastSprite = m_SpriteAtlas?.GetSprite(m_SpriteName);
    }
}
