namespace GostopApp.Foundation.Popups;

/// <summary>Tells the player that this device could not keep their data, and names the folder where it lives.</summary>
public static class StorageNotice
{
    public static void Show(string message) =>
        GlobalPopup.MessageBox($"{message}\n<size=28>{BreakableAtSeparators(Director.Current.Host.DataFolder)}</size>");

    /// <summary>A long path breaks after a separator rather than inside a name.</summary>
    public static string BreakableAtSeparators(string path) =>
        path.Replace("/", "/\u200B", StringComparison.Ordinal).Replace("\\", "\\\u200B", StringComparison.Ordinal);
}
