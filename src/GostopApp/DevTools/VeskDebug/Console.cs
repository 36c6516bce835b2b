using VeskDebug.Commands;
using VeskDebug.Facts;
using VeskDebug.Logs;
using VeskDebug.Look;

namespace VeskDebug;

/// <summary>
/// The developer console: an overlay with the log, the commands and the system's facts, in front of every scene. It knows
/// nothing of the app around it. Until <see cref="BeginOrReset"/> has created it, the static operations do nothing.
/// </summary>
public sealed partial class Console : Node
{
    private const string TemplatePath = "Prefabs/Console";
    private const int Depth = 400;

    private static Console? _instance;
    private static UITheme? _theme;

    private readonly Vector2 portraitResolution = new(720, 1480);
    private readonly Vector2 landscapeResolution = new(1280, 720);
    private readonly Node _root;
    private readonly CanvasScaler _canvasScaler;
    private readonly Node _animRoot;
    private readonly ConsoleView _consoleView = new();
    private readonly CommandView _commandView = new();
    private readonly SystemView _systemView = new();

    private Console()
    {
        _animRoot = new PageTabs(OnClose, ("Log", _consoleView), ("Command", _commandView), ("System", _systemView));
        _canvasScaler = new(_animRoot);
        _root = Add(new PointerArea { Anchor = Anchor.Fill, Active = false, Children = [_canvasScaler] });
        Anchor = Anchor.Fill;
    }

    /// <summary>Plays the sound of the console's controls.</summary>
    public static Action? SoundCallback { get; set; }

    /// <summary>What the log page's share button does.</summary>
    public static Action? ShareCallback { get; set; }

    public static bool IsActive => _instance is { IsDestroyed: false };

    public static UITheme Theme => _theme ??= UITheme.Load("Theme/ConsoleTheme");

    public bool IsOpen => _root.Active;

    private static Console? Existing => IsActive ? _instance : null;

    /// <summary>Creates the console if need be, empties its log and rebuilds its system page. Commands stay.</summary>
    public static Console? BeginOrReset()
    {
        if (!IsActive)
            _instance = Director.Current.Root.Find<Console>() ?? Instantiate();
        Existing?.Initialize();
        return Existing;
    }

    public static Console? GetInstance() => Existing ?? BeginOrReset();

    public static void Open() => Existing?.OnOpen();

    public static void Close() => Existing?.OnClose();

    public static void PlayButtonSound() => SoundCallback?.Invoke();

    public static void AddCommand(string path, Action action, bool refresh, bool autoClose) =>
        Existing?._commandView.Add(path, action, refresh, autoClose);

    public static void RemoveCommand(string path, bool refresh) => Existing?._commandView.Remove(path, refresh);

    public static void RefreshCommand() => Existing?._commandView.Refresh();

    /// <summary>Adds a row to the system page, until the next reset.</summary>
    public static void AddSystemInfo(string name, string key, string value) =>
        Existing?._systemView.AppendExtra(name, key, value);

    public void Initialize()
    {
        var log = Director.Current.Root.Find<Log>() ?? Add(new Log { Name = "@Log" });
        log.Clear();
        _consoleView.Initialize(log);
        _systemView.Initialize();
    }

    /// <summary>Shows the console, and logs what it offers, so that a build's commands can be checked from outside.</summary>
    public void OnOpen()
    {
        _root.Active = true;
        Debug.LogVerb($"[Console] Open, with the commands: {string.Join(" | ", _commandView.Paths)}");
    }

    public void OnClose()
    {
        PlayButtonSound();
        PopupAnimationComplete();
    }

    public void PopupAnimation(float x, float y, float z) => _animRoot.Scale = new(x, y);

    /// <summary>Does nothing: the console opens at once.</summary>
    public void OnOpenAnimation()
    {
    }

    public void OnCloseAnimation() => PopupAnimationComplete();

    public void PopupAnimationComplete() => _root.Active = false;

    public void ReSetCanvasScalerResolution()
    {
        var screen = Director.Current.Viewport.Pixels;
        _canvasScaler.ReferenceResolution = screen.X >= screen.Y ? landscapeResolution : portraitResolution;
    }

    protected override void OnAwake()
    {
        OpenEvent = PressOpenEvent;
        ReSetCanvasScalerResolution();
        WatchInput();

        // The back key must not reach the game that the console hides.
        Director.Current.Keyboard.Capture(_root, key =>
        {
            if (key == Key.Escape && !_consoleView.CloseDetail())
                OnClose();
        });
    }

    private static Console? Instantiate()
    {
        if (!Templates.Has(TemplatePath))
            Templates.Register(TemplatePath, () => new Console());
        return Templates.Create<Node>(TemplatePath) is Console console ? Director.Current.Scenes.Keep(console, Depth) : null;
    }
}
