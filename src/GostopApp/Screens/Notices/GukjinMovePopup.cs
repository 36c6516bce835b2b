using Gostop;
using GostopApp.Screens.Notices.Parts;

namespace GostopApp.Screens.Notices;

/// <summary>Asks whether the sake cup stays an animal or counts as two junk.</summary>
public sealed class GukjinMovePopup : NotiPopupBase
{
    private readonly Node tip = new Callout(Icons.Info, "열끗이 7장! 그대로 두면 멍박으로 점수 2배") { Dock = Anchor.Top };
    private readonly Node _prompt = Answers.Prompt("국진은 열끗으로도, 쌍피로도 쓸 수 있어요");

    public GukjinMovePopup() => Question = new("국진 선택", height: 760,
    [
        _prompt,
        tip,
        CupAmong(x: -218, CARD_INDEX.M7_TEN_PIG, CARD_INDEX.M10_TEN),
        CupAmong(x: 218, CARD_INDEX.M9_PEE1, CARD_INDEX.M9_PEE2),
        Answers.Pair(
            Answers.Option(Buttons.Plain("열끗으로 두기", () => OnGukjinMove(move: false), Answers.ButtonSize), "열끗 1장으로 남아요"),
            Answers.Option(Buttons.Primary("쌍피로 쓰기", () => OnGukjinMove(move: true), Answers.ButtonSize), "피 2장이 돼요")),
    ]);

    /// <param name="showTip">Whether moving the card would cost the player the animals' double.</param>
    public void SetPopup(bool showTip) => (tip.Active, _prompt.Active) = (showTip, !showTip);

    public void OnGukjinMove(bool move)
    {
        Close();
        AnsLogic.AnsCardGukjinMove(move, USER_PHASE.MY);
    }

    /// <summary>The cup in front of two cards of the row that it would belong to.</summary>
    private static Node CupAmong(float x, CARD_INDEX left, CARD_INDEX right) => new()
    {
        Position = new(x, 62),
        Children =
        [
            new CardPicture(scale: 0.56f, left) { Position = new(-112, -16), Rotation = 10 },
            new CardPicture(scale: 0.56f, right) { Position = new(112, -16), Rotation = -10 },
            new CardPicture(scale: 0.72f, CARD_INDEX.M9_TEN_GUKJIN),
        ],
    };
}
