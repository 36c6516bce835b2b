/*
 * Builds a dialog with a message, a schedule row and a single button, and fills it when SetPopup
 * receives the texts. Its height follows the content, so long messages and a hidden schedule need
 * no layout of their own.
 */
namespace GostopApp.Startup.Popups;

/// <summary>The operator's maintenance message, over the date and the hours when those are given.</summary>
public sealed class MaintenancePopup : SimpleBasePopup
{
    private const float TextWidth = 740;
    private const float MaxMessageHeight = 700;

    private readonly Label _message = new(Theme.Body) { Width = TextWidth };
    private readonly Label _period = new(Theme.Strong) { Wrap = false, MaxWidth = 600, Rich = false };
    private readonly Row _schedule;

    public MaintenancePopup()
    {
        var frame = Add(new DialogFrame("점검 안내", new(900, 0)));
        var body = frame.Content.Add(new Column(gap: 32) { Padding = new(0, 20, 0, 14) });
        // The frame starts at height 0 and gets its real height here, whenever the body changes
        // size.
        body.SizeChanged += () => frame.Height = body.Height + DialogFrame.ContentMargin.Total.Y;
        body.Children =
        [
            Icons.Tools.At(150),
            _message,
            _schedule = new Row(gap: 18)
            {
                Padding = new(40, 24),
                Children = [Panel.Behind(Theme.Inset), Icons.Clock.At(56), _period],
            },
            Listed(new PopupButton(POPUP_BUTTON_TYPE.OK, "게임 종료")),
        ];
    }

    /// <param name="onClickReceiver">Hears the button.</param>
    /// <param name="pParams">The message, the date, the start and the end.</param>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // A missing or empty first parameter falls back to a general message.
        _message.Text = pParams is [{ Length: > 0 } message, ..] ? message : "서비스를 점검하고 있습니다.";
        if (_message.Height > MaxMessageHeight)
            _message.Height = MaxMessageHeight;

        // Index 0 is the message, so the period starts at 1. An empty date with 10:00 and 12:00
        // gives "10:00 ~ 12:00" once trimmed.
        _period.Text = formatString("{1}  {2} ~ {3}", pParams).Trim();
        // With date and hours all empty only the "~" would remain, so the row is hidden.
        _schedule.Active = pParams.Skip(1).Any(text => text != "");
    }
}
