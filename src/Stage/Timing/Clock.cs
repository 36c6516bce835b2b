using Stage.Hosting;

namespace Stage.Timing;

/// <summary>Time as the host hands it in. Nothing else in the game reads a clock.</summary>
public static class Clock
{
    /// <summary>Seconds since the stage began, as of this frame.</summary>
    public static double Time => Director.Current.Timeline.FrameTime;

    /// <summary>Seconds since the previous frame, but a tenth at most.</summary>
    public static float DeltaTime => Director.Current.Timeline.DeltaTime;

    public static long Frame => Director.Current.Timeline.Frame;

    /// <summary>The device's date and time, at its local offset. Any thread may read it.</summary>
    public static DateTimeOffset Now => Director.Current.Host.Now;
}
