using Services.Store;

namespace GostopApp.Startup.Store;

/// <summary>
/// Brings the app up to the store's version: through the store's own flows where they can be used, and otherwise through the
/// patch popups and the store page.
/// </summary>
public sealed class AppUpdateController : SingletonMono<AppUpdateController>
{
    private static readonly UpdateInfo FailedCheck = new(UpdateAvailability.NotAvailable, 0, StoreError.Unknown);
    private static readonly UpdateOutcome FailedUpdate = new(UpdateStatus.Failed, StoreError.Unknown);

    private readonly IAppStore? appUpdateManager = IsAndroidDevice ? App.Services.Store : null;
    private UpdateInfo currentAppUpdateInfoResult = FailedCheck;

    public bool GoogleInAppUpdateUse { get; init; } = DeploymentSettings.Instance.GoogleInAppUpdateUse;

    private static bool IsAndroidDevice => ORV_Environment.isAndroid && !ORV_Environment.isEditor;

    private bool CanUpdateInApp => IsAndroidDevice && GoogleInAppUpdateUse;

    /// <summary>An update that the player cannot put off. Every way out of it ends the app. For the intro only.</summary>
    public async Task ImmediateUpdate()
    {
        if (CanUpdateInApp && await CheckForUpdate())
            await StartImmediateUpdate();
        else
            await ShowMajorPatchPopup();
    }

    /// <summary>An update that the player may decline. It does not wait for the download.</summary>
    /// <param name="openMarket">Without in-app updates, opens the store page at once instead of the intro's popup.</param>
    public async Task FlexibleUpdate(bool openMarket)
    {
        Debug.LogVerb($" FlexibleUpdate  GoogleInAppUpdateUse :{GoogleInAppUpdateUse} openMarket :{openMarket}");
        if (CanUpdateInApp)
        {
            if (await CheckForUpdate())
                StartFlexibleUpdate();
        }
        else if (openMarket)
        {
            Browser.OpenPage(ProjectSetting.Instance.androidSetting.urlLink.updateURL);
        }
        else
        {
            await IntroPopupList.instance.OpenMinorPatchPopup();
        }
    }

    /// <summary>Whether the store offers an update, in-app updates or not.</summary>
    public async Task<bool> UpdateCheck() =>
        IsAndroidDevice && NativeManager.Instance.isNetworkConnected(true) && await CheckForUpdate();

    public Task InstallFlexibleUpdate() => CanUpdateInApp ? CompleteUpdate() : Task.CompletedTask;

    /// <summary>An update that was downloaded earlier is not offered again: the toast announces it.</summary>
    public async Task<bool> CheckForUpdate()
    {
        Debug.Log("CheckForUpdate");
        if (appUpdateManager is null)
        {
            Debug.Log("CheckForUpdate appUpdateManager == null");
            return false;
        }

        var info = await appUpdateManager.GetUpdateInfo(ORV_Environment.Version.AosVersionCode).InTime().Or(FailedCheck);
        if (info.Error != StoreError.NoError)
        {
            Debug.Log($"CheckForUpdate Error : {info.Error}");
            return false;
        }

        currentAppUpdateInfoResult = info;
        Debug.Log($"CheckForUpdate UpdateAvailability={info.Availability}");
        if (info.Availability == UpdateAvailability.Available)
        {
            UserDefault.SetInt(UserDefault.eKEY_INT.UPDATE_VESRION, info.VersionCode);
            UserDefault.Save();
        }
        else if (info.Availability == UpdateAvailability.InProgress)
        {
            Debug.Log("CheckForUpdate 다운로드만 완료되고 앱 재시작 된 경우 설치 시작");
            Toast.OpenUpdate();
        }

        return info.Availability == UpdateAvailability.Available;
    }

    /// <summary>Asks again after each cancellation, and falls back on the major-patch popup after any other failure.</summary>
    public async Task StartImmediateUpdate()
    {
        if (appUpdateManager is null)
            return;

        Debug.Log("StartImmediateUpdate");
        UpdateOutcome outcome;
        using (new EasyNLP())
        {
            outcome = await Download(appUpdateManager, UpdateKind.Immediate);
            if (outcome.Status == UpdateStatus.Downloaded && await CompleteUpdate())
                return;
        }

        await (outcome.Error == StoreError.UserCanceled ? ImmediateUpdate() : ShowMajorPatchPopup());
    }

    public void StartFlexibleUpdate()
    {
        Debug.Log("StartFlexibleUpdate");
        if (appUpdateManager is not null)
            DownloadAndAnnounce(appUpdateManager).Forget();
    }

    /// <summary>Answers whether the downloaded update was installed.</summary>
    public async Task<bool> CompleteUpdate() =>
        appUpdateManager is not null && await appUpdateManager.CompleteUpdate().Or(StoreError.Unknown) == StoreError.NoError;

    private static Task<bool> ShowMajorPatchPopup() => IntroPopupList.instance.OpenMajorPatchPopup();

    private async Task DownloadAndAnnounce(IAppStore store)
    {
        if (await Download(store, UpdateKind.Flexible) is { Status: UpdateStatus.Downloaded })
            Toast.OpenUpdate();
    }

    private async Task<UpdateOutcome> Download(IAppStore store, UpdateKind kind)
    {
        var outcome = await store.StartUpdate(currentAppUpdateInfoResult, kind).Or(FailedUpdate);
        Debug.Log($"Start{kind}Update Completed : Status={outcome.Status} // IsDone=True // Error={outcome.Error}");
        return outcome;
    }
}
