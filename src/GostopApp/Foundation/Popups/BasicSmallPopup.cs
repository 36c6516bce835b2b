/*
 * Fills two message lines from its form and passes no picture, so the sheet holds just title, text
 * and buttons.
 */
namespace GostopApp.Foundation.Popups;

/// <summary>The layout of a <see cref="BasicSmallPopupForm"/>.</summary>
public sealed class BasicSmallPopup() : BasePopup(width: 840, lines: 2)
{
    public override void SetPopup(OnPopupButtonClick? clcikReceiver, params string[] pParams)
    {
        base.SetPopup(clcikReceiver, pParams);
        var form = (BasicSmallPopupForm)basePopupForm;
        ShowLines(form.messageLine_1st, form.messageLine_2nd);
    }
}
