namespace GostopDesktop.Display;

/// <summary>The way that drawing gets into a window.</summary>
public interface IWindowSurface : IDisposable
{
    GraphicsDevice Device { get; }

    /// <summary>The canvas for the next frame. It holds no earlier frame, so all of it must be drawn.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
