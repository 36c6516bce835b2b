using static GostopApp.Data.Dialogs.AccountPopup;

namespace GostopApp.Data.Dialogs;

/// <summary>One of the account popup's messages: a picture, two texts and the labels of its buttons.</summary>
public sealed class AccountGroup
{
    private const float TextWidth = 748;

    private readonly AccountPopupType _type;

    public AccountGroup(AccountPopupType type, string title, Sprite icon, string message1, string message2)
    {
        (_type, Title) = (type, title);
        Message1 = new(Theme.Body with { Font = Fonts.Bold }, message1) { Width = TextWidth };
        Message2 = new(Theme.Body with { Size = 34 }, message2) { Width = TextWidth, Wrap = false };
        Root = new Column(gap: 24) { Name = type.ToString(), Active = false, Children = [icon.At(140), Message1, Message2] };
    }

    public Node Root { get; }

    public string Title { get; }

    public Label Message1 { get; }

    public Label Message2 { get; }

    /// <summary>The label of the button that agrees. An empty label hides its button.</summary>
    public string EnableText { get; init; } = "";

    /// <summary>The label of the button that declines.</summary>
    public string DisableText { get; init; } = "";

    public AccountPopupType GetAccountType() => _type;

    public void SetActive(bool active)
    {
        Debug.LogVerb($"[AccountPopup] : active :{Root.Name} : {active}");
        Root.Active = active;
    }
}
