/*
 * Shows its parameters as text and closes on a timer. Both labels start hidden and SetPopup
 * reveals those that get a line; OnStart begins the countdown, which SetAutoCloseTimer can restart
 * with a longer time.
 */
namespace GostopApp.Foundation.Popups;

/// <summary>One or two lines on a strip across the screen. It blocks nothing and closes by itself.</summary>
public sealed class CenterNotifyPopup : Popup
{
    public const float SHOW_TIME = 2;

    private const float TextWidth = 860;

    private readonly Label text_1 = new(Theme.Title) { Width = TextWidth, Active = false };
    private readonly Label text_2 = new(Theme.LightBody) { Width = TextWidth, Active = false };

    public CenterNotifyPopup()
    {
        isBlock = false;
        Children =
        [
            new Column(gap: 10)
            {
                Anchor = Anchor.AcrossMiddle,
                Padding = new(0, 56),
                Children = [Panel.Behind(Theme.Band), text_1, text_2],
            },
        ];
    }

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // Zip stops at the shorter side: with one parameter the second label stays hidden, and a
        // third parameter is ignored.
        foreach (var (label, line) in new[] { text_1, text_2 }.Zip(pParams))
            (label.Text, label.Active) = (line, true);
    }

    /// <summary>Closes the notice that many seconds from now, but no sooner than <see cref="SHOW_TIME"/>.</summary>
    public void SetAutoCloseTimer(float time)
    {
        if (time < SHOW_TIME)
            Debug.LogWarn("time is less than min value, changed foreced to min value");
        // Drops the running countdown first, or the earlier one would still close the notice at
        // its own time.
        this.CancelTimedCalls();
        // A time of 0.5 becomes 2, while 5 stays 5.
        this.After(Math.Max(time, SHOW_TIME), OBB_OnClose);
    }

    public void OBB_OnClose()
    {
        // Keeps a pending countdown from closing the popup again.
        this.CancelTimedCalls();
        ClosePopup();
    }

    public override void Initialize() => Place(zoom: 0);

    public override void PopupCloseFromManager() => AnimateClosing();

    protected override void OnStart()
    {
        SetAutoCloseTimer(SHOW_TIME);
        base.OnStart();
    }
}
