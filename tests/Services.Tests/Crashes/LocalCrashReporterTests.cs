/*
 * Checks that a crash report and its user land in the device file, and that a device that cannot
 * store them costs one log line and no exception.
 */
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
            // The report need not be stored when LogException returns, so the stage runs until its
            // key appears.
            stage.RunUntil(() => device.Get("crash/latest") is not null);
            Assert.Equal("player", device.Get("crash/user"));
            Assert.Contains("lost", device.Get("crash/latest"));
        }

        using var unusable = UnusableDevice.In(folder);
        new LocalCrashReporter(unusable).SetUserId("player");
        UnusableDevice.AssertToldInOneLine(stage, "No crash report kept");
    }
}
