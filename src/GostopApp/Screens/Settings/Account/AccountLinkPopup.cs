using Services.Auth;

namespace GostopApp.Screens.Settings.Account;

/// <summary>Turns a guest into the owner of a Google or Apple account. It stays open until that has happened.</summary>
public sealed partial class AccountLinkPopup : SimpleBasePopup
{
    private const string Location = "menu";

    private readonly Button appleLogin;

    /// <summary>How the merge after the link ended; null when it gave no answer.</summary>
    private FirebaseError? _mergeOutcome;

    public AccountLinkPopup()
    {
        var googleLogin = Buttons.Primary("Google 계정으로 연동", GoogleAccountLink, Buttons.Wide, Icons.Account).WithSound();
        appleLogin = Buttons.Plain("Apple 계정으로 연동", AppleAccountLink, Buttons.Wide, Icons.Account).WithSound();
        var frame = Add(new DialogFrame("계정 연동", new(900, 800), () => OBB_OnClickButton(null)));
        frame.Content.Add(new Column(gap: 26)
        {
            Children =
            [
                new Row(gap: 20) { Children = [Icons.Device.At(140), Icons.Link.At(84), Icons.Cloud.At(140)] },
                new Label(Theme.Strong, "소중한 게임 기록을 지켜 주세요!"),
                new Label(Theme.Body with { Size = 34 }, "계정을 연동하면 머니와 전적이 보관되고,\n업적과 순위도 이용할 수 있습니다."),
                new Column(gap: 16) { Padding = new(0, 16, 0, 0), Children = [googleLogin, appleLogin] },
            ],
        });
    }

    private static FirebaseManager Backend => FirebaseManager.Instance;

    private static AppTrackingEventPublisher Analytics => GameData.AppTrackingEventPublisher;

    private static bool IsGuest => Backend.user is { IsAnonymous: true };

    private static RecordUserInfo Record => GameData.UserInfo.recordUserInfo;

    public void CompleteAccountLink(bool beforeAnonymous) => Complete(beforeAnonymous).Forget();

    protected override void OnStart()
    {
        base.OnStart();
        appleLogin.Active = false;
    }

    private static void ReportSuccess(string operation)
    {
        if (SettingLayer.Instance.IsLive)
            SettingLayer.Instance.UpdatePlayerInfo();
        Debug.LogDebug($"########## [{operation}] Success!! ##########");
        Debug.LogDebug($"{GameData.UserInfo.ToDebugString()}");
    }

    /// <summary>Takes the profile along to the linked account, or takes up the one that the account has.</summary>
    /// <param name="linked">The account after the link.</param>
    /// <param name="winningStreak">As it was before the link. It belongs to the device's profile but is not stored in it.</param>
    private async Task<ResolveConflict> Merge(AuthUser linked, int winningStreak)
    {
        (_mergeOutcome, var resolution) = await Backend.MergeUserInfo(linked, "menu_link");
        if (resolution == ResolveConflict.UseRemote)
        {
            SettingLayer.Instance._changeAccountPopupClose = true;
        }
        else
        {
            Record.WinningStreak = winningStreak;
            TopLayer.Instance.UpdateInfo(GameData.UserInfo);
        }

        return resolution;
    }

    private async Task Complete(bool beforeAnonymous)
    {
        if (SettingLayer.Instance.IsLive)
            SettingLayer.Instance.LoadSetting();
        if (!beforeAnonymous || Backend.user is not { IsAnonymous: false } linked)
            return;

        // The link holds even when the merge failed: the next commit or start finishes it.
        if (_mergeOutcome == FirebaseError.NoError)
            await GlobalPopup.AsyncMessageBox(linked.Email + " 으로\n계정연동이 완료되었습니다.");
        else if (_mergeOutcome is { } error)
            await GlobalPopup.AsyncTemporary_Error(VeskFirebaseException.ErrorCodeToViewMssage((int)error));
        ClosePopup();
    }
}
