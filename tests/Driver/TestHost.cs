using SkiaSharp;
using Stage.Hosting;

namespace Driver;

/// <summary>A host that runs in real time or is stepped, as a test chooses, and opens nothing.</summary>
public sealed record TestHost(string DataFolder, bool IsRealTime) : IHost
{
    public DateTimeOffset Now => StageDriver.DefaultNow;

    public string CacheFolder => DataFolder;

    public string Clipboard { get; set; } = "";

    public Hardware Hardware { get; } = new();

    public Task<bool> OpenUrl(string url) => Task.FromResult(false);

    public void SetTextInput(SKRect? area, float caret = 0)
    {
    }

    public void DropComposition()
    {
    }

    public void Wake()
    {
    }
}
