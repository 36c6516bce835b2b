using Services.Storage;

namespace GostopDesktop.Launch;

/// <summary>
/// Holds a data folder for the one copy of the game that plays on it: two copies would each write their own games over the
/// other's. The system lets go of the lock when the process ends, however it ends, so a killed game never locks out the next.
/// </summary>
public sealed class DataLock : IDisposable
{
    public const string FileName = "in-use.lock";

    // What the system reports when another process holds the lock: Windows' sharing violation, or the lock's "would block".
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlock = 11;

    private readonly FileStream? _held;

    private DataLock(FileStream? held) => _held = held;

    /// <summary>
    /// Null while another process holds the folder. A folder that cannot be written to cannot take the lock, nor can any copy
    /// write saves there: it is left to the saves' own files to report.
    /// </summary>
    /// <exception cref="StorageException">
    /// The folder can be written to but its lock cannot be taken, as when something else stands in its place. No copy may
    /// play on it then, since none could tell that another does.
    /// </exception>
    public static DataLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult is SharingViolation or WouldBlock)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return CanWriteIn(folder) ? throw new StorageException(path, error.Message, error, isLock: true) : new(null);
        }
    }

    public void Dispose() => _held?.Dispose();

    private static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $".write-test-{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write,
                FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
