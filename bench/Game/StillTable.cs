using System.Diagnostics;
using GostopDesktop;
using GostopDesktop.Devices;
using GostopDesktop.Display;
using SDL;
using Stage.Hosting;
using Stage.Timing;

namespace Bench;

/// <summary>
/// What the real frame loop costs while the dealt table waits for the player and the music plays, first in view and then
/// minimised. Only a window manager minimises a window, so without one the second figure is left out.
/// </summary>
internal sealed class StillTable : IMeasurement
{
    private const double SettlingSeconds = 6;
    private const double Seconds = 6;
    private const double BudgetPercent = 3;

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        var table = new PlayedTable(stage);
        using var audio = new AudioDevice(stage.Director.Mixer);
        while (!PlayedTable.IsPlayersTurn)
            table.HurryThroughFrame();

        var shares = MeasureAndQuit(stage.Director, stage.Window);
        new FrameLoop(stage.Window, stage.Director).Run();

        // A window that was closed early has measured nothing.
        if (!shares.IsCompleted)
            return [];
        var (still, minimised) = shares.Result;
        return
        [
            new("A still table with music", still, "% core") { AtMost = BudgetPercent },
            .. minimised is { } share
                ? [new Figure("  minimised", share, "% core") { AtMost = BudgetPercent }]
                : Array.Empty<Figure>(),
        ];
    }

    private static async Task<(double Still, double? Minimised)> MeasureAndQuit(Director director, GameWindow window)
    {
        await Wait.Seconds(SettlingSeconds);
        var still = await MeasureShare();

        unsafe
        {
            SDL3.SDL_MinimizeWindow(window.Handle);
        }

        await Wait.Seconds(SettlingSeconds);
        double? minimised = window.IsMinimized ? await MeasureShare() : null;
        if (minimised is null)
            Console.WriteLine("The window was not minimised: no window manager answered.");
        director.Quit();
        return (still, minimised);
    }

    private static async Task<double> MeasureShare()
    {
        var (start, usedBefore) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        await Wait.Seconds(Seconds);
        return 100 * (Environment.CpuUsage.TotalTime - usedBefore) / Stopwatch.GetElapsedTime(start);
    }
}
