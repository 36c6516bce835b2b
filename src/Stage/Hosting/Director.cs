using SkiaSharp;
using Stage.Audio;
using Stage.Graphics;
using Stage.Input;
using Stage.Timing;
using Stage.Tree;

namespace Stage.Hosting;

/// <summary>
/// One running stage: its tree, its time and its input. From its creation to its disposal it is <see cref="Current"/> for the
/// thread that made it and for the work which that thread starts, so several can run side by side.
/// </summary>
public sealed class Director : IDisposable
{
    private static readonly AsyncLocal<Director?> Ambient = new();

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly FrameContext _context;
    private readonly Painter _painter = new();
    private readonly RasterBudget _rasterBudget = new();
    private bool _quitRequested;
    private bool _lastFrameIsLost;

    public Director(IHost host, int width, int height)
    {
        Host = host;
        _context = new(Posted, host);
        Enter();
        Scenes = new(Root);
        Pointer = new(Root);
        Keyboard = new(host, Viewport);
        Input = new(this);
        Root.Clips = true;
        Resize(width, height);
    }

    /// <summary>Once, when the stage ends, while the tree is still whole: the last chance to save.</summary>
    public event Action? Quitting;

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public event Action<bool>? PauseChanged;

    internal event Action<LogEntry>? Logged;

    public static Director Current => Ambient.Value ?? throw new InvalidOperationException("No stage is running on this thread.");

    public IHost Host { get; }

    public ProductInfo Product { get; set; } = new();

    public Node Root { get; } = Node.CreateRoot();

    public Viewport Viewport { get; } = new();

    public Scenes Scenes { get; }

