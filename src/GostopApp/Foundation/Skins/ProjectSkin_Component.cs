namespace GostopApp.Foundation.Skins;

/// <summary>An image from the build's edition of an atlas: the popup atlas, unless another is given.</summary>
public sealed class ProjectSkin_Component(string name = "", ORV_ProjectSkin? projectSkin = null)
    : SpriteAtlas_Component((projectSkin ?? ORV_ProjectSkin.Popup).GetSpriteAtlas(ORV_Environment.Instance.projectType), name)
{
    public void ChangeSpriteName(string name) => spriteName = name;
}
