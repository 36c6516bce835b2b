using System.Runtime.InteropServices;
using System.Runtime.Loader;
using GostopApp;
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
        var folders = MakeFolders(flags, dataRoot);
        var (held, lockRefused) = TakeLock(folders);
        using var _ = held;
        CompileAhead(folders.Cache);
        Run(folders, (director, window) =>
        {
            App.Install(flags, () => lockRefused is null ? LocalServices.Open(director, flags.ServiceConfigPath) : throw lockRefused);
            return SecondStart.Watch(folders.Cache, director, () =>
            {
                window.BringForward();
                App.TellOfSecondStart();
            });
        });
    }

    /// <summary>
    /// Opens the window and runs the loop until the game quits. <paramref name="install"/> installs the game, and answers
    /// what must be disposed of when it quits.
    /// </summary>
    private static void Run(UserFolders folders, Func<Director, GameWindow, IDisposable?> install)
    {
        // The first SVG also pays for starting the parser, which can happen while the window and the data open.
        var icon = Task.Run(() => SvgLoader.Load(Path.Combine(Resources.Root, "Icon.svg")));

        using var window = new GameWindow();
        var host = new DesktopHost(window, folders);
        using var director = new Director(host, window.Pixels.Width, window.Pixels.Height);
        StageLog.Received += Terminal.Print;
        StageLog.Info(window.DrawingPath);
        using var interrupt = Terminal.QuitOn(PosixSignal.SIGINT, director);
        using var terminate = Terminal.QuitOn(PosixSignal.SIGTERM, director);

        using var installed = install(director, window);
        using var audio = new AudioDevice(director.Mixer);
        window.SetIcon(icon.Result);
        window.Show(ProjectSetting.Instance.Product.productName);
        App.Launch();
        new FrameLoop(window, director).Run();
    }

    /// <summary>
    /// A data folder that cannot be made is told in one line, and, since a player who started the game from the desktop sees
    /// no line, on the saved-data screen too, wherever a window can open.
    /// </summary>
    private static UserFolders MakeFolders(BuildFlags flags, string? dataRoot)
    {
        try
        {
            return UserFolders.Create(flags, dataRoot);
        }
        catch (LaunchException unmade) when (unmade.Folder is { } folder)
        {
            var refused = new StorageException(folder, unmade.Message, isUnwritable: true, isInTheWay: File.Exists(folder));
            try
            {
                Run(new(folder, Path.GetTempPath()), (_, _) =>
                {
                    App.InstallRefusal(flags, refused);
                    return null;
                });
            }
            catch (Exception windowless)
            {
                // Without a window the line alone says it.
                Console.Error.WriteLine($"No window shows it: {windowless.Message}");
            }
            throw;
        }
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
