/*
 * Turns a form, which is plain data, into a dialog. SetForm stores the form and calls the virtual
 * SetPopup; a derived layout's override runs the base version first, for title, buttons and
 * parameters, then casts the form to its own type and hands its lines to ShowLines. The form and
 * the parameters are shared state that has to be in place before any text is set.
 */
namespace GostopApp.Foundation.Popups;

/// <summary>
/// Base of the layouts that show a form: a sheet that grows to hold a picture, the message lines and two buttons.
/// The back key presses CANCEL or, where there is none, OK.
/// </summary>
public abstract class BasePopup : Popup
{
    protected const float RegularWidth = 900;

    private const float MaxMessageHeight = 1000;

    private readonly Label labelTitle;
    private readonly PopupButton[] btmBtnList = [new(), new()];
    private readonly Column msgRoot = new(gap: 14);
    private readonly Label[] msgLabelList;
    private string[] paremeters = [];

    protected BasePopup(float width, int lines, Node? picture = null)
    {
        var frame = Add(new DialogFrame("", new(width, 0)));
        var textWidth = width - DialogFrame.ContentMargin.Total.X - 24;
        labelTitle = frame.TitleLabel;
        msgLabelList = [.. Enumerable.Range(0, lines).Select(_ => msgRoot.Add(new Label(Theme.Body) { Width = textWidth }))];

        var body = frame.Content.Add(new Column(gap: 36) { Padding = new(0, 20, 0, 14) });
        // The frame starts with no height and takes it from the body, so hiding a line or the
        // picture shrinks the sheet and longer text stretches it.
        body.SizeChanged += () => frame.Height = body.Height + DialogFrame.ContentMargin.Total.Y;
        if (picture is not null)
            body.Add(picture);
        body.Add(msgRoot);
        body.Add(new Row(gap: 28) { Children = btmBtnList });
    }

    protected BasePopupForm basePopupForm
    {
        // Reading the form before SetForm has run throws, so a layout opened without one fails
        // here and not later on a null.
        get => field ?? throw new InvalidOperationException($"{Name} has no form to show.");
        private set;
    }

    public void SetForm(BasePopupForm pForm)
    {
        basePopupForm = pForm;
        SetPopup(null);
    }

    public override void SetPopup(OnPopupButtonClick? clcikReceiver, params string[] pParams)
    {
        var form = basePopupForm;
        // Stored before the first text is set, because SetMessageText reads the parameters from
        // this field.
        paremeters = pParams;
        SetMessageText(labelTitle, form.title);
        SetButton(btmBtnList[0], form.buttonType_0, form.buttonLabel_0, form.buttonEnable_0);
        SetButton(btmBtnList[1], form.buttonType_1, form.buttonLabel_1, form.buttonEnable_1);
        base.SetPopup(clcikReceiver, pParams);
    }

    /// <summary>Shows a text with the parameters filled in, and answers whether there was any.</summary>
    public bool SetMessageText(Label label, string? data)
    {
        label.Text = formatString(data ?? "", paremeters);
        // Judged by the raw text, not the filled-in one: "{0}" counts as a text even when its
        // parameter is empty.
        return !string.IsNullOrEmpty(data);
    }

    public void SetButtonType(PopupButton button, POPUP_BUTTON_TYPE type) => button.ButtonType = type;

    public void SetButtonEnabled(PopupButton button, bool enable) => button.ButtonEnabled = enable;

    public void SetButtonText(PopupButton button, string? label) => button.Text = label ?? "";

    public override void OnClickBackKey()
    {
        // CANCEL wins over OK whichever of the two buttons carries it.
        var button = ButtonOf(POPUP_BUTTON_TYPE.CANCEL) ?? ButtonOf(POPUP_BUTTON_TYPE.OK);
        if (button is null)
            Debug.LogVerb($"{basePopupForm.Name} BasePopup has no backkey behavior button");
        PressForBackKey(button);
    }

    /// <summary>Shows the lines that are not empty. One too long for its share of the screen is set in smaller letters.</summary>
    protected void ShowLines(params string[] lines)
    {
        var shown = lines.Count(line => !string.IsNullOrEmpty(line));
        msgRoot.Active = shown > 0;
        foreach (var (label, line) in msgLabelList.Zip(lines))
        {
            // Lifts the cap left by an earlier showing, so that the height read below belongs to
            // the new text.
            label.Height = 0;
            label.Active = SetMessageText(label, line);
            // The limit is split evenly among the shown lines. With three shown, a label 400 high
            // gives 1200, over 1000, and is cut to about 333; alone, it would keep its 400.
            if (label.Height * shown > MaxMessageHeight)
                label.Height = MaxMessageHeight / shown;
        }
    }

    private void SetButton(PopupButton button, POPUP_BUTTON_TYPE type, string label, bool enabled)
    {
        SetButtonType(button, type);
        SetButtonText(button, label);
        SetButtonEnabled(button, enabled);
    }

    private PopupButton? ButtonOf(POPUP_BUTTON_TYPE type) => Array.Find(btmBtnList, button => button.ButtonType == type);
}
