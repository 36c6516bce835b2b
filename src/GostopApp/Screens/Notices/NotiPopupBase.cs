using GostopApp.Screens.Notices.Parts;

namespace GostopApp.Screens.Notices;

/// <summary>
/// A popup of a game in progress: either a <see cref="Notice"/>, which closes by itself, or a <see cref="Question"/>,
/// which waits for the player. None outlasts the game that it was opened in.
/// </summary>
public class NotiPopupBase : Node, INotiPopup
{
    private const float FullFadeSeconds = 0.15f;

    // Holds everything but the watch button, which must stay in sight and in reach while the rest is faded.
    private readonly Node canvasGroup = new() { Anchor = Anchor.Fill };
    private readonly NotiPopupWatchButton? notiPopupWatchButton;
    private TaskCompletionSource<bool>? tcs;
    private CancellationTokenRegistration _gameAbandoned;

    public NotiPopupBase() => (Anchor, Active, Children) = (Anchor.Fill, false, [canvasGroup]);

    public bool autoClose { get; private init; }

    public float autoCloseSecond { get; init; } = 1.5f;

    public bool hasNotiPopupWatchButton => notiPopupWatchButton is not null;

    public NoticeBand Notice
    {
        init
        {
            canvasGroup.Add(value);
            autoClose = true;
        }
    }

    protected QuestionSheet Question
    {
        init
        {
            canvasGroup.Add(value);
            notiPopupWatchButton = Add(new NotiPopupWatchButton(ShowBackground).At(value.BottomEdge));
        }
    }

    public virtual void Open(BackKeyType type)
    {
        // An earlier opening's back-key entry would never be removed, and its timer would cut this one short.
        Withdraw();
        BackKeyController.Instance.RegistBackKey(BackKeyTargetType.NotiPopup, type, this);
        canvasGroup.Interactable = true;
        SetAlpha(1);
        Active = true;
        _gameAbandoned = TableSequences.Token.Register(Close);
        if (autoClose)
            this.After(autoCloseSecond, Close);
    }

    public virtual void Close()
    {
        Withdraw();
        tcs?.TrySetResult(true);
    }

    /// <summary>The task completes when the popup closes, and is cancelled when the game is abandoned.</summary>
    public virtual Task OpenAsync()
    {
        Open(BackKeyType.Wait);
        tcs = new();
        return tcs.Task.InThisGame();
    }

    /// <summary>Fades the popup away so that the table can be seen, or brings it back.</summary>
    public void ShowBackground(bool show)
    {
        canvasGroup.Interactable = !show;
        var (from, to) = (canvasGroup.Opacity, show ? 0 : 1);
        QuibTween.cancel(this);
        QuibTween.value(this, from, to, Math.Abs(from - to) * FullFadeSeconds).SetOnUpdate(SetAlpha);
    }

    protected static string MoneyText(long amount) => MoneyString.getDivMoneyString(amount, 2, true, eSTRMONEY_TYPE.GOLD);

    private void SetAlpha(float alpha)
    {
        notiPopupWatchButton?.SetAlpah(alpha);
        canvasGroup.Opacity = alpha;
    }

    private void Withdraw()
    {
        Active = false;
        this.CancelTimedCalls();
        QuibTween.cancel(this);
        _gameAbandoned.Unregister();
        BackKeyController.Instance.UnRegistBackKey(this);
    }
}
