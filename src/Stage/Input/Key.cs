namespace Stage.Input;

/// <summary>The keys that mean something beyond the text they type. The host turns the paste shortcut into typed text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    F7,
}
