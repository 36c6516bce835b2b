namespace GostopApp;

/// <summary>The running game.</summary>
public static class App
{
    public static BuildFlags Flags { get; private set; } = new();
}
