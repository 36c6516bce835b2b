using Stage.Hosting;

namespace Services.Storage;

/// <summary>A data file could not be opened, read or written. The message names the file and can be shown as it is.</summary>
/// <param name="isDamaged">Whether the file itself is damaged, which no retry mends, rather than busy or out of reach.</param>
/// <param name="isUnwritable">Whether the file or its folder may not be written to, which no retry mends either.</param>
/// <param name="isLock">Whether the file is the lock that keeps a second copy of the game off the folder.</param>
/// <param name="isFull">Whether the disk that holds the file has no room left.</param>
/// <param name="isInTheWay">Whether the file stands where a folder of data must be made.</param>
public sealed class StorageException(
    string path, string reason, Exception? cause = null, bool isDamaged = false, bool isUnwritable = false,
    bool isLock = false, bool isFull = false, bool isInTheWay = false)
    : IOException($"The data file '{path}' cannot be used: {reason}", cause)
{
    private int _told;

    public string FilePath { get; } = path;

    public bool IsDamaged { get; } = isDamaged;

    public bool IsUnwritable { get; } = isUnwritable;

    public bool IsLock { get; } = isLock;

    public bool IsFull { get; } = isFull;

    public bool IsInTheWay { get; } = isInTheWay;

    /// <summary>
    /// True only the first time that it is asked: whoever logs the failure asks first, so that a failure is told once
    /// however many callers meet it.
    /// </summary>
    public bool MarkTold() => Interlocked.Exchange(ref _told, 1) == 0;

    /// <summary>Warns in one line, which begins with what the failure cost, unless the failure has been told already.</summary>
    public void WarnOnce(string cost)
    {
        if (MarkTold())
            StageLog.Warning($"{cost}: {Message}");
    }

    /// <summary>
    /// Whether the file fails again as it did, for the same reason. A full disk is one reason, however SQLite words it: it
    /// says "disk is full" of one write and "disk I/O error" of the next.
    /// </summary>
    public bool IsSameFailureAs(StorageException other) =>
        FilePath == other.FilePath
        && ((IsFull && other.IsFull)
            || (Message, IsDamaged, IsUnwritable, IsLock, IsFull, IsInTheWay)
            == (other.Message, other.IsDamaged, other.IsUnwritable, other.IsLock, other.IsFull, other.IsInTheWay));

    /// <summary>The full disk that a failure comes down to, found however deep the failure wraps it; or null.</summary>
    public static StorageException? FullDiskIn(Exception? failure) => In(failure, storage => storage.IsFull);

    /// <summary>The storage failure that a failure comes down to, found however deep the failure wraps it; or null.</summary>
    public static StorageException? In(Exception? failure, Func<StorageException, bool>? which = null) => failure switch
    {
        null => null,
        StorageException storage when which?.Invoke(storage) != false => storage,
        AggregateException many => many.InnerExceptions.Select(cause => In(cause, which)).FirstOrDefault(found => found is not null),
        _ => In(failure.InnerException, which),
    };
}
