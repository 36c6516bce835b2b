using Services.Storage;

namespace Services.Database;

/// <summary>
/// The files that stand in for the hosted backend, one for each database URL. A "file:" URL names its file outright, which
/// lets two devices share a backend; any other URL gets a file named after its host. For the background queue only.
/// </summary>
public sealed class BackendFiles(string folder, Disk? disk = null) : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS documents (path TEXT PRIMARY KEY, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS seeds (path TEXT PRIMARY KEY, digest TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (uid TEXT PRIMARY KEY, email TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS identities (
            provider TEXT NOT NULL, subject TEXT NOT NULL, uid TEXT NOT NULL, name TEXT NOT NULL, email TEXT NOT NULL,
            password_hash TEXT, PRIMARY KEY (provider, subject));
        """;

    private readonly Dictionary<Uri, SqliteFile> _open = [];

    public string PathOf(Uri databaseUrl) =>
        databaseUrl.IsFile ? databaseUrl.LocalPath : Path.Combine(folder, $"{databaseUrl.IdnHost}.sqlite");

    public void Dispose()
    {
        foreach (var file in _open.Values)
            file.Dispose();
        _open.Clear();
    }

    internal SqliteFile Open(Uri databaseUrl)
    {
        if (!_open.TryGetValue(databaseUrl, out var file))
            _open[databaseUrl] = file = SqliteFile.Open(PathOf(databaseUrl), Schema, disk);
        return file;
    }
}
