namespace VeskDebug.Commands;

/// <summary>Makes a method of a <see cref="ConsoleMenuBase"/> a command of its group.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleMenuAttribute(
    string title, bool refresh = false, bool autoClose = true, [CallerLineNumber] int line = 0) : Attribute
{
    /// <summary>Its <see cref="CommandAttribute.Enable"/> carries the refresh flag.</summary>
    public CommandAttribute command { get; } = new(title, refresh, autoClose, line);
}
