using System.Diagnostics;
using GostopDesktop.Devices;
using GostopDesktop.Display;

namespace GostopDesktop;

/// <summary>Steps and draws a stage in real time: at its frame rate while something moves, and otherwise not at all.</summary>
public sealed class FrameLoop(GameWindow window, Director director)
{
    /// <summary>A turn in progress goes on while the window is minimised, but nobody sees how smoothly.</summary>
    private const int MinimizedFrameRate = 10;

    /// <summary>
    /// While it waits for a frame's turn, the loop takes what other threads hand over at once. The bound keeps a burst of
    /// events from turning the wait into a spin.
    /// </summary>
    private const int MostWakesBetweenFrames = 32;

    private readonly EventPump _events = new(window, director);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _frameDue;

    private double Now => _clock.Elapsed.TotalSeconds;

    private bool ShouldDraw => director.NeedsDraw && !window.IsMinimized;

    /// <summary>Returns when the stage has quit.</summary>
    public void Run()
    {
        while (!director.HasQuit)
        {
            WaitForFrame();
            RunFrame();
        }
    }

    private void RunFrame()
    {
        _events.Drain();
        var now = Now;
        director.Step((float)(now - _lastFrame));
        _lastFrame = now;
        if (ShouldDraw && !director.HasQuit)
            window.Draw(director);
    }

    /// <summary>Frames fall due on a fixed beat, so oversleeping does not slow the rate; a late one starts a new beat.</summary>
    private void WaitForFrame()
    {
        var idleLeft = _lastFrame + director.IdleSeconds - Now;
        if (!ShouldDraw && idleLeft > 0)
            EventPump.WaitForEvent(idleLeft);

        _frameDue = Math.Max(Now, _frameDue + 1.0 / (window.IsMinimized ? MinimizedFrameRate : director.TargetFrameRate));
        for (var wakes = 0; _frameDue > Now; wakes++)
        {
            var left = _frameDue - Now;
            if (wakes == MostWakesBetweenFrames || !EventPump.WaitForEvent(left))
            {
                SDL_DelayNS((ulong)(Math.Max(0, _frameDue - Now) * 1e9));
                break;
            }

            // Something happened before the frame's turn: most often work on another thread that has ended.
            _events.Drain();
            director.RunPosted();
        }
    }
}
