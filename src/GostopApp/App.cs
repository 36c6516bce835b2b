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
    public static void Install(BuildFlags flags, ServiceSet services)
    {
        (Flags, _services) = (flags, services);
        GostopLog.Clock = () => Clock.Now.DateTime;

        // The first use of the facade is what connects the rules' logger to the stage's log.
        Debug.LogInfo($"Starting {flags}");
        Director.Current.Palette = Theme.Palette;
        RegisterTemplates();
        Director.Current.Scenes.Register(IntroScene.SceneName, () => new IntroScene());
        Director.Current.Scenes.Register(InGameScene.SceneName, () => new InGameScene());
        if (!flags.IsRelease)
            Director.Current.Scenes.Register(BotScene.SceneName, () => new BotScene());
        Director.Current.Scenes.Keep(new GlobalSoundList());
    }

    /// <summary>
    /// Installs the game on the services that <paramref name="openServices"/> opens. When saved data stands in the way,
    /// installs only the screen that says so, and the game does not run.
    /// </summary>
    public static void Install(BuildFlags flags, Func<ServiceSet> openServices)
    {
        try
        {
            Install(flags, openServices());
        }
        catch (StorageException error)
        {
            Debug.LogFailure(error);
            InstallRefusal(flags, error);
        }
    }

    /// <summary>Installs only the screen that says why saved data stands in the way, for a failure that the log has told.</summary>
    public static void InstallRefusal(BuildFlags flags, StorageException error)
    {
        (Flags, _unreadable) = (flags, error);
        Director.Current.Palette = Theme.Palette;
        PopupTemplates.Register();
        GlobalSoundList.StaySilent();
        Director.Current.Scenes.Register(UnreadableDataScene.SceneName, () => new UnreadableDataScene(error));
    }

    /// <summary>Opens the title screen, which leads to the table.</summary>
    public static void Launch() =>
        SceneUtil.LoadScene(_unreadable is null ? IntroScene.SceneName : UnreadableDataScene.SceneName).Forget();

    private static void RegisterTemplates()
    {
        PopupTemplates.Register();
        Toast.RegisterTemplates();
        IntroPopupTemplates.Register();
        AccountTemplates.Register();
        InGamePopupTemplates.Register();
        if (!Flags.IsRelease)
            DebugTan.RegisterTemplate();
    }
}
