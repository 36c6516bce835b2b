using SkiaSharp;

namespace Stage.Hosting;

/// <summary>A host without a window, whose clock moves only when it is told to. <see cref="Director.Capture"/> is its screen.</summary>
public sealed class HeadlessHost(string folder, DateTimeOffset now) : IHost
{
    public DateTimeOffset Now { get; set; } = now;

    public bool IsRealTime => false;

    public string DataFolder { get; } = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;

    public string CacheFolder { get; } = Directory.CreateDirectory(Path.Combine(folder, "cache")).FullName;

    public string Clipboard { get; set; } = "";

    public Hardware Hardware { get; set; } = new();

    public List<string> OpenedUrls { get; } = [];

    public bool TakesText => TextInputArea is not null;

    /// <summary>Where the input method's window would go: under the area, at the caret's distance from its left edge.</summary>
    public SKRect? TextInputArea { get; private set; }

    public float TextInputCaret { get; private set; }

    /// <summary>How often the input method was asked to drop what it composed.</summary>
    public int DroppedCompositions { get; private set; }

    /// <summary>Whether the next addresses find a browser.</summary>
    public bool HasBrowser { get; set; } = true;

    public Task<bool> OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return Task.FromResult(HasBrowser);
    }

    public void SetTextInput(SKRect? area, float caret = 0) => (TextInputArea, TextInputCaret) = (area, caret);

    public void DropComposition() => DroppedCompositions++;

    public void Wake()
    {
    }
}
