using System.Diagnostics;
using GostopDesktop;
using GostopDesktop.Display;
using GostopDesktop.Launch;
using Stage.Hosting;

namespace Bench;

/// <summary>An empty stage in the game's own window, at 540×960.</summary>
internal sealed class WindowedStage : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public WindowedStage()
    {
        var host = new DesktopHost(Window, new UserFolders(_folder.FullName, _folder.FullName));
        Director = new(host, Window.Pixels.Width, Window.Pixels.Height);
        StageLog.Received += Terminal.Print;
        Window.Show("Benchmark");
    }

    public GameWindow Window { get; } = new(height: 960);

    public Director Director { get; }

    /// <summary>Steps and draws one frame, and answers how many milliseconds that took.</summary>
    public double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Director.Step(1f / 60);
        Window.Draw(Director);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        Director.Dispose();
        Window.Dispose();
        _folder.Delete(recursive: true);
    }
}
