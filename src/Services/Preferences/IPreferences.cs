namespace Services.Preferences;

/// <summary>
/// The device's key-value store of texts and integers. Reads and writes answer at once from memory; <see cref="Save"/>
/// puts them on the disk. A key holds one value, and reading it as the other type gives the default.
/// </summary>
public interface IPreferences
{
    /// <summary>The file, when it was there at the start but held nothing, as when something else emptied it.</summary>
    string? EmptiedFile { get; }

    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Stores every change since the last save, all or none. Once it returns, they survive a crash.</summary>
    /// <exception cref="Storage.StorageException">Nothing was stored; the next save tries the same changes again.</exception>
    void Save();
}
