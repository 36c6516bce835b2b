using Services.Storage;

namespace Services.Preferences;

/// <summary>Preferences in a SQLite file, read whole when it opens. Disposing saves what is still pending.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    // The value column has no type, so integers and texts come back as what they were.
    private const string Schema = "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID";

    private readonly string _path;
    private readonly Disk? _disk;
    private readonly Dictionary<string, object> _values = [];
    private readonly HashSet<string> _unsaved = [];
    private SqliteFile? _file;

    /// <summary>A file found empty is not opened until something is saved, so that it stays as it was found.</summary>
    /// <exception cref="StorageException">The file is damaged or out of reach.</exception>
    public SqlitePreferences(string path, Disk? disk = null)
    {
        _path = Path.GetFullPath(path);
        _disk = disk;
        if (SqliteFile.IsEmptied(_path))
        {
            EmptiedFile = _path;
            return;
        }

        _file = SqliteFile.Open(path, Schema, disk);
        try
        {
            var rows = _file.Query("SELECT key, value FROM preferences", row => (row.GetString(0), row.GetValue(1)));
            _values = rows.ToDictionary();
        }
        catch
        {
            _file.Dispose();
            throw;
        }
    }

    public string? EmptiedFile { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.GetValueOrDefault(key) is long value ? (int)value : defaultValue;

    public void SetInt(string key, int value) => Set(key, (long)value);

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _unsaved.Add(key);
    }

    public void DeleteAll()
    {
        _unsaved.UnionWith(_values.Keys);
        _values.Clear();
    }

    public void Save()
    {
        if (_unsaved.Count == 0)
            return;

        _file ??= SqliteFile.Open(_path, Schema, _disk);
        _file.InTransaction(() =>
        {
            foreach (var key in _unsaved)
                Store(key);
        });
        _unsaved.Clear();
    }

    public void Dispose()
    {
        try
        {
            Save();
        }
        finally
        {
            _file?.Dispose();
        }
    }

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;

        _values[key] = value;
        _unsaved.Add(key);
    }

    private void Store(string key)
    {
        if (_values.TryGetValue(key, out var value))
            _file!.Execute("INSERT OR REPLACE INTO preferences (key, value) VALUES ($1, $2)", key, value);
        else
            _file!.Execute("DELETE FROM preferences WHERE key = $1", key);
    }
}
