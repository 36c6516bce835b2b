using SkiaSharp;

namespace GostopApp.Foundation.Popups;

/// <summary>
/// Base of every dialog. It fills the screen, swells in on its first frame and is destroyed when it has closed.
/// The <see cref="PopupButton"/>s inside it answer to one receiver.
/// </summary>
public class Popup : Node, IPopupBG
{
    public static readonly SKColor DEFAULT_BG_COLOR = SKColors.Black.WithAlpha(204);

    private const float OpeningZoom = 0.7f;
    private const float OpeningSeconds = 0.25f;
    private const float ClosedZoom = 0.9f;
    private const float ClosingSeconds = 0.1f;

    public Popup() => Anchor = Anchor.Fill;

    /// <summary>Answers whether the popup closes. Of several receivers, the last one's answer counts.</summary>
    public delegate bool OnPopupButtonClick(POPUP_BUTTON_TYPE buttonType, Popup popup);

    public new event OnPopupButtonClick? OnClick;

    /// <summary>Given to <see cref="SetPopup"/>, it leaves the present receiver in place.</summary>
    public static OnPopupButtonClick DontUpdate { get; } = (_, _) => true;

    public PopupManager? popupManager { get; private set; }

    /// <summary>Whether what lies beneath is dimmed and out of the pointer's reach.</summary>
    public virtual bool isBlock { get; set; } = true;

    public virtual SKColor bgColor { get; init; } = DEFAULT_BG_COLOR;

    /// <summary>From the moment closing begins, the popup answers neither clicks nor the back key.</summary>
    public bool IsClosing { get; private set; }

    public bool IsOnClickNull => OnClick is null;

    /// <summary>Puts the parameters in place of "{0}", "{1}" and so on, one after another.</summary>
    public static string formatString(string pData, params string?[] pParams)
    {
        for (var i = 0; i < pParams.Length; i++)
            pData = pData.Replace($"{{{i}}}", pParams[i], StringComparison.Ordinal);
        return pData;
    }

    public void SetManager(PopupManager pManager) => popupManager = pManager;

    /// <summary>Replaces the receiver. Derived popups show the parameters.</summary>
    public virtual void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        if (onClickReceiver != DontUpdate)
            OnClick = onClickReceiver;
    }

    /// <summary>Runs when the manager has just put the popup on its stack.</summary>
    public virtual void Initialize() => Place(OpeningZoom);

    public virtual void OnClickBackKey()
    {
        GlobalSoundList.PlayButtonSound();
        ClosePopup();
    }

    /// <summary>Answers a click on a button. Anything but a <see cref="PopupButton"/> counts as the kind NONE.</summary>
    public void OBB_OnClickButton(Node? clicked)
    {
        var button = clicked as PopupButton;
        if (IsClosing || button is { Interactable: false })
            return;

        GlobalSoundList.PlayButtonSound();
        if (ReceiverAgreesToClose(button?.ButtonType ?? POPUP_BUTTON_TYPE.NONE))
            ClosePopup();
    }

    /// <summary>The receiver's answer, or true when there is none.</summary>
    public bool SendButtonClick(POPUP_BUTTON_TYPE type, Popup popup) => OnClick?.Invoke(type, popup) ?? true;

    public void ClosePopup()
    {
        if (IsDestroyed)
            Debug.LogError("존재하지 않는 팝업에러");
        else
            popupManager?.ClosePopup(this);
    }

    /// <summary>Plays the closing animation, which must end in <see cref="PopupAnimationComplete"/>.</summary>
    public virtual void PopupCloseFromManager()
    {
        Debug.LogVerb("PopupCloseFromManager");
        AnimateClosing();
    }

    public void PopupAnimationComplete()
    {
        Debug.LogVerb("PopupAnimationComplete");
        popupManager?.ClosePopupReal(this);
    }

    /// <summary>Locks every control of the popup, also those that do not report to its receiver.</summary>
    internal void BeginClosing()
    {
        (IsClosing, Interactable) = (true, false);
        PopupCloseFromManager();
    }

    /// <summary>Plays the opening animation, unless the popup was closed before its first frame.</summary>
    protected override void OnStart()
    {
        if (IsClosing)
            return;
        Animate(OpeningZoom, 1, OpeningSeconds)
            .SetEase(QuibTween.EaseType.easeOutBack)
            .SetOnComplete(FinishOpening);
    }

    /// <summary>Shows one step of either animation.</summary>
    protected virtual void PopupAnimation(Vector3 scale) => Scale = scale.AsVector2();

    protected virtual void PopupAnimationStartComplete()
    {
    }

    /// <summary>A disabled button swallows the key. Without any button, only a popup that nobody listens to closes.</summary>
    protected void PressForBackKey(PopupButton? button)
    {
        if (button is not null)
            OBB_OnClickButton(button);
        else if (IsOnClickNull)
            ClosePopup();
    }

    protected void Place(float zoom) => (Rotation, Position, Zoom) = (0, Vector2.Zero, zoom);

    protected void AnimateClosing() => Animate(1, ClosedZoom, ClosingSeconds).SetOnComplete(PopupAnimationComplete);

    /// <summary>A tween that is completed early stops where it is, so the last step is shown here.</summary>
    private void FinishOpening()
    {
        PopupAnimation(Vector3.One);
        PopupAnimationStartComplete();
    }

    private IQuibTween Animate(float from, float to, float seconds)
    {
        QuibTween.cancel(this);
        return QuibTween.value(this, new Vector3(from, from, 1), new Vector3(to, to, 1), seconds)
            .SetOnUpdateVector3(PopupAnimation);
    }

    private bool ReceiverAgreesToClose(POPUP_BUTTON_TYPE type)
    {
        try
        {
            return SendButtonClick(type, this);
        }
        catch (Exception exception)
        {
            Debug.LogError($"Exception catched :{exception}");
            return true;
        }
    }
}
