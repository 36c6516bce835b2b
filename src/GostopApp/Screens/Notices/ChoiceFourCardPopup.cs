/*
 * Shows four cards of one month, as a question with two answers or as a notice that closes by
 * itself. The constructor's flag settles the form for the life of the popup, and SetPopup fills
 * the same four pictures in either case. An answer closes the popup and goes to AnsLogic.
 */
using Gostop;
using GostopApp.Screens.Notices.Parts;

namespace GostopApp.Screens.Notices;

/// <summary>Four cards of a month in one hand: the player's choice to play on or win, or the opponent's win.</summary>
public sealed class ChoiceFourCardPopup : NotiPopupBase
{
    private readonly CardPicture card1 = new(scale: 0.75f), card2 = new(scale: 0.75f);
    private readonly CardPicture card3 = new(scale: 0.75f), card4 = new(scale: 0.75f);

    /// <param name="asks">Whether the cards are the player's, who then decides.</param>
    public ChoiceFourCardPopup(bool asks)
    {
        // One row serves both forms, so SetPopup need not know which was built.
        var hand = new Row(gap: 16) { Y = 66, Children = [card1, card2, card3, card4] };
        if (asks)
            Question = Ask(hand);
        else
            Notice = Announce(hand);
    }

    public void SetPopup(CARD_INDEX card1Index, CARD_INDEX card2Index, CARD_INDEX card3Index, CARD_INDEX card4Index)
    {
        card1.Show(card1Index);
        card2.Show(card2Index);
        card3.Show(card3Index);
        card4.Show(card4Index);
    }

    public void OnChoiceFourCard(bool go)
    {
        // Closing completes the task that OpenAsync gave out, so the end of that task tells a
        // waiting caller nothing about the answer, which goes out on the next line.
        Close();
        AnsLogic.AnsFourCard(go, USER_PHASE.MY);
    }

    private static NoticeBand Announce(Node hand) => NoticeBand.Stacked(
        height: 580,
        new Label(Theme.Lettering(Hue.Red, 96), "상대방 총통!"),
        hand,
        new Label(Theme.LightStrong, "같은 달 네 장을 받아 상대방이 바로 이겼어요"));

    private QuestionSheet Ask(Node hand) => new("총통!", height: 760,
    [
        Answers.Prompt("같은 달 네 장이 모두 손에 들어왔어요"),
        hand,
        Answers.Pair(
            Answers.Option(Buttons.Red("계속 치기", () => OnChoiceFourCard(go: true), Answers.ButtonSize), "더 큰 점수를 노려요"),
            Answers.Option(Buttons.Blue("바로 이기기", () => OnChoiceFourCard(go: false), Answers.ButtonSize), "7점으로 이기고 끝내요")),
    ]);
}
