namespace Services.Storage;

/// <summary>
/// What the local services remember about this device, such as who is signed in: texts by key, each on the disk as soon as
/// it is set. Safe on any thread. A file that is missing or empty is only made by the first write, so that reading leaves
/// such a file as it was found.
/// </summary>
public sealed class DeviceFile(string path, Disk? disk = null) : IDisposable
{
    private const string Schema = "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value TEXT NOT NULL)";

    private readonly Lock _lock = new();
    private SqliteFile? _file;

    public string FilePath => Path.GetFullPath(path);

    /// <summary>Whether the file was missing or empty when the app started: it has never run, or it lost what it kept.</summary>
    public bool WasBlank { get; } = IsEmpty(path);

    private bool IsBlank => _file is null && IsEmpty(path);

    private SqliteFile File => _file ??= SqliteFile.Open(path, Schema, disk);

    public string? Get(string key)
    {
        lock (_lock)
        {
            return IsBlank
                ? null
                : File.Query("SELECT value FROM entries WHERE key = $1", row => row.GetString(0), key).SingleOrDefault();
        }
    }

    public void Set(string key, string value)
    {
        lock (_lock)
            File.Execute("INSERT OR REPLACE INTO entries (key, value) VALUES ($1, $2)", key, value);
    }

    public void Remove(string key)
    {
        lock (_lock)
        {
            if (!IsBlank)
                File.Execute("DELETE FROM entries WHERE key = $1", key);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static bool IsEmpty(string path) => new FileInfo(path) is not { Exists: true, Length: > 0 };
}
