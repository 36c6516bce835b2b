/*
 * Checks the event file through the analytics and attribution services that write to it, and once
 * directly. Each test writes into its own temporary folder, deleted afterwards, and reads the
 * lines back from disk.
 */
using System.Text.Json;
using Services.Analytics;

namespace Services.Tests.Analytics;

public sealed class LocalAnalyticsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// The events folder does not exist at first, so the writer has to create it.
    /// </summary>
    private string FilePath => Path.Combine(_folder.FullName, "events", "analytics.jsonl");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Events_are_lines_with_ordered_parameters_once_collection_is_on()
    {
        var analytics = new LocalAnalytics(NewFile());
        analytics.LogEvent("too_early");
        analytics.SetCollectionEnabled(true);
        analytics.SetUserId("u1");
        // The line break and the quotes must be escaped, or the event would spread over several
        // lines and Assert.Single would fail.
        analytics.LogEvent("ingame", ("which", "result"), ("nickname", "타짜\n\"고니\""), ("how", "null"));

        var line = JsonElement.Parse(Assert.Single(File.ReadAllLines(FilePath)));
        Assert.Equal(("ingame", "u1"), (line.GetProperty("name").GetString(), line.GetProperty("user").GetString()));
        Assert.Equal(
            ["which=result", "nickname=타짜\n\"고니\"", "how=null"],
            line.GetProperty("parameters").EnumerateObject().Select(pair => $"{pair.Name}={pair.Value}"));
    }

    [Fact]
    public void A_full_file_makes_room_and_keeps_the_newest_events()
    {
        var attribution = new LocalAttribution(NewFile(maxBytes: 1000));
        attribution.Initialize("secret-key", "");
        attribution.Start();
        for (var game = 1; game <= 200; game++)
            attribution.SendEvent($"play{game}");

        // The sizes of all files under the folder are added up. The upper bound proves that old
        // events go, the lower one that making room does not empty everything.
        Assert.InRange(_folder.GetFiles("*", SearchOption.AllDirectories).Sum(file => file.Length), 900, 2000);
        Assert.Contains("play200", File.ReadLines(FilePath).Last());
    }

    [Fact]
    public void An_unwritable_file_loses_its_events_quietly_and_recovers()
    {
        var file = NewFile();
        // A directory in the file's place makes the write fail.
        Directory.CreateDirectory(FilePath);
        file.Append("event", "lost", null, []);
        Directory.Delete(FilePath);
        file.Append("event", "kept", null, []);

        // The single line shows that the lost event is not written later.
        Assert.Contains("kept", Assert.Single(File.ReadAllLines(FilePath)));
    }

    private EventFile NewFile(int maxBytes = 1 << 20) => new(FilePath, () => DateTimeOffset.UnixEpoch, maxBytes);
}
