namespace GostopDesktop.Devices;

/// <summary>The window's text input: on under the field that takes it, and off once it is let go and the keyboard is quiet.</summary>
public sealed unsafe class TextInput(SDL_Window* window) : IDisposable
{
    private readonly TextInputSwitch _switch = new();
    private readonly InputMethodLink? _link = InputMethodLink.For(window);

    // Wakes the loop when text input falls due to go off, should nothing else happen by then.
    private readonly Timer _wake = new(_ => EventPump.Nudge());

    /// <summary>Turns text input on, with the input method's window under <paramref name="area"/>.</summary>
    public void TakeOn(SDL_Rect area, int caret)
    {
        _switch.TakeOn();
        SDL_SetTextInputArea(window, &area, caret);
        SDL_StartTextInput(window);

        // The input method is asked where its window goes, and what else it sent while the answer came is read meanwhile.
        // That is handed on now: the loop would not wake for it, and a syllable would show a second late.
        SDL_PumpEvents();
    }

    /// <summary>The field lets text input go: it goes off once the keyboard has been quiet.</summary>
    public void LetGo()
    {
        if (!SDL_TextInputActive(window))
            return;
        _switch.LetGo(SDL_GetTicksNS());
        WakeWhenDue();
    }

    /// <summary>A key, or text from the input method, came to the window at <paramref name="at"/>.</summary>
    public void Heard(ulong at) => _switch.Heard(at);

    /// <summary>The input method composes <paramref name="text"/>; empty when it composes nothing, or typed what it had.</summary>
    public void Composed(string text) => _switch.Composed(text);

    /// <summary>
    /// Has the input method let go of what it composes, which it then hands over as typed text. An X input method is reset
    /// only as text input goes off, so it goes off and at once on again: nothing can reach the window in between.
    /// </summary>
    public void DropComposition()
    {
        if (!SDL_TextInputActive(window))
            return;
        SDL_ClearComposition(window);
        SDL_StopTextInput(window);
        SDL_StartTextInput(window);
        _switch.Dropped();
        WakeWhenDue();
    }

    /// <summary>
    /// Turns text input off if it was let go, the input method holds nothing and the keyboard has been quiet since. While
    /// the input method still composes, what it says next wakes the loop.
    /// </summary>
    public void TurnOffWhenQuiet()
    {
        if (_switch.TurnsOff(SDL_GetTicksNS()))
            SDL_StopTextInput(window);
        else if (!_switch.IsComposing)
            WakeWhenDue();
    }

    /// <summary>The window got the keyboard back.</summary>
    public void OnKeyboardBack()
    {
        if (SDL_TextInputActive(window))
            _link?.Clear();
    }

    public void Dispose() => _wake.Dispose();

    private void WakeWhenDue()
    {
        if (_switch.OffAt is not { } due)
            return;
        var left = due - Math.Min(due, SDL_GetTicksNS());
        _wake.Change(TimeSpan.FromMilliseconds(left / 1_000_000 + 1), Timeout.InfiniteTimeSpan);
    }
}
