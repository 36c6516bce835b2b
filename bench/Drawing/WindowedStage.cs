using GostopDesktop;
using GostopDesktop.Display;
using GostopDesktop.Launch;
using Stage.Hosting;

namespace Bench;

/// <summary>An empty stage in the game's own window, at 540×960.</summary>
internal sealed class WindowedStage : IDisposable
{
    public WindowedStage()
    {
        var host = new DesktopHost(Window, new UserFolders(Path.GetTempPath(), Path.GetTempPath()));
        Director = new(host, Window.Pixels.Width, Window.Pixels.Height);
        StageLog.Received += Terminal.Print;
        Window.Show("Benchmark");
    }

    public GameWindow Window { get; } = new(height: 960);

    public Director Director { get; }

    public void Dispose()
    {
        Director.Dispose();
        Window.Dispose();
    }
}
