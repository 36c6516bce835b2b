/*
 * Plays two runs of an app over one device file and expects the same push token in both, then
 * repeats it with a file that can store nothing.
 */
using Driver;
using Services.Push;
using Services.Storage;

namespace Services.Tests.Push;

public sealed class LocalPushServiceTests
{
    [Fact]
    public void A_token_is_kept_for_the_next_run_and_one_that_cannot_be_kept_is_one_line_of_the_log()
    {
        using var folder = new TemporaryFolder();
        using var stage = new StageDriver();
        List<string> tokens = [];
        foreach (var run in new[] { 1, 2 })
        {
            using var device = new DeviceFile(Path.Combine(folder.Path, "device.sqlite"));
            // The handler is attached after the constructor returns, so the token has to arrive
            // later, as the stage runs.
            new LocalPushService(device).TokenReceived += (_, token) => tokens.Add(token);
            stage.RunUntil(() => tokens.Count == run);
        }
        Assert.Equal(tokens[0], tokens[1]);

        using var unusable = UnusableDevice.In(folder);
        new LocalPushService(unusable).TokenReceived += (_, token) => tokens.Add(token);
        UnusableDevice.AssertToldInOneLine(stage, "No push token");
        Assert.Equal(2, tokens.Count);
    }
}