    public InputQueue Input { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>The colour around the design area, in a window of another shape.</summary>
    public SKColor Backdrop
    {
        get;
        set
        {
            if (value != field)
                (field, _lastFrameIsLost, NeedsDraw) = (value, true, true);
        }
    } = new(0xFF14110F);

    /// <summary>How many frames a second the host runs while something moves.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the picture has changed since it was last drawn.</summary>
    public bool NeedsDraw { get; private set; } = true;

    public bool HasQuit { get; private set; }

    public int TweenCount => Timeline.TweenCount;

    /// <summary>The memory that the sprites' rasters hold: at most a few windowfuls besides what the last frame drew.</summary>
    public long RasterBytes => Sprites.Values.Sum(sprite => sprite.RasterPixels) * Sprite.BytesPerPixel;

    /// <summary>How many pictures, texts and rectangles the last drawn frame was made of.</summary>
    public int DrawCalls => _painter.DrawCalls;

    /// <summary>How many pixels the last drawn frame drew again: where it differs from the frame before, or all of them.</summary>
    public long RedrawnPixels => _painter.RedrawnPixels;

    /// <summary>
    /// Where the last frame drawn on a window's canvas drew: a few rectangles in pixels from its top left, outside which the
    /// canvas holds what it held before.
    /// </summary>
    public ReadOnlySpan<SKRectI> Redrawn => _painter.Redrawn;

    /// <summary>How long the host may sleep before the next step, unless input arrives or it is woken. May be infinite.</summary>
    public double IdleSeconds =>
        Posted.HasWork || NextFrame.HasWork || EndOfFrame.HasWork || Input.HasWork || LifeCycle.HasWork || _quitRequested ? 0 : Timeline.IdleSeconds;

    internal static Director? CurrentOrNull => Ambient.Value;

    internal Timeline Timeline { get; } = new();

    internal LifeCycle LifeCycle { get; } = new();

    /// <summary>What waits for the next frame, as <see cref="Timing.Wait.NextFrame"/> does.</summary>
    internal CallQueue NextFrame { get; } = new();

    /// <summary>What other threads hand over, and the awaits that they resume: taken in the next frame, or before it.</summary>
    internal CallQueue Posted { get; } = new();

    internal CallQueue EndOfFrame { get; } = new();

    internal Task BackgroundWork { get; set; } = Task.CompletedTask;

    internal Dictionary<string, Func<Node>> Factories { get; } = [];

    /// <summary>The colours of every sprite that is loaded without a palette of its own.</summary>
    public Palette Palette { get; set; } = Palette.Empty;

    internal Dictionary<(string Path, string Palette), Sprite> Sprites { get; } = [];

    /// <summary>Runs one frame, given the seconds since the previous one.</summary>
    public void Step(float seconds)
    {
        if (HasQuit)
            return;
        Enter();
        var (posted, waiting) = (Posted.Count, NextFrame.Count);
        LifeCycle.RunStarts();
        Mixer.Advance(seconds);
        Timeline.Advance(seconds);
        Posted.Run(posted);
        NextFrame.Run(waiting);
        LifeCycle.RunStarts();
        Input.Dispatch();
        LifeCycle.RunUpdates();
        EndOfFrame.Run();
        LifeCycle.DestroyDoomed();
        if (_quitRequested)
            End();
    }

    /// <summary>
    /// Runs, between frames, what was posted since the last one, such as the results of work on other threads. The frame
    /// loop calls it while it waits for the next frame's turn, so that a chain of such results, each of which starts the
    /// next piece of work, does not take a frame for every link. What waits for the next frame itself still waits for it.
    /// </summary>
    public void RunPosted()
    {
        if (HasQuit || !Posted.HasWork)
            return;
        Enter();
        Posted.Run(Posted.Count);
    }

    /// <summary>
    /// Draws the tree on a canvas of the viewport's size. A canvas that still holds the frame that this stage drew last needs
    /// only the pixels that have changed since.
    /// </summary>
    public void Draw(SKCanvas canvas, bool holdsLastFrame = false)
    {
        Draw(canvas, isStill: false, holdsLastFrame && !_lastFrameIsLost);
        _lastFrameIsLost = false;
        NeedsDraw = _painter.WantsAnotherFrame;
        _rasterBudget.Enforce(Sprites.Values, (long)(Viewport.Pixels.X * Viewport.Pixels.Y), _painter.Frame);
    }

    /// <summary>The screen as it is now, as a PNG without transparency.</summary>
    public byte[] Capture()
    {
        var info = new SKImageInfo((int)Viewport.Pixels.X, (int)Viewport.Pixels.Y) { AlphaType = SKAlphaType.Opaque };
        using var surface = SKSurface.Create(info);
        Draw(surface.Canvas, isStill: true, holdsLastFrame: false);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Resize(int width, int height)
    {
        Viewport.Resize(width, height);
        Root.Size = Viewport.Size;
        _lastFrameIsLost = true;
        Invalidate();
    }

    public void Invalidate() => NeedsDraw = true;

    /// <summary>Runs an action in the next frame. Any thread may call it.</summary>
    public void Post(Action action)
    {
        Posted.Enqueue(action);
        Host.Wake();
    }

    /// <summary>Runs an action at the end of this frame or, between frames, of the next. Any thread may call it.</summary>
    public void PostLate(Action action)
    {
        EndOfFrame.Enqueue(action);
        Host.Wake();
    }

    public void NotifyPaused(bool paused) => StageLog.Guard(() => PauseChanged?.Invoke(paused));

    /// <summary>Asks to quit at the end of the frame.</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>Frees the stage without quitting in order; after a quit, there is nothing else left to do.</summary>
    public void Dispose()
    {
        ForgetRasters();
        _painter.Dispose();
        Ambient.Value = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void Log(LogEntry entry) => Logged?.Invoke(entry);

    private void Enter()
    {
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    private void Draw(SKCanvas canvas, bool isStill, bool holdsLastFrame)
    {
        _painter.BeginFrame(Viewport.Scale, isStill, Host.IsRealTime);
        StageLog.Guard(this, static director => director.Root.Draw(director._painter, director.Viewport.WorldToPixels, 1));
        var window = new SKRectI(0, 0, (int)Viewport.Pixels.X, (int)Viewport.Pixels.Y);
        _painter.EndFrame(canvas, Backdrop, window, holdsLastFrame);
    }

    private void End()
    {
        HasQuit = true;
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            StageLog.Guard(handler);
        BackgroundWork.Wait();
    }

    private void ForgetRasters()
    {
        foreach (var sprite in Sprites.Values)
            sprite.Dispose();
    }
}
