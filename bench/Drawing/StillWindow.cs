/*
 * Runs the game's frame loop over an unstirred BusyTable with looping music and reports the
 * processor time used as a share of one core. The measuring task runs inside that loop and ends it
 * by quitting the director.
 */
using System.Diagnostics;
using GostopDesktop;
using GostopDesktop.Devices;
using Stage.Hosting;
using Stage.Timing;

namespace Bench;

/// <summary>What the real frame loop costs while the table stands still and the music plays.</summary>
internal sealed class StillWindow : IMeasurement
{
    private const double SettlingSeconds = 4;
    private const double Seconds = 5;

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        using var audio = new AudioDevice(stage.Director.Mixer);
        stage.Director.Root.Add(new BusyTable());
        stage.Director.Mixer.Play(Resources.FindSound("Sound/Global/Table")!, loop: true);

        // Must start before Run, which blocks until the director quits; the task's waits pass
        // while the loop runs.
        var share = MeasureAndQuit(stage.Director);
        new FrameLoop(stage.Window, stage.Director).Run();

        // A window that was closed early has measured nothing.
        return share.IsCompleted ? [new("A still window with music", 100 * share.Result, "% core") { AtMost = 3 }] : [];
    }

    private static async Task<double> MeasureAndQuit(Director director)
    {
        await Wait.Seconds(SettlingSeconds);
        var (start, usedBefore) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        await Wait.Seconds(Seconds);
        director.Quit();
        // Processor time over elapsed time: 0.15 s used in 5 s gives 0.03, shown as 3 % of a core.
        return (Environment.CpuUsage.TotalTime - usedBefore) / Stopwatch.GetElapsedTime(start);
    }
}
