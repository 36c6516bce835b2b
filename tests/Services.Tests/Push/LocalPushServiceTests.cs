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
            new LocalPushService(device).TokenReceived += (_, token) => tokens.Add(token);
            stage.RunUntil(() => tokens.Count == run);
        }
        Assert.Equal(tokens[0], tokens[1]);

        // A folder that is a file cannot hold the device's file.
        File.WriteAllText(Path.Combine(folder.Path, "a file"), "");
        using var unusable = new DeviceFile(Path.Combine(folder.Path, "a file", "device.sqlite"));
        new LocalPushService(unusable).TokenReceived += (_, token) => tokens.Add(token);
        stage.RunUntil(() => stage.Log.Has("No push token"));
        stage.Run(0.5);
        Assert.Equal(2, tokens.Count);
        Assert.Equal("", stage.Log.Entries.Single(entry => entry.Message.Contains("No push token")).StackTrace);
        Assert.Empty(stage.Log.Errors);
    }
}
