using Services.Storage;

namespace GostopApp.Startup.Intro;

// Bringing up the data and the backend, and asking the service whether this build may go on. False ends start-up.
public sealed partial class IntroScene
{
    private async Task<bool> Initialize()
    {
        SetState(STATE_INTRO.INIT);
        LoadLocalData();

        var dependencies = await Backend.CheckDependencies();
        if (dependencies != FirebaseError.NoError)
            StopIfDataStandsInTheWay();
        GlobalPopup.Assert(dependencies == FirebaseError.NoError, $"Api Check dependency error {dependencies}");
        CheckSignInRecord();
        AppTrackingFirebaseAnalytics.Instance.Initialize();
        AppTrackingAppsflyer.Instance.Initialize();
        SocialManager.Instance.Init();
        if (!await StartBackend())
            return false;

        if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.HAVE_ALREADY_RUN))
        {
            UserDefault.SetBool(UserDefault.eKEY_BOOL.HAVE_ALREADY_RUN, true);
            UserDefault.SetBool(UserDefault.eKEY_BOOL.SIGNED_IN_BEFORE, false);
            UserDefault.Save();
            Events.PublishIntroFirstAction(this);
        }

        Debug.LogDebug("앱 초기화 완료");
        return true;
    }

    /// <summary>
    /// A device on which a player has signed in cannot have lost who it was without losing that player: a new guest would
    /// take their place, and their profile would be left behind on the server.
    /// </summary>
    private static void CheckSignInRecord()
    {
        if (App.Services.Auth.BlankDeviceRecord is { } record && MayHaveSignedIn())
            throw new StorageException(record, "it is empty, though a player has signed in on this device", isDamaged: true);

        // Nor can the other files have lost everything while one still knows the player: they would be made anew for a
        // stranger, and the player's record would be gone.
        var isSignedIn = App.Services.Auth.CurrentUser is not null;
        var backend = App.Services.Database.EmptiedFile(new(ProjectSetting.Instance.firebaseSetting.DBURL));
        if (backend is not null && (isSignedIn || MayHaveSignedIn()))
            throw new StorageException(backend, "it is empty, though a player has played on this device", isDamaged: true);
        if (App.Services.Preferences.EmptiedFile is { } preferences && isSignedIn)
            throw new StorageException(preferences, "it is empty, though a player has signed in on this device", isDamaged: true);
    }

    // A build that kept no such mark always wrote the device's record at its first start, so an install that has run
    // without the mark, and has no record now, has lost one.
    private static bool MayHaveSignedIn() => UserDefault.HasKey(UserDefault.eKEY_BOOL.SIGNED_IN_BEFORE)
        ? UserDefault.GetBool(UserDefault.eKEY_BOOL.SIGNED_IN_BEFORE)
        : UserDefault.GetBool(UserDefault.eKEY_BOOL.HAVE_ALREADY_RUN);

    /// <summary>The player's own choice, once told: the next start offers the sign-in as on a new device.</summary>
    private static void ForgetEarlierPlayer()
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.SIGNED_IN_BEFORE, false);
        UserDefault.Save();
    }

    private static void LoadLocalData()
    {
        GameData.Init();
        Debug.LogDebug("[Intro] 임시 업적/리더보드 로드");
        GooglePlayGameService.Instance.LoadGooglePlayGameService();
        Debug.LogDebug("[Intro] 임시 탄데이터 로드");
        BalanceTanManager.Instance.LoadLocalTanData();
    }

    private static async Task<bool> StartBackend()
    {
        Debug.LogDebug("앱 초기화 / FirebaseManager.Instance.Init");
        var options = BackendApp.OptionsFor(new(ProjectSetting.Instance.firebaseSetting.DBURL));
        var result = await Backend.Init(options);
        Debug.LogDebug($"{result}");
        if (result != FirebaseError.NoError)
            StopIfDataStandsInTheWay();
        if (result == FirebaseError.NetworkError)
            return await GlobalPopup.FirstConnectionFail();

        Debug.LogDebug($"{options.DatabaseUrl} {result}");
        GlobalPopup.Assert(result == FirebaseError.NoError, $"Api Init Error {result}");
        return true;
    }

    private async Task<bool> CheckMaintainanceBanner()
    {
        SetState(STATE_INTRO.MAINTAINANCE_BANNER);
        var notice = GameData.ServiceData.MaintainanceData;
        notice.ParseSnapshot(await Backend.ReqServiceInfo("maintainanceBanner"));
        if (!notice.Active)
            return true;

        await IntroPopupList.instance.OpenMaintenancePopup(notice.Message, notice.Date, notice.Start, notice.End);
        return false;
    }

    private async Task<bool> CheckVersion()
    {
        SetState(STATE_INTRO.CHECK_VERSION);
        var announced = (await Backend.ReqServiceInfo(RemoteUserInfo.GetServiceAppVersion())).GetString();
        if (!BuildVersion.TryParse(announced, out var version))
        {
            Debug.LogWarn($"[Intro] The service's app version \"{announced}\" cannot be read, and counts as no update.");
            version = ORV_Environment.Version;
        }

        GameData.ServiceData.AppUpdateVersion = version;
        var update = ORV_Environment.Instance.CheckNewAppVersion();
        Debug.LogDebug($"앱 버전 체크 AppUpdateType : {update} current :{ORV_Environment.Version}, update :{version}");
        if (update == AppUpdateType.MAJOR_UPDATE)
            await AppUpdateController.Instance.ImmediateUpdate();
        else if (update == AppUpdateType.MINOR_UPDATE)
            await AppUpdateController.Instance.FlexibleUpdate(openMarket: false);

        var mayGoOn = update != AppUpdateType.MAJOR_UPDATE;
        Debug.LogDebug($"[GoogleAppUpdate] 결과  :{mayGoOn} ");
        return mayGoOn;
    }

    // A configuration of a newer data version may hold what this build cannot read, so the shipped one stays.
    private async Task CheckDataVersion()
    {
        SetState(STATE_INTRO.CHECK_DATA_VERSION);
        (await Backend.ReqServiceInfo("dataVersion")).TryRead("dataVersion", out long serverVersion);
        Debug.LogDebug($"데이터 버전 체크 current : {GameData.ServiceData.DataVersion} // server : {serverVersion}");
        if (GameData.ServiceData.DataVersion < serverVersion)
        {
            Debug.Log("로컬 서비스 데이터 사용");
            return;
        }

        Debug.Log("서비스 데이터 업데이트");
        var result = await Backend.GetRemoteServicesData();
        Debug.LogDebug($"FirebaseManager - GetRemoteServicesData Next :: {GameData.ServiceData.AppUpdateVersion}");
        if (result != FirebaseError.NoError)
            Debug.LogError($"{result}");
    }
}
