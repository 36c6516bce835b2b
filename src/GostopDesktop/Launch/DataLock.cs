namespace GostopDesktop.Launch;

/// <summary>
/// Holds a data folder for the one copy of the game that plays on it: two copies would each write their own games over the
/// other's. The system lets go of the lock when the process ends, however it ends, so a killed game never locks out the next.
/// </summary>
public sealed class DataLock : IDisposable
{
    private const string FileName = "in-use.lock";

    private readonly FileStream _held;

    private DataLock(FileStream held) => _held = held;

    /// <summary>Null while another process holds the folder.</summary>
    public static DataLock? TryTake(string folder)
    {
        try
        {
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _held.Dispose();
}
