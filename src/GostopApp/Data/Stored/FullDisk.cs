using Services.Storage;

namespace GostopApp.Data.Stored;

/// <summary>The full disk behind the last data file that this run could not write, until a write goes through again.</summary>
public static class FullDisk
{
    public static StorageException? Last { get; private set; }

    /// <summary>Notes a failure that comes down to a full disk.</summary>
    public static void Notice(Exception? error) => Last = StorageException.FullDiskIn(error) ?? Last;

    /// <summary>A write went through: there is room again.</summary>
    public static void Wrote() => Last = null;
}
