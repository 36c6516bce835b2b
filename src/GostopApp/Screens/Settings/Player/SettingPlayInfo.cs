/*
 * Shows the player's name, money and points, and carries out a change of name. ChangeNickname
 * opens the popup, and its OK button leads to TryRename, which checks the name against the
 * pattern, the font and the filter list. An accepted name is written to the profile on the device
 * first and then committed by CommitNickname. The filter list is read in OnStart, so names can be
 * accepted only after that.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using GostopApp.Screens.Settings.Sheet;

namespace GostopApp.Screens.Settings.Player;

/// <summary>The player's plate on the settings screen, and the rules for changing the name on it.</summary>
public sealed partial class SettingPlayInfo : Panel
{
    private const string FilterResource = "nickname_ignore_list";
    private const int LongestName = 10;

    private readonly Label _userNickName = new(Theme.LightHeading with { Font = Fonts.Bold, Size = 44 })
    {
        Rich = false,
        Wrap = false,
        MaxWidth = 390,
    };

    private readonly Label _userMoney = new(Theme.SmallMoney) { Wrap = false, MaxWidth = 330 };
    private readonly Label _userPoint = new(Theme.SmallMoney) { Wrap = false, MaxWidth = 330 };
    private readonly Button _nickNameChangeButton;
    private string[]? _swearWords;

    /// <param name="record">Shown beneath the name.</param>
    /// <param name="reward">Shown beside the points.</param>
    public SettingPlayInfo(Node record, Node reward) : base(Theme.Plate)
    {
        _nickNameChangeButton = Buttons.Plain("이름 변경", ChangeNickname, new(230, 76), Icons.Edit).WithSound();
        (_nickNameChangeButton.Dock, _nickNameChangeButton.Position) = (Anchor.Right, new(-36, 62));
        (reward.Dock, reward.Position) = (Anchor.Right, new(-36, -58));
        var portrait = Avatars.Player.At(160);
        (portrait.Dock, portrait.X) = (Anchor.Left, 34);

        Size = new(SettingSheet.ContentWidth, 260);
        Children =
        [
            portrait,
            new Column(gap: 4)
            {
                Dock = Anchor.Left,
                X = 218,
                Align = Alignment.Start,
                Children = [_userNickName, record, Sum(Icons.Coin, _userMoney), Sum(Icons.Point, _userPoint)],
            },
            _nickNameChangeButton,
            reward,
        ];
    }

    /// <summary>
    /// The \z admits no trailing line break, which $ would let through. The Hangul range holds
    /// whole syllables, so single letters such as "ㅋㅋ" fail, as does an empty name.
    /// </summary>
    [GeneratedRegex(@"^[0-9a-zA-Z가-힣]{1,10}\z")]
    private static partial Regex NamePattern { get; }

    /// <summary>The entries of a filter list, one to a line. An empty one would be found in every name.</summary>
    public static string[] ReadFilter(string list) => list.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The font has to be the one the name is typed in. An empty name passes the glyph test and is
    /// refused by the pattern.
    /// </summary>
    public static bool IsSupportedNickname(string nickname, Font font) =>
        nickname.All(character => font.HasGlyph(character)) && NamePattern.IsMatch(nickname);

    /// <summary>Without its filter list, the game refuses every name.</summary>
    public bool IsSwearWord(string nickname)
    {
        // Finds an entry anywhere in the name, with case counting: "bad" refuses "xbady" but not
        // "Bad".
        if (_swearWords is not null)
            return _swearWords.Any(word => nickname.Contains(word, StringComparison.Ordinal));
        Debug.LogError("swear words empty");
        return true;
    }

    public void Load() => UpdatePlayerInfo();

    public void UpdatePlayerInfo()
    {
        var profile = GameData.UserInfo;
        // Min keeps the range within a shorter name: 4 characters are cut at 4, while 14 are cut
        // at 10.
        _userNickName.Text = profile.nickName[..Math.Min(profile.nickName.Length, LongestName)];
        _userMoney.Text = MoneyString.getDivMoneyString(profile.money, 2, Space: true, eSTRMONEY_TYPE.GOLD);
        _userPoint.Text = string.Create(CultureInfo.InvariantCulture, $"{profile.point}P");
    }

    /// <summary>
    /// A button other than OK is accepted at once; OK is accepted only if TryRename takes the name.
    /// </summary>
    public void ChangeNickname() => InGamePopupList.instance.OpenChangeNicknamePopup(
        (button, popup) => button != POPUP_BUTTON_TYPE.OK || TryRename((ChangeNicknamePopup)popup));

    /// <summary>If the commit fails, the name stays on the device and the next commit carries it.</summary>
    public async Task CommitNickname()
    {
        using var overlay = new EasyNLP();
        // On false, CommitOrRestart has already reloaded the screen, so there is no success to
        // announce and nothing left to refresh.
        if (!await SettingLayer.Instance.CommitOrRestart("menu_nick"))
            return;
        InGamePopupList.instance.OpenChangeNicknameCompletePopup();
        UpdatePlayerInfo();
    }

    /// <summary>
    /// A missing resource leaves null, which refuses every name, while an empty one gives an empty
    /// array, which refuses none.
    /// </summary>
    protected override void OnStart() => _swearWords = Resources.Text(FilterResource) is { } list ? ReadFilter(list) : null;

    private static Row Sum(Sprite icon, Label amount) => new(gap: 10) { Children = [icon.At(44), amount] };

    private bool TryRename(ChangeNicknamePopup popup)
    {
        var nickname = popup.Nickname;
        if (!IsSupportedNickname(nickname, popup.Font) || IsSwearWord(nickname))
        {
            // The refusal opens over the name popup, which stays for another try and keeps the
            // keyboard.
            popup.TypeOnUnder(InGamePopupList.instance.OpenChangeNicknameErrorPopup());
            return false;
        }

        // Copying is what tells the profile's observers.
        var renamed = new RemoteUserInfo();
        // The fresh object needs the whole profile before the name is set, because copying it back
        // would otherwise overwrite the other values with blanks.
        renamed.CopyFrom(GameData.UserInfo);
        renamed.nickName = nickname;
        GameData.UserInfo.CopyFrom(renamed);
        // Not awaited, so the name popup gets its answer at once while the commit goes on under
        // its own overlay.
        CommitNickname().Forget();
        return true;
    }
}
