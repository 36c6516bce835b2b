namespace VeskDebug;

// What opens the console. The one pointer is both the mouse and the first touch; a desktop has the F7 key as well.
public sealed partial class Console
{
    /// <summary>Seconds to spare for the rounding of frame times.</summary>
    private const double Rounding = 1e-4;

    private const double MaxTapGap = 0.3 + Rounding;

    private float PRESS_TIME_FOR_OPEN = 1.5f;
    private float DRAG_HEIGHT_FOR_OPEN = 200;
    private int TAP_COUNT_FOR_OPEN = 3;
    private float _pressTime;
    private float startY;
    private double _lastTapTime = float.MinValue;
    private int _tapCount;
    private Inputs _thisFrame;

    /// <summary>Answers whether the console is to open now.</summary>
    public delegate bool OpenEventDelegate();

    public enum OpenEventType
    {
        TapCount = 0,
        Drag = 1,
        Press = 2,
    }

    [Flags]
    private enum Inputs
    {
        None = 0,
        Down = 1,
        Up = 2,
        F7 = 4,
    }

    public static OpenEventDelegate? OpenEvent { get; set; }

    private static bool isANDROID => OperatingSystem.IsAndroid();

    private static bool isIOS => OperatingSystem.IsIOS();

    private static bool isEditor => false;

    private static bool isStandalone => !isANDROID && !isIOS;

    /// <summary>In pixels, upwards.</summary>
    private static float PointerHeight => Director.Current.Pointer.Position.Y * Director.Current.Viewport.Scale;

    private bool IsOpenKeyDown => (isEditor || isStandalone) && _thisFrame.HasFlag(Inputs.F7);

    /// <param name="type">The gesture from now on.</param>
    /// <param name="parameter">Its seconds, pixels or taps; 0 keeps them as they are.</param>
    public static void SetOpenEvent(OpenEventType type, float parameter)
    {
        if (Existing is not { } console)
            return;

        switch (type)
        {
            case OpenEventType.Press:
                console.PRESS_TIME_FOR_OPEN = GivenOr(console.PRESS_TIME_FOR_OPEN);
                OpenEvent = console.PressOpenEvent;
                break;
            case OpenEventType.Drag:
                console.DRAG_HEIGHT_FOR_OPEN = GivenOr(console.DRAG_HEIGHT_FOR_OPEN);
                OpenEvent = console.DragOpenEvent;
                break;
            case OpenEventType.TapCount:
                console.TAP_COUNT_FOR_OPEN = (int)GivenOr(console.TAP_COUNT_FOR_OPEN);
                OpenEvent = console.TapOpenEvent;
                break;
        }

        float GivenOr(float present) => parameter != 0 ? parameter : present;
    }

    public bool PressOpenEvent()
    {
        if (IsOpenKeyDown)
            return true;

        if (!Director.Current.Pointer.IsPressed)
        {
            _pressTime = 0;
            return false;
        }

        // The frame in which a press begins is the first of the time that it is held.
        _pressTime = (_thisFrame.HasFlag(Inputs.Down) ? 0 : _pressTime) + Clock.DeltaTime;
        if (_pressTime < PRESS_TIME_FOR_OPEN - Rounding)
            return false;
        _pressTime = 0;
        return true;
    }

    public bool DragOpenEvent()
    {
        if (IsOpenKeyDown)
            return true;

        if (_thisFrame.HasFlag(Inputs.Down))
            startY = PointerHeight;
        if (!_thisFrame.HasFlag(Inputs.Up) || startY - PointerHeight <= DRAG_HEIGHT_FOR_OPEN)
            return false;
        startY = 0;
        return true;
    }

    public bool TapOpenEvent()
    {
        if (IsOpenKeyDown)
            return true;
        if (!_thisFrame.HasFlag(Inputs.Down))
            return false;

        _tapCount = Clock.Time - _lastTapTime > MaxTapGap ? 1 : _tapCount + 1;
        _lastTapTime = Clock.Time;
        if (_tapCount < TAP_COUNT_FOR_OPEN)
            return false;
        _tapCount = 0;
        return true;
    }

    protected override void OnUpdate()
    {
        if (!IsOpen && OpenEvent?.Invoke() == true)
            OnOpen();
        _thisFrame = Inputs.None;

        // Without input no gesture can advance, so the frame loop may sleep.
        Ticks = !IsOpen && Director.Current.Pointer.IsPressed;
    }

    protected override void OnDestroy()
    {
        Director.Current.Pointer.Pressed -= OnPointerPressed;
        Director.Current.Pointer.Released -= OnPointerReleased;
        Director.Current.Keyboard.AnyKeyPressed -= OnKeyPressed;
    }

    private void WatchInput()
    {
        Director.Current.Pointer.Pressed += OnPointerPressed;
        Director.Current.Pointer.Released += OnPointerReleased;
        Director.Current.Keyboard.AnyKeyPressed += OnKeyPressed;
    }

    private void OnPointerPressed(PointerEvent pointer) => Note(Inputs.Down);

    private void OnPointerReleased(PointerEvent pointer) => Note(Inputs.Up);

    private void OnKeyPressed(Key key) => Note(key == Key.F7 ? Inputs.F7 : Inputs.None);

    // The click that closes the console is no part of a gesture to open it.
    private void Note(Inputs input)
    {
        if (!IsOpen)
            (_thisFrame, Ticks) = (_thisFrame | input, true);
    }
}
