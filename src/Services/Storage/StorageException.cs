namespace Services.Storage;

/// <summary>A data file could not be opened, read or written. The message names the file and can be shown as it is.</summary>
public sealed class StorageException(string path, string reason, Exception? cause = null)
    : IOException($"The data file '{path}' cannot be used: {reason}", cause)
{
    public string FilePath { get; } = path;
}
