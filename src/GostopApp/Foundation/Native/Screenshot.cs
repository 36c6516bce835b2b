using System.Globalization;

namespace GostopApp.Foundation.Native;

/// <summary>Pictures of the screen, for sharing.</summary>
public static class Screenshot
{
    /// <summary>Writes the screen, as it is at the end of this frame, to the cache folder, and answers the file's path.</summary>
    public static async Task<string> Take(CancellationToken cancellation)
    {
        await Wait.EndOfFrame(cancellation);
        var folder = Directory.CreateDirectory(Director.Current.Host.CacheFolder).FullName;
        var path = Path.Combine(folder, $"Screenshot_{Clock.Now.ToString("yyyyMMddhhmmss", CultureInfo.InvariantCulture)}.png");
        File.WriteAllBytes(path, Director.Current.Capture());
        return path;
    }
}
