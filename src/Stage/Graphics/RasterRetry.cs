using Stage.Hosting;
using Stage.Timing;

namespace Stage.Graphics;

/// <summary>
/// What a raster that could not be made, for want of memory, leaves behind: its picture goes without it, or with a stand-in,
/// and it is tried again a few seconds later rather than in every frame. Only the first failure is logged.
/// </summary>
internal struct RasterRetry
{
    public const double PauseSeconds = 2;

    private static int s_logged;

    private double _retryAt;
    private bool _hasFailed;

    /// <summary>Whether a raster may be tried now. Asked on the frame loop.</summary>
    public readonly bool MayTry => !_hasFailed || Now >= _retryAt;

    private static double Now => Director.CurrentOrNull?.Timeline.FrameTime ?? double.PositiveInfinity;

    /// <summary>On the frame loop, after a raster failed here or on another thread: wakes the stage to try again later.</summary>
    public void Failed(OutOfMemoryException error, string what)
    {
        (_hasFailed, _retryAt) = (true, Now + PauseSeconds);
        if (Interlocked.Exchange(ref s_logged, 1) == 0)
            StageLog.Warning($"{what} could not be rasterised, and is tried again every {PauseSeconds} s: {error.Message}");
        if (Director.CurrentOrNull is { } director)
            RedrawAfterPause(director).Forget();
    }

    public void Succeeded() => _hasFailed = false;

    private static async ValueTask RedrawAfterPause(Director director)
    {
        await Wait.Seconds(PauseSeconds);
        director.Invalidate();
    }
}
