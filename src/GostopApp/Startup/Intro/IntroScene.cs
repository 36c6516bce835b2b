using GostopApp.DevTools.SelfPlay;
using Services.Storage;

namespace GostopApp.Startup.Intro;

/// <summary>
/// The first scene, which takes the app step by step from launch to the table.
/// This file holds the order of the steps; the files beside it hold the steps.
/// </summary>
public sealed partial class IntroScene : BaseScene
{
    public const string SceneName = "Intro";

    private readonly IntroContents introContents;
    private TaskCompletionSource<bool>? loginUiTaskCompletion;

    /// <summary>Maintenance or a required update keeps even a signed-in player from the table.</summary>
    private bool _isBarred;

    /// <summary>Tells why the profile could not be had; the table tells it again.</summary>
    private Action? _fetchFailure;

    public IntroScene()
    {
        introContents = new(OnClickGuestLogin, OnClickGoogleLogin, OnClickAppleLogin);
        Children = [introContents, new IntroPopupList(), new PopupManager()];
    }

    /// <summary>The steps, numbered by where they put the progress bar.</summary>
    public enum STATE_INTRO
    {
        INIT = 0,
        CHECK_VERSION = 1,
        MAINTAINANCE_BANNER = 2,
        CHECK_DATA_VERSION = 3,
        POLICY_TERMS = 4,
        LOGIN_PROCESS = 5,
        USER_INFO = 6,
        NOTICE_BANNER = 7,
        PLAY_INGAME = 8,
    }

    public STATE_INTRO state { get; private set; }

    private static FirebaseManager Backend => FirebaseManager.Instance;

    private static AppTrackingEventPublisher Events => GameData.AppTrackingEventPublisher;

    protected override void OnStart()
    {
        introContents.FadeIn().SetOnComplete(TableArt.Preload);
        StartUp().Forget();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        loginUiTaskCompletion?.TrySetCanceled();
    }

    private async Task StartUp()
    {
        try
        {
            QASetting();
            await (ORV_Environment.isiOS ? iOSFlow() : ORV_Environment.isAndroid ? AndroidFlow() : PCFlow());
            if (_isBarred)
                return;

            StopIfDataStandsInTheWay();
            await FlowCompleted();
        }
        catch (Exception error) when (!IsDestroyed)
        {
            // This is the one place that decides what a failed start shows. A full disk is no passing error: trying again
            // finds it as full, until the player makes room; nor is a damaged file, met here or earlier.
            Debug.LogFailure(error);
            if ((StorageException.FullDiskIn(error) ?? DamagedFiles.Notice(error) ?? DataInTheWay) is { } unusable)
            {
                ShowUnreadable(unusable);
                return;
            }

            introContents.ShowFailure();
            if (!GlobalPopup.globalPopupList.CheckPopupActive(PopupManager.Instance, GLOBAL_POPUP.TEMPORARY_ERROR))
                GlobalPopup.Temporary_Error($"{state} {error.GetType().Name}", error.Message);
        }
    }

    // The stage knows one pointer only, so there is no multi-touch to switch off.
    private async Task CommonFlow()
    {
        Debug.LogVerb("CommonFlow");
        SpriteAtlasLoader.Instance.Preload();
        if (!await Initialize())
            return;

        _isBarred = !await CheckMaintainanceBanner() || !await CheckVersion();
        if (_isBarred)
            return;

        await CheckDataVersion();
        await FinishDeletion();
        await SetPolicyTerms();
        if (!await SetLoginProcess())
            return;

        if (await PostLogin() is not FirebaseError.NoError and var error)
        {
            StopIfDataStandsInTheWay();
            _fetchFailure = () => GlobalPopup.MessageBox($"유저 정보를 받지 못했습니다.\n error code {error}");
            _fetchFailure();
            return;
        }

        await SetSyncLocalPolicyTerms();
        await CheckBannerPopup();
        CheckDataReset();
        AdMobController.Instance.Initialize();
    }

    private async Task FlowCompleted()
    {
        Debug.LogVerb("[IntroScene] FlowCompleted !!");
        if (Backend.user is not { UserId.Length: > 0 })
        {
            var missing = Backend.user is null ? "user" : "user.UserId";
            Debug.LogError($"[IntroScene] FlowCompleted - FirebaseManager.Instance.{missing} ::  Null ");
            return;
        }

        if (CheckMigrationCocos())
            UserDefault.SetBool(UserDefault.eKEY_BOOL.MIGRATION_COCOS, true);
        GlobalSoundList.StopIntroBGM();
        Events.PublishIntroLoadingStart(this);
        await (App.Flags.SelfPlay ? SceneUtil.LoadScene(BotScene.SceneName) : SceneUtil.LoadInGameScene());
        if (_fetchFailure is not null)
            await RepeatAtTable(_fetchFailure);
    }

    /// <summary>The intro's message box goes with the scene before anyone can read it.</summary>
    private static async Task RepeatAtTable(Action tell)
    {
        // Long enough to come out on top of the tutorial.
        await Wait.Seconds(0.5);
        tell();
    }

    /// <summary>A damaged file or a full disk that this run has met, anywhere; either stops start-up.</summary>
    private static StorageException? DataInTheWay => DamagedFiles.First ?? App.Services.Disk.Full;

    /// <summary>Leaves start-up for its end, which shows the saved data that stands in the way, if there is any.</summary>
    private static void StopIfDataStandsInTheWay()
    {
        if (DataInTheWay is { } unusable)
            throw unusable;
    }

    /// <summary>Nothing is read or written any more: the player can only learn which file it is, and quit.</summary>
    private static void ShowUnreadable(StorageException damaged)
    {
        // A full disk is no lost sign-in, even where it stops the first write of an empty record.
        var isSignInLost = damaged.IsDamaged && damaged.FilePath == App.Services.Auth.BlankDeviceRecord;
        Director.Current.Scenes.Register(
            UnreadableDataScene.SceneName, () => new UnreadableDataScene(damaged, isSignInLost ? ForgetEarlierPlayer : null));
        SceneUtil.LoadScene(UnreadableDataScene.SceneName).Forget();
    }

    private void SetState(STATE_INTRO value)
    {
        state = value;
        Debug.LogVerb($"[Intro] State :<color=yellow>{value}</color>");
        introContents.State = value;
    }
}
