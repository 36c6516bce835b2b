using Driver;
using Services.Crashes;
using Services.Storage;

namespace Services.Tests.Crashes;

public sealed class LocalCrashReporterTests
{
    [Fact]
    public void A_report_is_kept_and_one_that_cannot_be_kept_is_one_line_of_the_log()
    {
        using var folder = new TemporaryFolder();
        using var stage = new StageDriver();
        using (var device = new DeviceFile(Path.Combine(folder.Path, "device.sqlite")))
        {
            var reporter = new LocalCrashReporter(device);
            reporter.SetUserId("player");
            reporter.LogException(new InvalidOperationException("lost"));
            stage.RunUntil(() => device.Get("crash/latest") is not null);
            Assert.Equal("player", device.Get("crash/user"));
            Assert.Contains("lost", device.Get("crash/latest"));
        }

        // A folder that is a file cannot hold the device's file.
        File.WriteAllText(Path.Combine(folder.Path, "a file"), "");
        using var unusable = new DeviceFile(Path.Combine(folder.Path, "a file", "device.sqlite"));
        new LocalCrashReporter(unusable).SetUserId("player");
        stage.RunUntil(() => stage.Log.Has("No crash report kept"));
        stage.Run(0.5);
        Assert.Equal("", stage.Log.Entries.Single(entry => entry.Message.Contains("No crash report kept")).StackTrace);
        Assert.Empty(stage.Log.Errors);
    }
}
