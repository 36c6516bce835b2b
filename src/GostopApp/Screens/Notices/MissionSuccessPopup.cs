/*
 * Announces a completed mission in a notice that closes by itself. SetPopup sets the rays, style
 * and texts anew each time, because one popup serves both sides and would otherwise keep the look
 * of the last winner.
 */
using Gostop;
using GostopApp.Screens.Notices.Parts;

namespace GostopApp.Screens.Notices;

/// <summary>Announces who completed the mission, and the money that it pays.</summary>
public sealed class MissionSuccessPopup : NotiPopupBase
{
    private readonly Label title = NoticeBand.Line(Theme.Shout);
    private readonly Label body = NoticeBand.Line(Theme.Title with { Size = 76 });
    private readonly RichTextTag bodyTag = new("{0}\n{1}{2}", "<size=40>", "<color=#9dff7a>", "<color=#ff8a76>");
    private readonly Sunburst _rays = new(Theme.Highlight) { Zoom = 0.55f };

    public MissionSuccessPopup() => Notice = NoticeBand.Beside(
        new Node { Size = new(210), Children = [_rays, Icons.Mission.At(200)] }, height: 380, title, body);

    public void SetPopup(USER_PHASE user, long money)
    {
        var mine = user == USER_PHASE.MY;
        _rays.Active = mine;
        title.Style = Theme.Lettering(mine ? Hue.Gold : Hue.Red, 104);
        title.Text = mine ? "미션 성공!" : "상대방 미션 성공";
        // The second slot of the tag colours a gain and the third a loss. The unused one gets an
        // empty text, so only one amount shows.
        body.Text = mine
            ? bodyTag.With("미션 보상을 받았어요", "+" + MoneyText(money), "")
            : bodyTag.With("미션 보상을 내줬어요", "", "-" + MoneyText(money));
    }
}
