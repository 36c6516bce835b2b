namespace GostopApp.Foundation.Popups;

/// <summary>Tells the player that this device could not keep their data, and names the folder where it lives.</summary>
public static class StorageNotice
{
    public const string FullDisk = "<b>이 기기의 저장 공간이 부족합니다.</b>\n저장 공간을 확보한 뒤\n다시 시도해 주세요.";

    public static Popup? Show(string message) =>
        GlobalPopup.MessageBox($"{message}\n<size=28>{BreakableAtSeparators(Director.Current.Host.DataFolder)}</size>");

    /// <summary>A long path breaks after a separator rather than inside a name.</summary>
    public static string BreakableAtSeparators(string path) =>
        path.Replace("/", "/\u200B", StringComparison.Ordinal).Replace("\\", "\\\u200B", StringComparison.Ordinal);
}
