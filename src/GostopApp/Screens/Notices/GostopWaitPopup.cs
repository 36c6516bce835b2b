using GostopApp.Screens.Notices.Parts;

namespace GostopApp.Screens.Notices;

/// <summary>The opponent weighs go against stop, and the player sees what a stop would cost.</summary>
public sealed class GostopWaitPopup : NotiPopupBase
{
    private readonly Label desc = NoticeBand.Line(Theme.Lettering(Hue.Red, 92));
    private readonly RichTextTag descTag = new("{0}", "");

    public GostopWaitPopup() => Notice = NoticeBand.Beside(
        new PonderingOpponent(),
        height: 360,
        new Label(Theme.Title with { Size = 60 }, "고냐, 스톱이냐..."),
        new Label(Theme.LightSmall with { Size = 36 }, "상대방이 지금 스톱하면"),
        desc);

    public void SetPopup(long stopMoney) => desc.Text = descTag.With("-" + MoneyText(stopMoney));
}
