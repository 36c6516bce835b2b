using SkiaSharp;

namespace Stage.Hosting;

/// <summary>What the stage needs of the machine around it. The host owns the loop: it feeds, steps and draws a <see cref="Director"/>.</summary>
public interface IHost
{
    /// <summary>The date and time at the local offset. Any thread may read it.</summary>
    DateTimeOffset Now { get; }

    /// <summary>False when frames are stepped by hand and nothing may depend on another thread's pace.</summary>
    bool IsRealTime { get; }

    /// <summary>For what must be kept.</summary>
    string DataFolder { get; }

    /// <summary>For what can be made again.</summary>
    string CacheFolder { get; }

    string Clipboard { get; set; }

    /// <summary>Read anew each time.</summary>
    Hardware Hardware { get; }

    /// <summary>Shows an address in the system's browser, without a shell. Answers whether the system took it.</summary>
    Task<bool> OpenUrl(string url);

    /// <summary>
    /// Turns text input on, or off without an area. The input method's window goes under the area, in pixels, and the
    /// <paramref name="caret"/> pixels from its left edge.
    /// </summary>
    void SetTextInput(SKRect? area, float caret = 0);

    /// <summary>Has the input method drop the syllable that it composes; it may still hand it over as typed text.</summary>
    void DropComposition();

    /// <summary>Ends the loop's sleep. Any thread may call it.</summary>
    void Wake();
}
