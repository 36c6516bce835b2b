/*
 * Owns one popup for each question or notice and reuses it for the whole life of the layer. An
 * Open method logs and chimes, opens its popup and fills it in the same call. Tasks from OpenAsync
 * end when the popup closes, whatever the reason, while the card choice has a task of its own that
 * carries the result. The other questions send their answers through AnsLogic and not through the
 * layer.
 */
using Gostop;

namespace GostopApp.Screens.Notices;

/// <summary>Puts the house's questions to the player, and announces what must be seen before play goes on.</summary>
public sealed class NotiLayer : InGameLayer<NotiLayer>
{
    private readonly ChoiceEatPopup choiceEatPopup = new();
    private readonly NotiPopupBase choiceEatWaitPopup = PlainNotices.OpponentIsChoosing("먹을 패를 고르고 있어요");
    /// <summary>
    /// Two instances are needed because the flag fixes in the constructor whether the popup asks or
    /// announces.
    /// </summary>
    private readonly ChoiceFourCardPopup fourCardChoicePopup = new(asks: true);
    private readonly ChoiceFourCardPopup fourCardOtherChoicePopup = new(asks: false);
    private readonly NotiPopupBase fourCardSubPopup = PlainNotices.FourCardDraw("바닥 총통!", "같은 달 네 장이 바닥에 깔렸어요");
    private readonly NotiPopupBase fourCardBothPopup = PlainNotices.FourCardDraw("둘 다 총통!", "둘 다 같은 달 네 장을 받았어요");
    private readonly GukjinMovePopup gukjinMovePopup = new();
    private readonly NotiPopupBase gukjinMoveWaitPopup = PlainNotices.OpponentIsChoosing("국진을 쌍피로 쓸지 정하고 있어요");
    private readonly ShakePopup shakeAskPopup = new(asks: true);
    private readonly ShakePopup shakeNotiPopup = new(asks: false);
    private readonly GostopPopup gostopPopup = new();
    private readonly GostopWaitPopup gostopWaitPopup = new();
    private readonly BBuckPopup bbuckPopup = new();
    private readonly MissionSuccessPopup missionSuccessPopup = new();

    /// <summary>
    /// Clear and OpenQuestion find the popups through this list, so a new popup must be added here.
    /// Both cast each child to NotiPopupBase, and a node of another type would make them throw.
    /// </summary>
    public NotiLayer() => Children =
    [
        choiceEatPopup, choiceEatWaitPopup, fourCardChoicePopup, fourCardOtherChoicePopup, fourCardSubPopup, fourCardBothPopup,
        gukjinMovePopup, gukjinMoveWaitPopup, shakeAskPopup, shakeNotiPopup, gostopPopup, gostopWaitPopup, bbuckPopup,
        missionSuccessPopup,
    ];

    /// <summary>The popup that waits for the player's answer, if there is one.</summary>
    public NotiPopupBase? OpenQuestion =>
        Children.Cast<NotiPopupBase>().FirstOrDefault(popup => popup.Active && !popup.autoClose);

    /// <summary>
    /// Closing also completes the tasks of popups opened with OpenAsync, so their callers carry on.
    /// Popups that are not open are closed too, which does no harm as Close copes with a missing
    /// task.
    /// </summary>
    public override void Clear()
    {
        foreach (var popup in Children.Cast<NotiPopupBase>())
            popup.Close();
    }

    /// <summary>Only a choice completes the task: clearing the layer must not pass for one.</summary>
    public Task<CARD_INDEX> OpenAsyncChoiceEatPopup(Card card1, Card card2)
    {
        Chime($"OpenAsyncChoiceEatPopup {card1} {card2}");
        // Separate from the popup's own task, which Close would complete without a card.
        var choice = new TaskCompletionSource<CARD_INDEX>();
        choiceEatPopup.Open(BackKeyType.Wait);
        // TrySetResult ignores a second choice, where SetResult would throw.
        choiceEatPopup.SetPopup(card1, card2, index => choice.TrySetResult(index));
        return choice.Task.InThisGame();
    }

    public Task OpenAsyncChoiceEatWaitPopup()
    {
        Chime("OpenAsyncChoiceEatWaitPopup");
        return choiceEatWaitPopup.OpenAsync();
    }

    public Task OpenAsyncChoiceFourCardPopup(CARD_INDEX card1, CARD_INDEX card2, CARD_INDEX card3, CARD_INDEX card4)
    {
        Chime($"OpenAsyncChoiceFourCardPopup {card1} {card2} {card3} {card4}");
        // The task says only that the popup has closed. Whether the player goes on or wins reaches
        // AnsLogic from OnChoiceFourCard.
        return Show(fourCardChoicePopup, popup => popup.SetPopup(card1, card2, card3, card4));
    }

