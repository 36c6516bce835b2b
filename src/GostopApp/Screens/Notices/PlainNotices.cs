/*
 * Composes a popup whose notice is a band with a picture on the left and lines of text on the
 * right. Callers pass in only the words that differ. Each call builds new nodes, so two popups
 * share none.
 */
using GostopApp.Screens.Notices.Parts;
using GostopApp.Table.Cards;

namespace GostopApp.Screens.Notices;

/// <summary>The notices whose wording never changes.</summary>
internal static class PlainNotices
{
    public static NotiPopupBase OpponentIsChoosing(string what) => new()
    {
        Notice = NoticeBand.Beside(
            new PonderingOpponent(),
            height: 250,
            new Label(Theme.LightSmall with { Size = 34 }, "상대방이"),
            new Label(Theme.LightHeading, what)),
    };

    public static NotiPopupBase FourCardDraw(string headline, string reason) => new()
    {
        Notice = NoticeBand.Beside(
            FourCardFan(),
            height: 380,
            new Label(Theme.Lettering(Hue.Gold, 104), headline),
            new Label(Theme.LightStrong, reason),
            new Label(Theme.LightStrong with { Color = Theme.Highlight }, "이번 판은 나가리(무승부)입니다")),
    };

    /// <summary>
    /// The pivot lies a fifth of a card's height outside the card, so turning the four cards by 24,
    /// 8, -8 and -24 degrees spreads them instead of crossing them at their middles.
    /// </summary>
    private static Node FourCardFan() => new()
    {
        Size = new(260, 200),
        Children =
        [
            .. Enumerable.Range(0, 4).Select(i => new InGameSkin_Component(InGameSkinParts.Card, Card.BackSpriteName)
            {
                Size = Card.FullSize * 0.5f,
                Pivot = new(0.5f, -0.2f),
                Y = -126,
                Rotation = 24 - 16 * i,
            }),
        ],
    };
}
