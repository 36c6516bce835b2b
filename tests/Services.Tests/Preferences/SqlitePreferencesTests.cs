/*
 * Runs SqlitePreferences against real SQLite files, mostly by writing through one object and
 * reading the outcome through a second one on the same path. xUnit makes a new instance of the
 * class for each test, so every test gets its own temporary folder, and Dispose removes it
 * afterwards. Where a test needs a state that preferences alone cannot produce, it writes bytes
 * straight to the file or opens it a second time as a SqliteFile. Failures are expected as
 * StorageException, whose flags tell the causes apart.
 */
using Services.Preferences;
using Services.Storage;

namespace Services.Tests.Preferences;

public sealed class SqlitePreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("preferences");

    /// <summary>
    /// The inner folder does not exist at first, so opening the preferences has to create it.
    /// </summary>
    private string FilePath => Path.Combine(_folder.FullName, "new folder", "preferences.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void SaveStoresChangesWhileTheFileIsStillOpen()
    {
        using var writer = new SqlitePreferences(FilePath);
        writer.SetInt("low", int.MinValue);
        // Text that looks like a number must stay text: stored as a number, it would come back as
        // "7".
        writer.SetString("digits", "007");
        // The key holds a quote and a statement, so SQL with the key pasted into it would break
        // here, while a bound parameter keeps it as plain text.
        writer.SetString("'); DROP TABLE preferences; --", "고도리");
        writer.SetInt("gone", 1);
        writer.Save();
        // The first Save has already stored this key, so the second has to remove a row and not
        // just forget a pending change.
        writer.DeleteKey("gone");
        writer.Save();
        writer.SetInt("unsaved", 1);

        using var reader = new SqlitePreferences(FilePath);
        Assert.Equal(int.MinValue, reader.GetInt("low"));
        Assert.Equal("007", reader.GetString("digits"));
        Assert.Equal("고도리", reader.GetString("'); DROP TABLE preferences; --"));
        // A value of the other type counts as absent: "digits" holds text, so GetInt gives its
        // default 5, and "low" holds a number, so GetString gives "other".
        Assert.Equal((5, "other"), (reader.GetInt("digits", 5), reader.GetString("low", "other")));
        Assert.False(reader.HasKey("gone"));
        Assert.False(reader.HasKey("unsaved"));
    }

    [Fact]
    public void An_emptied_file_is_named_and_left_as_it_is_until_something_is_saved()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllBytes(FilePath, []);

        using (var found = new SqlitePreferences(FilePath))
        {
            Assert.Equal((FilePath, false), (found.EmptiedFile, found.HasKey("any")));
            // With nothing pending, Save must not write, or the empty file would gain a database
            // header and its length would no longer be 0.
            found.Save();
            Assert.Equal(0, new FileInfo(FilePath).Length);
            found.SetInt("kept", 3);
            found.Save();
        }

        using var reopened = new SqlitePreferences(FilePath);
        Assert.Equal((null, 3), (reopened.EmptiedFile, reopened.GetInt("kept")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_to_is_told_apart_from_a_damaged_file()
    {
        // On Linux, /sys is the kernel's own file system, where even root cannot create a folder.
        var error = Assert.Throws<StorageException>(() => new SqlitePreferences("/sys/gostop/preferences.db"));
        Assert.Equal((true, false), (error.IsUnwritable, error.IsDamaged));
    }

    [Fact]
    public void A_write_that_finds_no_room_is_told_as_a_full_disk()
    {
        // At SQLite's default page of 4096 bytes, 8 pages hold 32 KiB, so the blob of 100000 bytes
        // cannot fit however much room the real disk has.
        using var file = SqliteFile.Open(FilePath, "CREATE TABLE rows (text TEXT); PRAGMA max_page_count = 8");
        var error = Assert.Throws<StorageException>(() => file.Execute("INSERT INTO rows VALUES (zeroblob(100000))"));
        Assert.Equal((true, false, false), (error.IsFull, error.IsDamaged, error.IsUnwritable));
        // The search goes through nested exceptions, here two levels down, and hands back the same
        // object.
        Assert.Same(error, StorageException.FullDiskIn(new AggregateException(new InvalidOperationException("", error))));

        var refused = Assert.Throws<StorageException>(() => file.Execute("INSERT INTO nowhere VALUES (1)"));
        Assert.False(refused.IsFull);
        Assert.Null(StorageException.FullDiskIn(refused));
    }

    [Fact]
    public void ClosingSavesWhatIsPending()
    {
        using (var first = new SqlitePreferences(FilePath))
        {
            first.SetInt("old", 1);
            first.Save();
            // DeleteAll and the later SetInt are both still pending when the block ends, so
            // closing must store them with the deletion taking effect first.
            first.DeleteAll();
            first.SetInt("new", 2);
        }

        using var second = new SqlitePreferences(FilePath);
        Assert.False(second.HasKey("old"));
        Assert.Equal(2, second.GetInt("new"));
    }

    [Fact]
    public void AFailedSaveStoresNothingAndIsMadeUpByTheNext()
    {
        using var preferences = new SqlitePreferences(FilePath);
        // Opened second, because the trigger needs the table that opening the preferences creates.
        using var other = SqliteFile.Open(FilePath, """
            CREATE TRIGGER refuse BEFORE INSERT ON preferences WHEN new.key = 'b' BEGIN SELECT raise(ABORT, 'disk full'); END
            """);
        preferences.SetInt("a", 1);
        preferences.SetInt("b", 2);

        Assert.Throws<StorageException>(preferences.Save);
        // Not even "a" is there, so a Save is all or nothing; the next one stores both keys
        // because a failed Save keeps its changes pending.
        Assert.Empty(other.Query("SELECT key FROM preferences", row => row.GetString(0)));

        other.Execute("DROP TRIGGER refuse");
        preferences.Save();
        Assert.Equal(["a", "b"], other.Query("SELECT key FROM preferences ORDER BY key", row => row.GetString(0)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedFileIsReportedAndLeftAlone(int damageAt)
    {
        using (var preferences = new SqlitePreferences(FilePath))
            preferences.SetString("profile", "precious");
        var damaged = File.ReadAllBytes(FilePath);
        // Offset 0 destroys the file's header. Offset 4096 leaves it intact and hits the second
        // page at the default page size, so opening has to look further than the header.
        Array.Fill(damaged, (byte)0x5A, damageAt, 64);
        File.WriteAllBytes(FilePath, damaged);

        var error = Assert.Throws<StorageException>(() => new SqlitePreferences(FilePath));

        Assert.Contains(FilePath, error.Message);
        Assert.Equal(damaged, File.ReadAllBytes(FilePath));
    }
}
