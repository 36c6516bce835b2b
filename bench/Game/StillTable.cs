using System.Diagnostics;
using GostopDesktop;
using GostopDesktop.Devices;
using Stage.Hosting;
using Stage.Timing;

namespace Bench;

/// <summary>What the real frame loop costs while the dealt table waits for the player and the music plays.</summary>
internal sealed class StillTable : IMeasurement
{
    private const double SettlingSeconds = 6;
    private const double Seconds = 6;

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        var table = new PlayedTable(stage);
        using var audio = new AudioDevice(stage.Director.Mixer);
        while (!PlayedTable.IsPlayersTurn)
            table.HurryThroughFrame();

        var share = MeasureAndQuit(stage.Director);
        new FrameLoop(stage.Window, stage.Director).Run();

        // A window that was closed early has measured nothing.
        return share.IsCompleted ? [new("A still table with music", 100 * share.Result, "% core") { AtMost = 3 }] : [];
    }

    private static async Task<double> MeasureAndQuit(Director director)
    {
        await Wait.Seconds(SettlingSeconds);
        var (start, usedBefore) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        await Wait.Seconds(Seconds);
        director.Quit();
        return (Environment.CpuUsage.TotalTime - usedBefore) / Stopwatch.GetElapsedTime(start);
    }
}
