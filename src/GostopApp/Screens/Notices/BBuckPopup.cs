/*
 * Builds a self-closing notice with a headline, a money line and a callout for the end of the
 * game. SetPopup refills all three from the count, the amount and the side, and treats any user
 * but MY as the opponent.
 */
using Gostop;
using GostopApp.Screens.Notices.Parts;
using SkiaSharp;

namespace GostopApp.Screens.Notices;

/// <summary>Announces the money that changes hands for a ppeok on the first turn, and for those that follow it.</summary>
public sealed class BBuckPopup : NotiPopupBase
{
    /// <summary>
    /// Picks both the last headline and the callout about the end of the game, so the two stay in
    /// step.
    /// </summary>
    private const int WinningCount = 3;

    private readonly Label titleText = NoticeBand.Line(Theme.Title with { Size = 64 });
    private readonly RichTextTag titleTextTag = new("{0}", "<size=104><color=#ffdf5e>");
    private readonly Label moneyText = NoticeBand.Line(Theme.Title with { Size = 68 });
    private readonly SKColor myMoneyColor = new(0xff9dff7a);
    private readonly SKColor otherMoneyColor = new(0xffff8a76);
    private readonly Node bbuck3GameEndObj = new Callout(Icons.Notice, "뻑 세 번으로 이번 판이 끝나요");

    public BBuckPopup() =>
        Notice = NoticeBand.Beside(Theme.Sprite("Effects/dung").At(210), height: 380, titleText, moneyText, bbuck3GameEndObj);

    public void SetPopup(USER_PHASE user, int bbuckCount, long bbuckMoney)
    {
        var mine = user == USER_PHASE.MY;
        // Counts outside 1 to 3 have no headline: a 4 is logged and the title keeps its earlier
        // text, while the money and the callout are still set.
        if (Headline(bbuckCount, mine) is { } headline)
            titleText.Text = headline;
        else
            Debug.LogError($"뻑 카운트 초과 {bbuckCount}");

        // The sign follows the side and not the amount, so callers pass the amount without one.
        moneyText.Text = mine ? $"+{MoneyText(bbuckMoney)} 획득!" : $"-{MoneyText(bbuckMoney)} 뺏김!";
        moneyText.Color = mine ? myMoneyColor : otherMoneyColor;
        bbuck3GameEndObj.Active = bbuckCount == WinningCount;
    }

    private string? Headline(int bbuckCount, bool mine) => bbuckCount switch
    {
        1 => titleTextTag.With("첫 뻑") + (mine ? "이네요~" : "입니다."),
        2 => mine ? $"앗! {titleTextTag.With("연뻑")}이네요." : titleTextTag.With("연뻑") + "했습니다.",
        WinningCount => titleTextTag.With("삼연뻑") + (mine ? "했습니다." : "입니다."),
        _ => null,
    };
}
