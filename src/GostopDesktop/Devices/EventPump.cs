/*
 * Turns SDL's event queue into calls on the window, the director and the stage's input queue.
 * WaitForEvent leaves the event that woke it in the queue; Drain then takes events out until none
 * is left, showing each to OnWindowEvent and then to OnInputEvent. Both handlers share the record
 * of held keys, which a focus loss or a left click interrupts.
 */
using System.Numerics;
using GostopDesktop.Display;
using Stage.Input;
using static SDL.SDL_EventType;

namespace GostopDesktop.Devices;

/// <summary>Passes what happens to the window, the mouse and the keyboard on to the stage.</summary>
public sealed unsafe class EventPump(GameWindow window, Director director)
{
    private readonly InputQueue _input = director.Input;
    private readonly HeldKeys _held = new();
    /// <summary>
    /// The state last reported to the director, kept so that a pause or a resume is told once.
    /// </summary>
    private bool _minimized;

    /// <summary>Sleeps until there is an event, or for some seconds, which may be infinite; answers whether there is one.</summary>
    public static bool WaitForEvent(double seconds) =>
        SDL_WaitEventTimeout(null, (int)Math.Min(Math.Ceiling(seconds * 1000), int.MaxValue));

    /// <summary>Wakes the loop from any thread.</summary>
    public static void Nudge()
    {
        // Neither handler has a case for this type: its arrival alone ends the wait.
        var nudge = new SDL_Event { type = (uint)SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    public void Drain()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            OnWindowEvent(happened.Type);
            OnInputEvent(happened);
        }

        // A window that is gone ends the game as a closed one does.
        if (window.IsDestroyed)
            director.Quit();
        // Comes after the loop, so that the timestamps of the whole batch have been passed to
        // Heard before quiet is judged.
        window.TextInput.TurnOffWhenQuiet();
    }

    /// <summary>
    /// Null makes OnKey drop the key; typed characters arrive as text events instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F7 => Key.F7,
        _ => null,
    };

    /// <summary>
    /// Shift is not among these, so pressing it falls through to KeyOf, which has no entry for it.
    /// </summary>
    private static bool IsModifier(SDL_Keycode code) => code is SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL
        or SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI;

    /// <summary>
    /// Gets only the type, so the size and the minimized state are read from the window while
    /// draining, not from the event.
    /// </summary>
    private void OnWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                director.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                director.Resize(window.Pixels.Width, window.Pixels.Height);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                director.Invalidate();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                window.TextInput.OnKeyboardBack();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _held.Interrupt();
                _input.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _input.CancelPointer();
                break;
            // Maximizing a visible window changes nothing here, as both sides are false.
            // Minimizing it makes them differ, which flips the field and reports true; restoring
            // it reports false.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED
                when _minimized != window.IsMinimized:
                _minimized = !_minimized;
                director.NotifyPaused(_minimized);
                break;
        }
    }

    private void OnInputEvent(in SDL_Event happened)
    {
        // Key releases have no case in the switch below, so this is the one place where they
        // count.
        if (happened.Type is SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP or SDL_EVENT_TEXT_INPUT or SDL_EVENT_TEXT_EDITING)
            window.TextInput.Heard(happened.common.timestamp);
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _held.Interrupt();
                // Moves first, so that the press lands where the click happened even when no
                // motion event came before it.
                MoveTo(happened.button.x, happened.button.y);
                _input.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _input.ReleasePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _input.TurnWheel(new(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN:
                OnKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _held.HeardText(happened.text.timestamp);
                // Committed text ends the composition, so the window is told that nothing is being
                // composed before the text is typed.
                window.TextInput.Composed("");
                _input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                _held.HeardText(happened.edit.timestamp);
                // An empty text is passed on too, which is how a cancelled composition gets
                // cleared.
                var composed = happened.edit.GetText() ?? "";
                window.TextInput.Composed(composed);
                _input.Compose(composed);
                break;
        }
    }

    /// <summary>
    /// SDL gives window units and the stage works in pixels: at a density of 2, (120, 80) becomes
    /// (240, 160). DesktopHost.SetTextInput converts the other way.
    /// </summary>
    private void MoveTo(float x, float y) => _input.MovePointer(new Vector2(x, y) * window.PixelDensity);

    /// <summary>Only the editing keys repeat: a held Escape would close one popup after another.</summary>
    private void OnKey(in SDL_KeyboardEvent press)
    {
        // Asked ahead of the branches, so that the record hears of each key press, including
        // modifiers and keys without a mapping.
        var isHeld = _held.IsHeld((long)press.key, press.repeat, press.timestamp);
        if (IsModifier(press.key))
            _input.PressModifier();
        else if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            _input.Type(director.Host.Clipboard);
        else if (KeyOf(press.key) is { } key && (!isHeld || key is Key.Backspace or Key.Delete or Key.Left or Key.Right))
            _input.PressKey(key);
    }
}
