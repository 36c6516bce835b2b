namespace GostopApp.Foundation.Popups;

/// <summary>
/// Base of the popups that are known by their buttons. The back key presses CANCEL or, where there is none, OK.
/// </summary>
public class SimpleBasePopup : Popup
{
    public List<SimplePopupButton> ButtonList { get; } = [];

    /// <summary>Switches the first button of a kind, or with NONE every button.</summary>
    public void SetButtonEnabled(POPUP_BUTTON_TYPE type, bool enable)
    {
        if (type == POPUP_BUTTON_TYPE.NONE)
            ButtonList.ForEach(entry => entry.button.ButtonEnabled = enable);
        else if (ButtonOf(type) is { } button)
            button.ButtonEnabled = enable;
        else
            Debug.LogWarn($"can't find button type of {type}");
    }

    public void SetButtonText(POPUP_BUTTON_TYPE type, string? label) => ButtonOf(type)?.Text = label ?? "";

    public override void OnClickBackKey()
    {
        var button = ButtonOf(POPUP_BUTTON_TYPE.CANCEL) ?? ButtonOf(POPUP_BUTTON_TYPE.OK);
        if (IsOnClickNull && button is not { Interactable: false })
            Debug.LogWarn("close popup by null receiver");
        if (button is null)
            Debug.LogWarn("Popup has no backkey behavior button");
        PressForBackKey(button);
    }

    protected override void OnAwake()
    {
        foreach (var (button, buttonType) in ButtonList)
            button.ButtonType = buttonType;
    }

    /// <summary>Lists a button under its kind and hands it back, so that it can be written in place among the children.</summary>
    protected PopupButton Listed(PopupButton button)
    {
        ButtonList.Add(new(button, button.ButtonType));
        return button;
    }

    private PopupButton? ButtonOf(POPUP_BUTTON_TYPE type) => ButtonList.Find(entry => entry.buttonType == type)?.button;
}

/// <summary>A button of a <see cref="SimpleBasePopup"/> and the kind it is given when the popup opens.</summary>
public sealed record SimplePopupButton(PopupButton button, POPUP_BUTTON_TYPE buttonType);
