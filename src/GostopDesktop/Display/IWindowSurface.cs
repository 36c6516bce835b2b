namespace GostopDesktop.Display;

/// <summary>The way that drawing gets into a window.</summary>
public interface IWindowSurface : IDisposable
{
    GraphicsDevice Device { get; }

    /// <summary>
    /// The canvas for the next frame. It holds the last frame drawn on it unless <paramref name="holdsLastFrame"/> says not,
    /// and then all of it must be drawn.
    /// </summary>
    SKCanvas BeginFrame(SKSizeI pixels, out bool holdsLastFrame);

    /// <summary>Shows the frame drawn on the canvas, of which only the rectangles <paramref name="redrawn"/> changed.</summary>
    void Present(ReadOnlySpan<SKRectI> redrawn);

    /// <summary>The window system has lost what the window showed: the next frame shows all of it.</summary>
    void Expose();

    /// <summary>The picture has not yet settled in the window, and the next frame must be drawn even if nothing changed.</summary>
    bool WantsFrame { get; }
}
