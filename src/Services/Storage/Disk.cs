using System.Collections.Concurrent;

namespace Services.Storage;

/// <summary>
/// The disk that one set of services keeps its data files on, as the files have found it. A file that goes on failing for
/// the same reason fails with the same <see cref="StorageException"/>, so that the failure is told once; and the first
/// failure that comes down to a full disk is kept for the rest of the run. Safe on any thread.
/// </summary>
public class Disk
{
    private readonly ConcurrentDictionary<string, StorageException> _failing = new();
    private StorageException? _full;

    /// <summary>The first failure of this run that came down to a full disk; null while there has been none.</summary>
    public StorageException? Full => Volatile.Read(ref _full);

    /// <summary>
    /// Whether the next write of <paramref name="path"/> may go to the disk. The device's own disk lets every write try, and
    /// refuses one itself when it is full; a disk made for a test can fill at any write.
    /// </summary>
    public virtual bool HasRoomFor(string path) => true;

    /// <summary>Notes the full disk behind a failure that reached the game, if there is one, and answers it.</summary>
    public StorageException? Notice(Exception? failure)
    {
        var full = StorageException.FullDiskIn(failure);
        if (full is not null)
            Interlocked.CompareExchange(ref _full, full, null);
        return full;
    }

    /// <summary>The failure to raise for a file: the one that it goes on failing with, where the reason is the same.</summary>
    internal StorageException Failed(StorageException failure)
    {
        var goingOn = _failing.AddOrUpdate(
            failure.FilePath, failure, (_, known) => known.IsSameFailureAs(failure) ? known : failure);
        Notice(goingOn);
        return goingOn;
    }

    /// <summary>A write of the file stored something, so that its next failure is a new one.</summary>
    internal void Wrote(string path)
    {
        if (!_failing.IsEmpty)
            _failing.TryRemove(path, out _);
    }
}
