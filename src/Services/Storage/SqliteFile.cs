using Microsoft.Data.Sqlite;

namespace Services.Storage;

/// <summary>
/// One connection to a SQLite file whose writes are on the disk when they return. Statements take their values as
/// <c>$1</c>, <c>$2</c> and so on. Every failure is a <see cref="StorageException"/>, and a damaged file is left as it is.
/// One thread at a time may use an instance; several instances and processes may share a file.
/// </summary>
public sealed class SqliteFile : IDisposable
{
    private const int LockWaitSeconds = 4;

    // SQLite's codes for a file that is not, or no longer, a database.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // And for one that may not be written, or made, where it lies.
    private const int NoPermission = 3;
    private const int ReadOnly = 8;
    private const int CannotOpen = 14;

    // And for a write that found no room, or failed as a full disk makes some writes fail.
    private const int IoError = 10;
    private const int Full = 13;

    /// <summary>Below this much free space, a failed write is put down to a full disk.</summary>
    private const long LeastRoom = 1 << 20;

    private readonly SqliteConnection _connection;
    private readonly Disk? _disk;
    private SqliteTransaction? _transaction;

    private SqliteFile(string path, Disk? disk)
    {
        FilePath = path;
        _disk = disk;
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockWaitSeconds };
        _connection = new SqliteConnection(options.ToString());
    }

    public string FilePath { get; }

    /// <summary>Whether a file is there but holds nothing, as when something else emptied it.</summary>
    public static bool IsEmptied(string path) => new FileInfo(path) is { Exists: true, Length: 0 };

    /// <summary>Opens or creates the file and its folder, checks it, and runs <paramref name="schema"/>.</summary>
    /// <param name="disk">Asked before each write, and told of each failure; without it, the file answers for itself.</param>
    public static SqliteFile Open(string path, string schema, Disk? disk = null)
    {
        var file = new SqliteFile(Path.GetFullPath(path), disk);
        try
        {
            file.Connect();
            file.Execute(schema);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Runs a statement and returns the number of rows it changed.</summary>
    public int Execute(string sql, params object?[] values) => Guard(() =>
    {
        CheckRoom();
        using var command = CreateCommand(sql, values);
        var changed = command.ExecuteNonQuery();

        // Inside a transaction nothing is stored until it commits.
        if (changed > 0 && _transaction is null)
            _disk?.Wrote(FilePath);
        return changed;
    });

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params object?[] values) => Guard(() =>
    {
        using var command = CreateCommand(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    });

    /// <summary>Runs <paramref name="work"/> under the file's write lock: all of its writes are stored, or none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = Guard(() => _connection.BeginTransaction(deferred: false));
        _transaction = transaction;
        try
        {
            var result = work();
            Guard(() =>
            {
                CheckRoom();
                transaction.Commit();
                _disk?.Wrote(FilePath);
            });
            return result;
        }
        finally
        {
            _transaction = null;
        }
    }

    /// <inheritdoc cref="InTransaction{T}"/>
    public void InTransaction(Action work) => InTransaction(AsFunc(work));

    public void Dispose() => _connection.Dispose();

    private void Connect()
    {
        Guard(() => Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!));
        Guard(_connection.Open);

        // Checked before the first write, so that nothing is ever added to a damaged file.
        var verdict = Query("PRAGMA quick_check(1)", row => row.GetString(0))[0];
        if (verdict != "ok")
            throw new StorageException(FilePath, verdict, isDamaged: true);

        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
    }

    private SqliteCommand CreateCommand(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, _connection, _transaction);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }

    /// <summary>Fails a write that the disk has no room for, as SQLite itself does.</summary>
    private void CheckRoom()
    {
        if (_disk?.HasRoomFor(FilePath) == false)
            throw new SqliteException("SQLite Error 13: 'database or disk is full'.", Full);
    }

    private void Guard(Action access) => Guard(AsFunc(access));

    private T Guard<T>(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            var isDamaged = error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase };
            var isUnwritable = error is UnauthorizedAccessException
                or SqliteException { SqliteErrorCode: NoPermission or ReadOnly or CannotOpen };
            var isFull = error is SqliteException { SqliteErrorCode: Full }
                || (error is IOException or SqliteException { SqliteErrorCode: IoError or CannotOpen } && HasNoRoom());
            var failure = new StorageException(FilePath, error.Message, error, isDamaged, isUnwritable, isFull: isFull);
            throw _disk?.Failed(failure) ?? failure;
        }
    }

    private bool HasNoRoom()
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(FilePath)!).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception error) when (error is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static Func<bool> AsFunc(Action action) => () =>
    {
        action();
        return true;
    };
}
