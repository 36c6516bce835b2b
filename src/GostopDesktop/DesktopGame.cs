using System.Runtime.InteropServices;
using System.Runtime.Loader;
using GostopApp;
using GostopApp.Foundation.Toasts;
using GostopDesktop.Devices;
using GostopDesktop.Display;
using GostopDesktop.Launch;
using Services;
using Services.Storage;
using Stage.Graphics;

namespace GostopDesktop;

/// <summary>Joins the window, the devices, the services and the game.</summary>
public static class DesktopGame
{
    /// <summary>Returns when the game has quit.</summary>
    /// <exception cref="LaunchException">It could not start.</exception>
    public static void Play(BuildFlags flags, string? dataRoot)
    {
        NativeHeap.Tune();
        var folders = UserFolders.Create(flags, dataRoot);
        var (held, lockRefused) = TakeLock(folders);
        using var _ = held;
        CompileAhead(folders.Cache);

        // The first SVG also pays for starting the parser, which can happen while the window and the data open.
        var icon = Task.Run(() => SvgLoader.Load(Path.Combine(Resources.Root, "Icon.svg")));

        using var window = new GameWindow();
        var host = new DesktopHost(window, folders);
        using var director = new Director(host, window.Pixels.Width, window.Pixels.Height);
        StageLog.Received += Terminal.Print;
        StageLog.Info(window.DrawingPath);
        using var interrupt = Terminal.QuitOn(PosixSignal.SIGINT, director);
        using var terminate = Terminal.QuitOn(PosixSignal.SIGTERM, director);

        App.Install(flags, () => lockRefused is null ? LocalServices.Open(director, flags.ServiceConfigPath) : throw lockRefused);
        using var audio = new AudioDevice(director.Mixer);
        window.SetIcon(icon.Result);
        window.Show(ProjectSetting.Instance.Product.productName);
        host.AttachInputMethod();
        App.Launch();
        using var startedAgain = SecondStart.Watch(folders.Cache, director, () =>
        {
            window.BringForward();
            Toast.Open("게임이 이미 실행 중입니다.");
        });
        new FrameLoop(window, director).Run();
    }

    /// <summary>A lock that cannot be taken leaves the game only the screen that names it, and none of its saves.</summary>
    private static (DataLock? Held, StorageException? Refused) TakeLock(UserFolders folders)
    {
        try
        {
            return (DataLock.TryTake(folders.Data) ?? throw AlreadyRunning(folders), null);
        }
        catch (StorageException error)
        {
            return (null, error);
        }
    }

    /// <summary>The player most likely started the game twice: the running copy comes forward and says so.</summary>
    private static LaunchException AlreadyRunning(UserFolders folders)
    {
        SecondStart.Ask(folders.Cache);
        return new LaunchException($"The game is already running on {folders.Data}, and its window was asked to come forward.");
    }

    /// <summary>Has a spare core compile the methods that the last start needed, and notes those of this one.</summary>
    private static void CompileAhead(string cacheFolder)
    {
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(cacheFolder);
        AssemblyLoadContext.Default.StartProfileOptimization("startup.profile");
    }
}
