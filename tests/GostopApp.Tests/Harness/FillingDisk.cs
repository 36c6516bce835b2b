using Services.Storage;

namespace GostopApp.Tests.Harness;

/// <summary>
/// Counts the writes of the data files, and refuses the write numbered <see cref="FullAt"/>: that one alone, or, as a disk
/// that fills stays full, every write from it on. The data files write from several threads.
/// </summary>
public sealed class FillingDisk : Disk
{
    private int _writes;

    /// <summary>The write refused, counting from 1; none while it is 0.</summary>
    public int FullAt { get; init; }

    /// <summary>Whether the disk stays full after the write that it refuses, rather than finding room again.</summary>
    public bool StaysFull { get; init; } = true;

    public int Writes => Volatile.Read(ref _writes);

    /// <summary>The file of the write numbered <see cref="FullAt"/>.</summary>
    public string? RefusedFile { get; private set; }

    public override bool HasRoomFor(string path)
    {
        var write = Interlocked.Increment(ref _writes);
        if (write == FullAt)
            RefusedFile = path;
        return FullAt == 0 || write < FullAt || (write > FullAt && !StaysFull);
    }
}
