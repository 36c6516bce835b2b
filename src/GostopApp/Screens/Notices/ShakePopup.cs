/*
 * Builds either a question or a notice around one row of four cards, depending on the
 * constructor's flag. SetPopup fills the row in both cases; the notice also takes its headline and
 * effect line from SetShaker. The question's two buttons both end in OnShakePopup, which closes
 * the popup and sends the answer.
 */
using Gostop;
using GostopApp.Screens.Notices.Parts;

namespace GostopApp.Screens.Notices;

/// <summary>Three or four cards of a month in one hand: the offer to shake them, or the news that they were shaken.</summary>
public sealed class ShakePopup : NotiPopupBase
{
    private readonly CardPicture[] cards = [new(scale: 0.75f), new(scale: 0.75f), new(scale: 0.75f), new(scale: 0.75f)];
    private readonly MissionMark[] missions = [new(), new(), new(), new()];
    /// <summary>
    /// Only the notice puts this node in its tree; the question borrows its sprite for the button.
    /// </summary>
    private readonly Image _bell = Theme.Sprite("Effects/bell").At(116);
    private readonly Label _headline = new(Theme.Shout);
    private readonly Label _effect = new(Theme.LightStrong);

    /// <param name="asks">Whether the player has yet to decide.</param>
    public ShakePopup(bool asks)
    {
        foreach (var (card, mark) in cards.Zip(missions))
            card.Add(mark);
        var hand = new Row(gap: 16) { Y = 58, Children = cards };
        if (asks)
            Question = Ask(hand);
        else
            Notice = NoticeBand.Stacked(height: 600, new Row(gap: 16) { Children = [_bell, _headline] }, hand, _effect);
    }

    /// <summary>Words the notice for the seat that shook.</summary>
    public void SetShaker(USER_PHASE seat)
    {
        var mine = seat == USER_PHASE.MY;
        _headline.Style = Theme.Lettering(mine ? Hue.Gold : Hue.Red, 96);
        _headline.Text = mine ? "흔들었어요!" : "상대방 흔들기!";
        _effect.Text = mine ? "이번 판을 이기면 점수가 2배!" : "상대방이 이기면 점수가 2배예요";
    }

    /// <summary>
    /// Takes four cards even when three are held: a slot whose index is NONE is hidden, and the row
    /// keeps its four pictures. ShowOpen masks the icon down to MISSION, so the mark for a lost
    /// mission does not appear here.
    /// </summary>
    public void SetPopup(Card cardInfo1, Card cardInfo2, Card cardInfo3, Card cardInfo4)
    {
        Card[] shown = [cardInfo1, cardInfo2, cardInfo3, cardInfo4];
        foreach (var (picture, mark, card) in cards.Zip(missions, shown))
        {
            picture.Show(card.Index);
            picture.Active = card.Index != CARD_INDEX.NONE;
            mark.ShowOpen(card.CardIcon);
        }
    }

    public void OnShakePopup(bool shake)
    {
        Close();
        ReqLogic.ReqCardShake(shake, USER_PHASE.MY);
    }

    /// <summary>
    /// Bell and cards share one clip, so they rattle in step, in opposite directions, for 4 passes
    /// of 0.2 s, 0.8 s in all.
    /// </summary>
    protected override void OnEnable()
    {
        if (!autoClose)
            return;
        var rattle = new Clip(0.2f) { Passes = 4 }.Rotation(_bell, (0, 0), (0.05f, 18), (0.15f, -18), (0.2f, 0));
        foreach (var card in cards)
            rattle.Rotation(card, (0, 0), (0.05f, -5), (0.15f, 5), (0.2f, 0));
        rattle.Play(this);
    }

    private QuestionSheet Ask(Node hand) => new("흔들까요?", height: 760,
    [
        Answers.Prompt("같은 달 패를 상대방에게 보여 줄 수 있어요"),
        hand,
        Answers.Pair(
            Answers.Option(Buttons.Plain("그냥 내기", () => OnShakePopup(shake: false), Answers.ButtonSize), "패를 숨긴 채 쳐요"),
            Answers.Option(
                Buttons.Primary("흔들기", () => OnShakePopup(shake: true), Answers.ButtonSize, _bell.Sprite), "이기면 점수가 2배!")),
    ]);
}
