/*
 * Checks how SqliteFile and Disk turn repeated write failures into one StorageException that is
 * reported once. A SwitchedDisk handed to the file decides whether there is room, so the first
 * test can move between full and not full without filling anything. The theory below it compares
 * failures built by hand, to pin down which reasons count as the same.
 */
using Driver;
using Services.Storage;

namespace Services.Tests.Storage;

public sealed class DiskTests
{
    /// <summary>
    /// A file that goes on failing for one reason is one failure, told once, until a write stores something again; and the
    /// first full disk stays known for the rest of the run.
    /// </summary>
    [Fact]
    public void A_file_that_goes_on_failing_fails_with_one_failure_until_a_write_stores_something()
    {
        using var folder = new TemporaryFolder();
        var disk = new SwitchedDisk();
        using var file = SqliteFile.Open(Path.Combine(folder.Path, "data.sqlite"), "CREATE TABLE rows (n INTEGER)", disk);

        disk.IsFull = true;
        var first = Assert.Throws<StorageException>(() => file.Execute("INSERT INTO rows VALUES (1)"));
        // A failure inside a transaction joins the one already going on, so both calls throw the
        // same object.
        var again = Assert.Throws<StorageException>(() => file.InTransaction(() => file.Execute("INSERT INTO rows VALUES (2)")));
        Assert.Same(first, again);
        Assert.True(first.IsFull);
        Assert.Same(first, disk.Full);
        // MarkTold gives true to its first caller only, which is how one failure leads to one
        // report.
        Assert.Equal((true, false), (first.MarkTold(), again.MarkTold()));

        disk.IsFull = false;
        // Neither a query nor a delete that matches no row stores anything, so the failure is
        // still going on when the disk is full again.
        Assert.Empty(file.Query("SELECT n FROM rows", row => row.GetInt64(0)));
        Assert.Equal(0, file.Execute("DELETE FROM rows"));
        disk.IsFull = true;
        Assert.Same(first, Assert.Throws<StorageException>(() => file.Execute("INSERT INTO rows VALUES (3)")));

        disk.IsFull = false;
        // This row is stored, which ends the first failure: the next one is a new object that can
        // be told again.
        file.Execute("INSERT INTO rows VALUES (4)");
        disk.IsFull = true;
        var later = Assert.Throws<StorageException>(() => file.Execute("INSERT INTO rows VALUES (5)"));
        Assert.NotSame(first, later);
        Assert.True(later.MarkTold());
        // The disk holds on to the first full failure even though the file has since moved on to a
        // later one.
        Assert.Same(first, disk.Full);

        // A transaction that fails after a write of its own has stored nothing, so the failure goes on.
        disk.IsFull = false;
        Assert.Same(later, Assert.Throws<StorageException>(() => file.InTransaction(() =>
        {
            file.Execute("INSERT INTO rows VALUES (6)");
            disk.IsFull = true;
            file.Execute("INSERT INTO rows VALUES (7)");
        })));
        // Rows 1, 2, 3, 5 and 7 were refused and row 6 was rolled back with its transaction, which
        // leaves 4.
        Assert.Equal([4L], file.Query("SELECT n FROM rows", row => row.GetInt64(0)));
    }

    /// <summary>How SQLite words a file's failures, and whether a second one goes on with the first.</summary>
    [Theory]
    [InlineData("13 full", "10 full", true)]
    [InlineData("10 full", "13 full", true)]
    [InlineData("13 full", "13 full", true)]
    [InlineData("8 unwritable", "8 unwritable", true)]
    [InlineData("10", "10", true)]
    [InlineData("13 full", "11 damaged", false)]
    [InlineData("10 full", "10", false)]
    [InlineData("10", "5", false)]
    [InlineData("8 unwritable", "13 full", false)]
    public void A_second_failure_of_a_file_goes_on_with_the_first_while_the_reason_is_the_same(
        string first, string second, bool isSame)
    {
        // Being full outweighs the wording: "13 full" and "10 full" have different messages but
        // match, while "10 full" and "10" share a message and do not.
        Assert.Equal(isSame, Failure("data.sqlite", first).IsSameFailureAs(Failure("data.sqlite", second)));
        Assert.False(Failure("data.sqlite", first).IsSameFailureAs(Failure("other.sqlite", first)));
    }

    /// <summary>
    /// Builds a failure from a code and an optional flag: "10 full" gives the message "SQLite Error
    /// 10: 'disk I/O error'." with isFull set. Codes without a case of their own get the wording of
    /// a full disk.
    /// </summary>
    private static StorageException Failure(string file, string how)
    {
        var code = int.Parse(how.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        var reason = code switch
        {
            5 => "database is locked",
            8 => "attempt to write a readonly database",
            10 => "disk I/O error",
            11 => "database disk image is malformed",
            _ => "database or disk is full",
        };
        return new StorageException(
            file, $"SQLite Error {code}: '{reason}'.", isDamaged: how.EndsWith("damaged", StringComparison.Ordinal),
            isUnwritable: how.EndsWith("unwritable", StringComparison.Ordinal), isFull: how.EndsWith("full", StringComparison.Ordinal));
    }

    private sealed class SwitchedDisk : Disk
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// The path is ignored, so one switch covers whatever file asks.
        /// </summary>
        public override bool HasRoomFor(string path) => !IsFull;
    }
}
