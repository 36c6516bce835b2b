using GostopApp.DevTools.Controls;
using SkiaSharp;
using static System.FormattableString;

namespace GostopApp.DevTools.TableMenus;

/// <summary>The stage's counters in a corner of the screen. It keeps the frame loop awake while it is shown.</summary>
public sealed class ProfilingDebugMenu : Node
{
    private const long Megabyte = 1 << 20;
    private const double Smoothing = 0.1;

    private readonly Label statsText =
        new(DevLook.Text with { Color = SKColors.White }) { Dock = Anchor.TopLeft, Position = new(16, -12) };
    private double deltaTime;
    private double _previousFrame;

    public ProfilingDebugMenu()
    {
        (Dock, Position, Size, Ticks) = (Anchor.TopLeft, new(8, -15), new(600, 250), true);
        Children = [DevLook.Backing(DevLook.Header), statsText];
    }

    protected override void OnEnable() => (_previousFrame, deltaTime) = (Clock.Time, 1.0 / Director.Current.TargetFrameRate);

    protected override void OnUpdate()
    {
        // The clock's own frame time is capped, which would hide the very stalls that this is opened to find.
        deltaTime += (Clock.Time - _previousFrame - deltaTime) * Smoothing;
        _previousFrame = Clock.Time;
        statsText.Text = Invariant($"""
            Draw Calls: {Director.Current.DrawCalls}
            Tweens: {Director.Current.TweenCount}
            Frame Time (calc) :{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)
            GC Used Memory: {GC.GetTotalMemory(forceFullCollection: false) / Megabyte} MB
            System Used Memory: {Environment.WorkingSet / Megabyte} MB
            Total Used Memory: {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte} MB
            """);
    }
}
