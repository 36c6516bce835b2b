namespace GostopDesktop.Launch;

/// <summary>
/// How a copy of the game that finds its data folder held asks the copy that holds it to come forward: it writes a file in
/// the cache folder, which the running copy watches. Nothing of the saves is touched.
/// </summary>
public static class SecondStart
{
    private const string FileName = "started-again";

    /// <summary>Asks the running copy to come forward. Whether it can, the asking copy cannot know.</summary>
    public static void Ask(string cacheFolder)
    {
        try
        {
            File.WriteAllText(Path.Combine(cacheFolder, FileName), DateTimeOffset.UtcNow.ToString("O"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The running copy is simply not told.
        }
    }

    /// <summary>Runs <paramref name="onAsked"/> on the frame loop each time another copy asks, until disposed.</summary>
    public static IDisposable Watch(string cacheFolder, Director director, Action onAsked)
    {
        var watcher = new FileSystemWatcher(cacheFolder, FileName) { NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.FileName };
        watcher.Changed += (_, _) => director.Post(onAsked);
        watcher.Created += (_, _) => director.Post(onAsked);
        watcher.EnableRaisingEvents = true;
        return watcher;
    }
}
