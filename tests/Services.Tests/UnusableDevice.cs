using Driver;
using Services.Storage;

namespace Services.Tests;

/// <summary>A device's file that can keep nothing, and the one line of the log that a service gives for it.</summary>
internal static class UnusableDevice
{
    /// <summary>A file that stands where the device's folder should be.</summary>
    public static DeviceFile In(TemporaryFolder folder)
    {
        var inTheWay = Path.Combine(folder.Path, "a file");
        File.WriteAllText(inTheWay, "");
        return new DeviceFile(Path.Combine(inTheWay, "device.sqlite"));
    }

    /// <summary>Waits for the line that begins as <paramref name="said"/>, which is one line and no error.</summary>
    public static void AssertToldInOneLine(StageDriver stage, string said)
    {
        stage.RunUntil(() => stage.Log.Has(said));
        stage.Run(0.5);
        Assert.Equal("", stage.Log.Entries.Single(entry => entry.Message.Contains(said)).StackTrace);
        Assert.Empty(stage.Log.Errors);
    }
}
