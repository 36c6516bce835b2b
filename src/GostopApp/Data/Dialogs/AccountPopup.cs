/*
 * Shows one message at a time out of a set of groups that share a frame and a row of three
 * buttons. The constructor lays out the groups' nodes, which start inactive, so
 * SetAccountPopupType has to be called before there is a message to see. It activates the group of
 * the wanted type, takes over its title, and has UpdateButton and UpdateMessage fill in the
 * labels.
 */
namespace GostopApp.Data.Dialogs;

/// <summary>The steps of signing out and of deleting an account, one message at a time.</summary>
public sealed class AccountPopup : Popup
{
    private readonly PopupButton _buttonEnable = new();
    private readonly PopupButton _buttondDisable = new();
    private readonly PopupButton _buttondOnlyOne = new();
    private readonly IReadOnlyList<AccountGroup> _accountGroupList;
    private readonly DialogFrame _frame;
    private AccountPopupType _currentType;

    public AccountPopup(params IReadOnlyList<AccountGroup> groups)
    {
        _accountGroupList = groups;
        var buttons = new Row(gap: 28) { Children = [_buttondDisable, _buttonEnable, _buttondOnlyOne] };
        _frame = Add(DialogLayout.Frame("", 900, [.. groups.Select(group => group.Root), buttons]));
    }

    public enum AccountPopupType
    {
        AccountDeleteConfirm = 0,

        /// <summary>Takes the product's name, the user id, the provider's mark and the e-mail address.</summary>
        AccountDeleteInfoDetail = 1,
        AccountDeleteFinish = 2,
        AccountSignOutConfirm = 3,
        AccountSingOutFinish = 4,
        NetworkError = 5,
    }

    public static PopupTemplate Template { get; } = new("InGamePopup/AccountPopup");

    public void SetAccountPopupType(AccountPopupType type, params string[] pParams)
    {
        _currentType = type;
        foreach (var other in _accountGroupList)
            other.SetActive(false);

        // First throws when no group has this type, so a type that is asked for needs a group in
        // the constructor's list.
        var group = _accountGroupList.First(candidate => candidate.GetAccountType() == _currentType);
        _frame.Title = group.Title;
        UpdateButton(group.EnableText, group.DisableText);
        // Both texts get the same arguments and so share one numbering: the account details use
        // {0} in the first text and {1} to {3} in the second.
        UpdateMessage(group.Message1, pParams);
        UpdateMessage(group.Message2, pParams);
        group.SetActive(true);
    }

    /// <summary>A label that stands alone goes on a single OK button, whichever of the two it is.</summary>
    public void UpdateButton(string enableText, string disableText)
    {
        // With "확인" and "" exactly one label is empty, and joining the two gives "확인" for the lone
        // button. Two labels fill the enable and disable buttons instead, and two empty ones leave
        // all three buttons at NONE.
        var isSingle = (enableText == "") != (disableText == "");
        Show(_buttondOnlyOne, POPUP_BUTTON_TYPE.OK, isSingle ? enableText + disableText : "");
        Show(_buttonEnable, POPUP_BUTTON_TYPE.OK, isSingle ? "" : enableText);
        Show(_buttondDisable, POPUP_BUTTON_TYPE.CANCEL, isSingle ? "" : disableText);
    }

    public void UpdateMessage(Label? message, params string[] pParams) => message?.Text = formatString(message.Text, pParams);

    private static void Show(PopupButton button, POPUP_BUTTON_TYPE type, string label) =>
        (button.ButtonType, button.Text) = (label == "" ? POPUP_BUTTON_TYPE.NONE : type, label);
}
