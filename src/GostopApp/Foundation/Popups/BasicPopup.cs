/*
 * Adds an optional picture and three message lines to the shared dialog sheet, filled from the
 * form each time SetPopup runs.
 */
namespace GostopApp.Foundation.Popups;

/// <summary>The layout of a <see cref="BasicPopupForm"/>.</summary>
public sealed class BasicPopup : BasePopup
{
    private readonly Image image;

    public BasicPopup()
        : this(new Image { Size = new(700, 150), Fit = ImageFit.Contain })
    {
    }

    /// <summary>
    /// Takes the image as a parameter so that the base's body and this field hold the same object.
    /// </summary>
    private BasicPopup(Image picture)
        : base(RegularWidth, lines: 3, picture) => image = picture;

    public override void SetPopup(OnPopupButtonClick? clcikReceiver, params string[] pParams)
    {
        base.SetPopup(clcikReceiver, pParams);
        var form = (BasicPopupForm)basePopupForm;
        (image.Sprite, image.Active) = (form.sprite, form.sprite is not null);
        ShowLines(form.messageLine_1st, form.messageLine_2nd, form.messageLine_3rd);
    }
}
