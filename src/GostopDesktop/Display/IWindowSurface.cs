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

    void Present();
}
