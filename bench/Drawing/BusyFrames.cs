/*
 * Times frames of a stirred BusyTable in a real window and reports the median, the 99th percentile
 * and the bytes allocated per frame. Unlike WindowedStage.TimeFrame, the local TimeFrame draws
 * unconditionally, so each sample includes a drawing.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>The time and the allocation of a very busy frame: update, drawing and presentation.</summary>
internal sealed class BusyFrames : IMeasurement
{
    private const int WarmUpFrames = 300;
    private const int Frames = 1200;

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        stage.Director.Root.Add(new BusyTable()).Stir();

        for (var i = 0; i < WarmUpFrames; i++)
            TimeFrame();

        // Created before the first reading of the allocation counter, so the array itself is not
        // counted.
        var milliseconds = new double[Frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
            milliseconds[i] = TimeFrame();
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / Frames;

        // Sorting lets an index pick the percentile: of 1200 frames, 600 is the median and 1188
        // the 99th percentile.
        Array.Sort(milliseconds);
        var renderer = stage.Window.UsesOpenGl ? "OpenGL" : "raster";
        return
        [
            new($"62 moving cards and 20 labels ({renderer}), median frame", milliseconds[Frames / 2], "ms"),
            new("  99th percentile", milliseconds[Frames * 99 / 100], "ms") { AtMost = stage.Window.UsesOpenGl ? 8 : null },
            new("  allocation", bytes, "B a frame") { AtMost = 1024 },
        ];

        double TimeFrame()
        {
            var start = Stopwatch.GetTimestamp();
            stage.Events.Drain();
            stage.Director.Step(1f / 60);
            stage.Window.Draw(stage.Director);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
