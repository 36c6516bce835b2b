/*
 * Shows who is signed in on the settings screen and whether the account is linked. The constructor
 * builds the link button and the finished mark once; Load then reads the Firebase user and sets
 * the title, the text and which of the two is active. Nothing here watches the user, so Load has
 * to run again after the account changes.
 */
using GostopApp.Screens.Settings.Sheet;

namespace GostopApp.Screens.Settings.Account;

/// <summary>Says which account is signed in, and offers a guest the link.</summary>
public sealed class SettingAccountInfo : Panel
{
    public const string NON_AUTH_ID_TITLE_TEXT = "게스트ID:";
    public const string AUTH_ID_TITLE_TEXT = "계정ID:";

    private readonly Label _labelUserIDTitle = new(Theme.Small with { Size = 28 });
    private readonly Label _labelUserID = new(Theme.Strong with { Size = 28 }) { Rich = false, Wrap = false, MaxWidth = 580 };
    private readonly Node _accountLinkOn;
    private readonly Node _accountLinkOff;

    public SettingAccountInfo(Action onLink) : base(Theme.Inset)
    {
        _accountLinkOn = Buttons.Accent("계정 연동", onLink, new(240, 80), Icons.Link).WithSound();
        _accountLinkOff = new Row(gap: 10)
        {
            Width = 240,
            Children = [Icons.Check.At(48), new Label(Theme.Strong with { Size = 32, Color = Theme.Accent }, "연동 완료")],
        };

        Size = new(SettingSheet.ContentWidth, 112);
        Children =
        [
            new Column { Dock = Anchor.Left, X = 28, Align = Alignment.Start, Children = [_labelUserIDTitle, _labelUserID] },
            new Row { Dock = Anchor.Right, X = -28, Children = [_accountLinkOn, _accountLinkOff] },
        ];
    }

    /// <summary>
    /// True shows the link button and false the finished mark, so the two are not active together.
    /// </summary>
    public bool SetAccountLink { set => (_accountLinkOn.Active, _accountLinkOff.Active) = (value, !value); }

    public void Load()
    {
        // A missing user and an anonymous one both fail this pattern and are shown as guests; with
        // no user the ID is blank.
        var user = FirebaseManager.Instance.user;
        (_labelUserIDTitle.Text, _labelUserID.Text) = user is { IsAnonymous: false }
            ? (AUTH_ID_TITLE_TEXT, user.Email + LoginProvider.Mark)
            : (NON_AUTH_ID_TITLE_TEXT, user?.UserId ?? "");
        SetAccountLink = user is not { IsAnonymous: false };
    }
}
