/*
 * Shows a picture chosen by sprite name above three message lines, both read from the form
 * whenever SetPopup runs.
 */
namespace GostopApp.Foundation.Popups;

/// <summary>The layout of a <see cref="BasicProjectSkinForm"/>.</summary>
public sealed class BasicProjectSkinPopup : BasePopup
{
    private readonly ProjectSkin_Component image;

    public BasicProjectSkinPopup()
        : this(new ProjectSkin_Component { Size = new(700, 220), Fit = ImageFit.Contain })
    {
    }

    /// <summary>
    /// The picture arrives as a parameter because the base constructor needs it before this field
    /// can be assigned.
    /// </summary>
    private BasicProjectSkinPopup(ProjectSkin_Component picture)
        : base(RegularWidth, lines: 3, picture) => image = picture;

    public override void SetPopup(OnPopupButtonClick? clcikReceiver, params string[] pParams)
    {
        base.SetPopup(clcikReceiver, pParams);
        var form = (BasicProjectSkinForm)basePopupForm;
        image.spriteName = form.spriteName;
        ShowLines(form.messageLine_1st, form.messageLine_2nd, form.messageLine_3rd);
    }
}
