using Gostop;
using GostopApp.DevTools.SelfPlay;
using Services;
using Services.Storage;

namespace GostopApp;

/// <summary>The running game: what it was built as, what it runs on, and its first scene.</summary>
public static class App
{
    private static ServiceSet? _services;
    private static StorageException? _unreadable;

    public static BuildFlags Flags { get; private set; } = new();

    public static ServiceSet Services =>
        _services ?? throw new InvalidOperationException("The game is not installed on a stage.");

    /// <summary>Sets the game up on the current stage, once in a process. Nothing is shown yet.</summary>
    public static void Install(BuildFlags flags, ServiceSet services) => Install(flags, () => services);

    /// <summary>
    /// Installs the game on the services that <paramref name="openServices"/> opens. When saved data stands in the way,
    /// installs only the screen that says so, and the game does not run.
    /// </summary>
    public static void Install(BuildFlags flags, Func<ServiceSet> openServices)
    {
        Prepare(flags);
        ServiceSet services;
        try
        {
            services = openServices();
        }
        catch (StorageException error)
        {
            Debug.LogFailure(error);
            InstallScreenOfRefusal(error);
            return;
        }

        InstallGame(services);
    }

    /// <summary>Installs only the screen that says why saved data stands in the way, for a failure that the log has told.</summary>
    public static void InstallRefusal(BuildFlags flags, StorageException error)
    {
        Prepare(flags);
        InstallScreenOfRefusal(error);
    }

    /// <summary>Opens the title screen, which leads to the table.</summary>
    public static void Launch() =>
        SceneUtil.LoadScene(_unreadable is null ? IntroScene.SceneName : UnreadableDataScene.SceneName).Forget();

    /// <summary>
    /// Another start of the game on this data folder gave way to this one, whose window has come forward: the player is told
    /// why, on whatever screen is up.
    /// </summary>
    public static void TellOfSecondStart() => Toast.Open("게임이 이미 실행 중입니다.");

    /// <summary>
    /// What every start needs, whether it plays or only shows why saved data stands in the way: the log, the look, and the
    /// popups and notices that any screen may raise.
    /// </summary>
    private static void Prepare(BuildFlags flags)
    {
        Flags = flags;
        GostopLog.Clock = () => Clock.Now.DateTime;

        // The first use of the facade is what connects the rules' logger to the stage's log.
        Debug.LogInfo($"Starting {flags}");
        Director.Current.Palette = Theme.Palette;
        PopupTemplates.Register();
        Toast.RegisterTemplates();
    }

    private static void InstallGame(ServiceSet services)
    {
        _services = services;
        IntroPopupTemplates.Register();
        AccountTemplates.Register();
        InGamePopupTemplates.Register();
        if (!Flags.IsRelease)
            DebugTan.RegisterTemplate();
        Director.Current.Scenes.Register(IntroScene.SceneName, () => new IntroScene());
        Director.Current.Scenes.Register(InGameScene.SceneName, () => new InGameScene());
        if (!Flags.IsRelease)
            Director.Current.Scenes.Register(BotScene.SceneName, () => new BotScene());
        Director.Current.Scenes.Keep(new GlobalSoundList());
    }

    /// <summary>Its sounds stay off: their settings are in the preferences, which may be the very file that failed.</summary>
    private static void InstallScreenOfRefusal(StorageException error)
    {
        _unreadable = error;
        GlobalSoundList.StaySilent();
        Director.Current.Scenes.Register(UnreadableDataScene.SceneName, () => new UnreadableDataScene(error));
    }
}
