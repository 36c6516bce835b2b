using System.Diagnostics;
using GostopApp;
using GostopDesktop;
using GostopDesktop.Devices;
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
        Events = new(Window, Director);
        StageLog.Received += PrintIfError;
        Window.Show("Benchmark");

        // Waiting for the monitor is not work.
        SDL3.SDL_GL_SetSwapInterval(0);
    }

    public string DataRoot { get; } = Directory.CreateTempSubdirectory().FullName;

    public GameWindow Window { get; } = new(height: 960);

    public Director Director { get; }

    /// <summary>
    /// Drained at the start of each frame, as in the game. Every task that ends off the frame loop's thread wakes the loop with
    /// an event, and a queue that nobody read kept them all: some 150 bytes each, a few hundred a game.
    /// </summary>
    public EventPump Events { get; }

    /// <summary>Whether the last frame changed the picture. As in the game, one that did not was not drawn.</summary>
    public bool HasDrawn { get; private set; }

    /// <summary>Steps and draws one frame, and answers how many milliseconds that took.</summary>
    public double TimeFrame(float seconds = FrameSeconds)
    {
        var start = Stopwatch.GetTimestamp();
        Events.Drain();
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
