using System.Diagnostics;
using GostopApp;
using GostopDesktop;
using GostopDesktop.Display;
using GostopDesktop.Launch;
using SDL;
using Stage.Hosting;

namespace Bench;

/// <summary>An empty stage in the game's own window, at 540×960.</summary>
internal sealed class WindowedStage : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public WindowedStage()
    {
        Director =
            new(new DesktopHost(Window, UserFolders.Create(App.Flags, DataRoot)), Window.Pixels.Width, Window.Pixels.Height);
        StageLog.Received += PrintIfError;
        Window.Show("Benchmark");

        // Waiting for the monitor is not work.
        SDL3.SDL_GL_SetSwapInterval(0);
    }

    public string DataRoot { get; } = Directory.CreateTempSubdirectory().FullName;

    public GameWindow Window { get; } = new(height: 960);

    public Director Director { get; }

    /// <summary>Whether the last frame changed the picture. As in the game, one that did not was not drawn.</summary>
    public bool HasDrawn { get; private set; }

    /// <summary>Steps and draws one frame, and answers how many milliseconds that took.</summary>
    public double TimeFrame(float seconds = FrameSeconds)
    {
        var start = Stopwatch.GetTimestamp();
        Director.Step(seconds);
        HasDrawn = Director.NeedsDraw;
        if (HasDrawn)
            Window.Draw(Director);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        Director.Dispose();
        Window.Dispose();
        Directory.Delete(DataRoot, recursive: true);
    }

    private static void PrintIfError(LogEntry entry)
    {
        if (entry.Kind is LogKind.Error or LogKind.Exception)
            Terminal.Print(entry);
    }
}