    public Task OpenAsyncOtherFourCardPopup(CARD_INDEX card1, CARD_INDEX card2, CARD_INDEX card3, CARD_INDEX card4)
    {
        Chime($"OpenAsyncOtherFourCardPopup {card1} {card2} {card3} {card4}");
        return Show(fourCardOtherChoicePopup, popup => popup.SetPopup(card1, card2, card3, card4));
    }

    public Task OpenAsyncSubFourCardPopup()
    {
        Chime("OpenAsyncSubFourCardPopup");
        return fourCardSubPopup.OpenAsync();
    }

    public Task OpenAsyncBothFourCardPopup()
    {
        Chime("OpenAsyncBothFourCardPopup");
        return fourCardBothPopup.OpenAsync();
    }

    public void OpenGukjinMovePopup(bool showTip)
    {
        Chime($"OpenGukjinMovePopup {showTip}");
        // Opened without a task, as nothing here waits for it: OnGukjinMove sends the answer to
        // AnsLogic.
        gukjinMovePopup.Open(BackKeyType.Wait);
        gukjinMovePopup.SetPopup(showTip);
    }

    public Task OpenAsyncGukjinMoveWaitPopup()
    {
        Chime("OpenAsyncGukjinMoveWaitPopup");
        return gukjinMoveWaitPopup.OpenAsync();
    }

    /// <summary>With three cards to shake, the fourth is the NONE card.</summary>
    public Task OpenAsyncAskShakePopup(Card card1, Card card2, Card card3, Card card4)
    {
        Chime($"OpenAsyncAskShakePopup {card1} {card2} {card3} {card4}");
        return Show(shakeAskPopup, popup => popup.SetPopup(card1, card2, card3, card4));
    }

    /// <inheritdoc cref="OpenAsyncAskShakePopup"/>
    public Task OpenAsnycShakNotiPopup(USER_PHASE userPhase, Card card1, Card card2, Card card3, Card card4)
    {
        Chime($"OpenAsnycShakNotiPopup {userPhase} {card1} {card2} {card3} {card4}");
        // Sounds on top of the chime, and is played for the seat that shakes.
        InGameSound.Instance.Play("Shake", userPhase);
        shakeNotiPopup.SetShaker(userPhase);
        return Show(shakeNotiPopup, popup => popup.SetPopup(card1, card2, card3, card4));
    }

    /// <param name="stopMoney">What a stop would win now.</param>
    /// <param name="goCount">The count that a go would reach.</param>
    /// <param name="isAllin">Whether a stop would take all that the opponent has.</param>
    public void OpenGostopPopup(long stopMoney, long goCount, bool isAllin)
    {
        Chime($"OpenGostopPopup {stopMoney} {goCount} {isAllin}");
        // No task here either: OnGostopPopup reports the decision to AnsLogic.
        gostopPopup.Open(BackKeyType.Wait);
        gostopPopup.SetPopup(stopMoney, goCount, isAllin);
    }

    public Task OpenAsyncGostopWaitPopup(long stopMoney)
    {
        Chime($"OpenAsyncGostopWaitPopup {stopMoney}");
        // This popup is a notice, so the task ends with its timer, 1.5 s by default, and not with
        // the opponent's decision.
        return Show(gostopWaitPopup, popup => popup.SetPopup(stopMoney));
    }

    public Task OpenAsyncBBuckPopup(USER_PHASE user, int bbuckCount, long bbuckMoney)
    {
        Chime($"OpenAsyncBBuckPopup {user} {bbuckCount} {bbuckMoney}");
        return Show(bbuckPopup, popup => popup.SetPopup(user, bbuckCount, bbuckMoney));
    }

    public Task OpenAsyncMissionSuccessPopup(USER_PHASE user, long money)
    {
        Chime($"OpenAsyncMissionSuccessPopup {user} {money}");
        InGameSound.Instance.Play("Mission_Success");
        // Overwrites the logged amount and does not add to it. If there is no entry for the user,
        // nothing is written and the popup still opens.
        GameData.GameLog.EventMoneyOf(user)?.MissionCompleteMoney = money;
        return Show(missionSuccessPopup, popup => popup.SetPopup(user, money));
    }

    /// <summary>Logs an opening and sounds it.</summary>
    private static void Chime(LogText<LogGate.Verbose> opening)
    {
        Debug.LogVerb(opening);
        InGameSound.Instance.Play("Choice_Noti_Show");
    }

    private static Task Show<T>(T popup, Action<T> fill) where T : NotiPopupBase
    {
        // OpenAsync has already opened the popup when it returns, and its task ends only at
        // closing. The task is therefore kept and not awaited here; awaiting it before the fill
        // would show the previous contents until the popup closed.
        var closed = popup.OpenAsync();
        fill(popup);
        return closed;
    }
}
