namespace GostopDesktop.Launch;

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
/// <param name="folder">The data folder that cannot be made, or the file that stands in its way; or null.</param>
public sealed class LaunchException(string message, string? folder = null) : Exception(message)
{
    public string? Folder { get; } = folder;
}
