namespace Services.Storage;

/// <summary>
/// What the local services remember about this device, such as who is signed in: texts by key, each on the disk as soon as
/// it is set. Safe on any thread; the file opens on first use.
/// </summary>
public sealed class DeviceFile(string path) : IDisposable
{
    private const string Schema = "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value TEXT NOT NULL)";

    private readonly Lock _lock = new();
    private SqliteFile? _file;

    private SqliteFile File => _file ??= SqliteFile.Open(path, Schema);

    public string? Get(string key)
    {
        lock (_lock)
            return File.Query("SELECT value FROM entries WHERE key = $1", row => row.GetString(0), key).SingleOrDefault();
    }

    public void Set(string key, string value)
    {
        lock (_lock)
            File.Execute("INSERT OR REPLACE INTO entries (key, value) VALUES ($1, $2)", key, value);
    }

    public void Remove(string key)
    {
        lock (_lock)
            File.Execute("DELETE FROM entries WHERE key = $1", key);
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
