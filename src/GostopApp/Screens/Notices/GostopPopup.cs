/*
 * Asks the player to go or stop and shows what each answer brings. The constructor lays out the
 * sheet once, and SetPopup rewrites the amount, the go count, the hint and the all-in callout for
 * each question. Either button leads to OnGostopPopup, which closes the popup and passes the
 * answer to AnsLogic.
 */
using System.Globalization;
using Gostop;
using GostopApp.Screens.Notices.Parts;

namespace GostopApp.Screens.Notices;

/// <summary>Go or stop: what stopping wins now, against what going on adds and risks.</summary>
public sealed class GostopPopup : NotiPopupBase
{
    /// <summary>
    /// Compared with the count that this go would reach: 2 promises one more point, 3 the doubled
    /// score.
    /// </summary>
    private const int FirstDoublingGo = 3;
    private const string GoRisk = "\n<color=#ff9d8a>역전당하면 2배로 물어요</color>";

    private readonly Label desc = new(Theme.Lettering(Hue.Gold, 104)) { Wrap = false, MaxWidth = 700 };
    private readonly RichTextTag descTag = new("{0}", "");
    private readonly Label goText = new(Theme.Lettering(Hue.Gold, 124));
    private readonly RichTextTag goTextTag = new("{0}고", "");
    private readonly Node allinNoti = new Callout(Icons.Crown, "스톱하면 상대방 올인!") { Y = 62 };
    private readonly Label _goHint = Answers.Hint("");
    /// <summary>
    /// Assigned while the constructor builds the sheet, and kept because SetPopup moves it.
    /// </summary>
    private readonly Node _winnings;

    public GostopPopup() => Question = new("고? 스톱?", height: 760,
    [
        _winnings = new()
        {
            Children =
            [
                new Sunburst(Theme.Highlight) { Scale = new(1.1f, 0.44f) },
                new Label(Theme.LightHeading with { Size = 40 }, "지금 스톱하면") { Y = 80 },
                new Row(gap: 16) { Y = -8, Children = [Icons.Coin.At(96), desc] },
            ],
        },
        allinNoti,
        Answers.Pair(
            Answers.Option(Call("go", "Kit/button_red_9", Icons.Flame, goText, () => OnGostopPopup(go: true)), _goHint),
            Answers.Option(
                Call("stop", "Kit/button_blue_9", Theme.Sprite("Effects/hand"), StopText(), () => OnGostopPopup(go: false)),
                Answers.Hint("이 돈을 받고\n이긴 채로 끝내요"))),
    ]);

    public void SetPopup(long stopMoney, long goCount, bool isAllin)
    {
        desc.Text = descTag.With("+" + MoneyText(stopMoney));
        goText.Text = goTextTag.With(goCount.ToString(CultureInfo.InvariantCulture));
        // The warning about a reversal follows either promise, since it holds for both.
        _goHint.Text = (goCount < FirstDoublingGo ? "1점 더하고 계속 쳐요" : "점수 2배로 계속 쳐요") + GoRisk;
        allinNoti.Active = isAllin;
        // Makes room for the callout: with it the winnings sit 26 units further along Y, at 172
        // and not 146.
        _winnings.Y = isAllin ? 172 : 146;
    }

    public void OnGostopPopup(bool go)
    {
        Close();
        AnsLogic.AnsRaceGostop(go, USER_PHASE.MY);
    }

    private static Label StopText() => new(Theme.Lettering(Hue.Silver, 112), "스톱");

    /// <summary>
    /// The caller supplies the label, so the go button can hold goText, which SetPopup rewrites,
    /// while the stop button gets a fixed word.
    /// </summary>
    private static Button Call(string name, string look, Sprite emblem, Label word, Action onClick) => new(onClick)
    {
        Name = name,
        Size = new(420, 210),
        Children = [Panel.Behind(Theme.Sprite(look)), new Row(gap: 12) { Y = 6, Children = [emblem.At(120), word] }],
    };
}
