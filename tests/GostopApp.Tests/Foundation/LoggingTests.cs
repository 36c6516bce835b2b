/*
 * Runs the game in a Device and checks its two log outputs: the entries recorded in game.Log and
 * the text file kept by LogManager. Both stamp lines from the game's fixed clock, so exact text
 * can be compared. File logging needs IsRelease to be false and starts with BeginOrReset; queued
 * lines reach the file as frames are stepped. A scenario that expects errors has to claim them
 * before it ends, or the run fails.
 */
using Driver;
using Gostop;
using Services.Storage;

namespace GostopApp.Tests.Foundation;

public sealed class LoggingTests
{
    [Fact]
    public void Lines_are_tagged_and_routed_and_not_even_built_below_the_threshold() => Device.PlayOnce(game =>
    {
        var built = 0;
        // The interpolated hole is not evaluated while the line is below the threshold, so built
        // stays 0; an ordinary string argument would have raised it to 1.
        Debug.LogInfo($"dropped {built++}");
        LogicLog.LogWarn("from the rules");
        Debug.LogLevel = LOGLEVEL.DEBUG;
        Debug.Log("untagged");
        // The text [ERROR] inside the message is enough to have the entry recorded as an Error,
        // although its level tag is INFO.
        Debug.LogInfo("quotes [ERROR]");

        Assert.Equal(0, built);
        Assert.Equal(
            [
                new(LogKind.Warning, "[12:00:00.000][WARN][LOGIC]from the rules"),
                new(LogKind.Info, "[12:00:00.000][DEBUG]untagged"),
                new(LogKind.Error, "[12:00:00.000][INFO][CLIENT]quotes [ERROR]"),
            ],
            game.Log.Entries);
        game.Log.ClaimErrors();
    });

    /// <summary>A failure counts as told once its line is written, and the quietest log still writes it.</summary>
    [Fact]
    public void A_failure_is_told_in_one_line_however_quiet_the_log_is() => Device.PlayOnce(game =>
    {
        Debug.LogLevel = LOGLEVEL.CRITICAL;
        var full = new StorageException("/data/device.sqlite", "SQLite Error 13: 'database or disk is full'.", isFull: true);
        // The wrapped exception is logged by its own message. The next two calls report the same
        // exception object and add no line, so only the timeout makes a second entry.
        Debug.LogFailure(new AggregateException(full));
        Debug.LogFailureInOneLine(full, "No push token: ");
        full.WarnOnce("No crash report kept");
        Debug.LogFailureInOneLine(new TimeoutException("The sign-in took too long."), "No sign-in: ");

        Assert.Equal(
            [
                new(LogKind.Error, $"[12:00:00.000][ERROR][CLIENT]{full.Message}"),
                new(LogKind.Error, "[12:00:00.000][ERROR][CLIENT]No sign-in: The sign-in took too long."),
            ],
            game.Log.Entries);
        game.Log.ClaimErrors();
    });

    [Fact]
    public void A_qa_start_writes_the_file_log_each_frame_and_rolls_up_files_older_than_a_week()
    {
        using var device = new Device { Flags = new() { IsRelease = false } };
        var folder = Directory.CreateDirectory(Path.Combine(device.Folder, "data", "log"));
        // The clock stands at noon on 2026-03-14. The cut falls between 260306235959 and
        // 260307000000, so whole days count and a file seven and a half days old stays. Names
        // without a readable date are left alone.
        string[] kept = ["notes.txt", "tessel_260307000000.txt", "tessel_undated.txt"];
        foreach (var name in (string[])[.. kept, "tessel_260306235959.txt", "tessel_250101000000_tag.txt"])
            File.WriteAllText(Path.Combine(folder.FullName, name), "stale text");

        var path = device.Play(game =>
        {
            // Turkish has its own casing of the letter i, so culture-sensitive formatting of tags
            // or names would show in the expected text.
            using var turkish = new CultureScope("tr-TR");
            LogManager.BeginOrReset();
            // Lines come from several threads at once; the later count of 100 fails if one is lost
            // or broken up by another.
            Parallel.For(0, 100, line => Debug.LogWarn($"threaded {line}"));
            Debug.LogException(new InvalidOperationException("경고"));
            // One frame has to be enough to put the queued lines in the file, since the game is
            // killed right after.
            game.Step();
            Assert.Equal(double.PositiveInfinity, game.Director.IdleSeconds);
            game.Log.ClaimErrors();
            game.Kill();
            return LogManager.filePath();
        });

        Assert.Equal(kept.Append("tessel_260314120000.txt").Order(), folder.GetFiles().Select(file => file.Name).Order());
        // Sharing for read and write lets the file open even if a writer still holds it.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split(Environment.NewLine);
        Assert.Equal(["<HEADER>", "  Package: com.example.gostop.tessel", "  Launch date: 2026-03-14 12:00:00Z"], lines[..3]);
        Assert.Equal(100, lines.Count(line => line.StartsWith("<W> [12:00:00.000][WARN][CLIENT]threaded")));
        Assert.Equal(["<E> InvalidOperationException: 경고", "System.InvalidOperationException: 경고", ""], lines[^3..]);
    }

    [Fact]
    public void A_log_folder_that_cannot_be_made_is_reported_and_stops_nothing() => Device.PlayOnce(
        game =>
        {
            Directory.CreateDirectory(game.Host.DataFolder);
            // A plain file named "log" takes the folder's place, so creating the directory fails.
            File.WriteAllText(Path.Combine(game.Host.DataFolder, "log"), "in the way");

            LogManager.BeginOrReset();
            LogManager.Flush("----");

            var told = game.Log.Entries.Single(entry => entry.Message.Contains("No log file:", StringComparison.Ordinal));
            Assert.Equal(("", ""), (told.StackTrace, LogManager.filePath()));
            Assert.Empty(game.Log.Errors);
        },
        new() { IsRelease = false });

    [Fact]
    public void A_release_start_writes_no_file_log() => Device.PlayOnce(game =>
    {
        // No flags are passed here, and the default counts as a release, so beginning the log
        // leaves it inactive.
        LogManager.BeginOrReset();
        LogManager.Flush("----");
        Assert.Equal((false, ""), (LogManager.IsActive, LogManager.filePath()));
        Assert.False(Directory.Exists(Path.Combine(game.Host.DataFolder, "log")));
    });
}
