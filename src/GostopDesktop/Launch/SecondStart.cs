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
            File.WriteAllText(Path.Combine(cacheFolder, FileName), $"{DateTimeOffset.UtcNow:O} {Environment.ProcessId}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The running copy is simply not told.
        }
    }

    /// <summary>Runs <paramref name="onAsked"/> on the frame loop each time another copy asks, until disposed.</summary>
    public static IDisposable Watch(string cacheFolder, Director director, Action onAsked)
    {
        var path = Path.Combine(cacheFolder, FileName);
        var watcher = new FileSystemWatcher(cacheFolder, FileName) { NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.FileName };
        var lastAsk = Read(path);
        var gate = new Lock();

        // One ask makes several events, such as its creation and its write: each ask is told by its text, once.
        void OnEvent(object sender, FileSystemEventArgs _)
        {
            var ask = Read(path);
            lock (gate)
            {
                if (ask.Length == 0 || ask == lastAsk)
                    return;
                lastAsk = ask;
            }
            director.Post(onAsked);
        }

        watcher.Changed += OnEvent;
        watcher.Created += OnEvent;
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    private static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
