/*
 * Opens, fills and closes the settings sheet, and gives its parts to the rest of the game.
 * OpenPopup registers the back key, shows the sheet and calls SetPopup, which loads the options,
 * player, record, version and skin. ClosePopup undoes this and starts a new match if a link has
 * replaced the profile. CommitOrRestart is the shared way for the screen's actions to commit: when
 * it answers false the screen has already been reloaded, and the caller should stop.
 */
using GostopApp.Screens.Records;
using GostopApp.Screens.Settings.Account;
using GostopApp.Screens.Settings.Options;
using GostopApp.Screens.Settings.Player;
using GostopApp.Screens.Settings.Sheet;
using static GostopApp.Data.Stored.UserDefault;

namespace GostopApp.Screens.Settings;

/// <summary>The screen behind the menu button. The game goes on beneath it.</summary>
public sealed partial class SettingLayer : InGameLayer<SettingLayer>, ILayerBG
{
    private readonly SettingSheet popup;

    /// <summary>
    /// The layer itself stays in place; opening and closing only switch this sheet, which starts
    /// hidden.
    /// </summary>
    public SettingLayer() => popup = Add(new SettingSheet(this) { Active = false });

    public SettingPlayInfo settingPlayInfo => popup.settingPlayInfo;

    public SettingAccountInfo settingAccountInfo => popup.settingAccountInfo;

    public IReadOnlyList<Setting_Toggle> toggleButtonList => popup.Options.Toggles;

    /// <summary>Set when a link has brought in the server's profile. Closing the screen then restarts the match.</summary>
    public bool _changeAccountPopupClose { get; set; }

    public bool AppUpdate { set => popup.Version.OffersUpdate = value; }

    public int Depth => SiblingIndex;

    /// <summary>None: a popup over this screen dims it in the popup's own colour.</summary>
    public PopupBG? PopupBG => null;

    public bool SetBackground(bool enable) => false;

    public bool CheckActiveLayerBG() => popup.Active;

    public void OpenPopup()
    {
        BackKeyController.Instance.RegistBackKey(BackKeyTargetType.Layer, BackKeyType.Close, this);
        popup.Active = true;
        SetPopup();
    }

    public void ClosePopup()
    {
        BackKeyController.Instance.UnRegistBackKey(this);
        popup.Active = false;
        if (!_changeAccountPopupClose)
            return;

        // Reset before the restart, because Clear also ends up here and would otherwise ask for
        // another new game.
        _changeAccountPopupClose = false;
        TopLayer.Instance.Clear();
        ResultLayer.Instance.Clear();
        ReqLogic.ReqNewGame();
    }

    public override void Clear() => ClosePopup();

    public void SetPopup()
    {
        LoadSetting();
        // Not awaited, so the update check does not hold up the rest of the screen.
        SetAppVersionUI().Forget();
        SetSkinName();
    }

    public void LoadSetting()
    {
        Debug.LogVerb("[SettingLayer] LoadSetting  !!");
        // Load is silent, so refreshing the controls does not save them again.
        foreach (var toggle in toggleButtonList)
            toggle.Load();
        UpdatePlayerInfo();

        var record = GameData.UserInfo.recordUserInfo;
        var (wins, losses) = (MoneyString.getNumberSeparator(record.TotalWin), MoneyString.getNumberSeparator(record.TotalLose));
        popup._labelUserGameInfo.Text = $"{wins}승{losses}패 ({WinRate.Text(record.TotalWin, record.TotalLose)})";
    }

    /// <summary>
    /// Runs each control's whole Save with its side effects: the alarm switch commits the profile,
    /// and the next-game options open their toast.
    /// </summary>
    public void SaveSetting()
    {
        foreach (var toggle in toggleButtonList)
            toggle.Save();
    }

    public void UpdatePlayerInfo()
    {
        Debug.LogVerb("[SettingLayer] UpdatePlayerInfo  !!");
        settingPlayInfo.Load();
        settingAccountInfo.Load();
    }

    public async Task SetAppVersionUI()
    {
        var version = ORV_Environment.Version;
        popup.Version.Text = "현재버전 v" + version.VersionString;
        // Withdraws an offer left from an earlier opening until the check below has answered.
        AppUpdate = false;

        var installed = ORV_Environment.isiOS ? version.IosVersionCode : version.AosVersionCode;
        // A stored code above the installed one settles it without asking: installed 120 and
        // stored 125 offers the update at once, while 125 and 125 waits for UpdateCheck.
        AppUpdate = installed < GetInt(eKEY_INT.UPDATE_VESRION) || await AppUpdateController.Instance.UpdateCheck();
    }

    public void SetSkinName()
    {
        // A skin type without a matching skin leaves the label empty.
        var skin = InGameSkinManager.Instance.InGameSkinSetting.GetInGameSkin(GameData.UserInfo.recordUserInfo.SkinType);
        popup.Options._labelSkinName.Text = skin?.SkinName ?? "";
    }

    /// <summary>
    /// Commits, and answers whether the device's profile still stands. If the server's has replaced it, the match is
    /// restarted and the screen shows the new profile.
    /// </summary>
    internal async Task<bool> CommitOrRestart(string location)
    {
        if (await TableCommit.OrRestart(location))
            return true;
        // The controls still show the replaced profile, so they are loaded again before the caller
        // hears of it.
        LoadSetting();
        return false;
    }

    protected override void OnStart()
    {
        // Paired with RemoveLayer in OnDestroy, so that the manager does not keep a destroyed
        // layer.
        PopupManager.Instance?.AddLayer(this);
        foreach (var part in popup._runtimeActiveLIst)
            part.UpdateActive();
    }

    protected override void OnDestroy() => PopupManager.Instance?.RemoveLayer(this);
}
