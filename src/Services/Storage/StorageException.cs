namespace Services.Storage;

/// <summary>A data file could not be opened, read or written. The message names the file and can be shown as it is.</summary>
/// <param name="isDamaged">Whether the file itself is damaged, which no retry mends, rather than busy or out of reach.</param>
public sealed class StorageException(string path, string reason, Exception? cause = null, bool isDamaged = false)
    : IOException($"The data file '{path}' cannot be used: {reason}", cause)
{
    public string FilePath { get; } = path;

    public bool IsDamaged { get; } = isDamaged;
}
