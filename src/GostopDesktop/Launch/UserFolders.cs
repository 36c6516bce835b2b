namespace GostopDesktop.Launch;

/// <summary>Where one edition keeps its files for one server.</summary>
public sealed record UserFolders(string Data, string Cache)
{
    private const string Name = "gostop";

    /// <summary>Makes the folders, in the user's usual places unless a root for both is given.</summary>
    /// <exception cref="LaunchException">They cannot be made.</exception>
    public static UserFolders Create(BuildFlags flags, string? root)
    {
        // An empty path would put the saves in whatever folder the game was started from.
        if (root is not null && string.IsNullOrWhiteSpace(root))
            throw new LaunchException("The data folder cannot be made: an empty path names no folder.");
        var build = $"{flags.Edition}-{flags.Server}".ToLowerInvariant();
        var data = Path.Combine(root ?? Path.Combine(Folder(Environment.SpecialFolder.LocalApplicationData), Name), build);
        var usesXdg = root is null && OperatingSystem.IsLinux();
        var cache = usesXdg ? Path.Combine(XdgCache(), Name, build) : Path.Combine(data, "cache");
        try
        {
            return new(Directory.CreateDirectory(data).FullName, Directory.CreateDirectory(cache).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var file = FileInTheWay(data);
            var reason = file is null ? error.Message : $"{file} is a file, not a folder.";
            var failed = Directory.Exists(data) ? "written to" : "made";
            throw new LaunchException($"The data folder cannot be {failed}: {reason}", file ?? Path.GetFullPath(data));
        }
    }

    /// <summary>A file that stands where the path needs a folder, which the system reports only as a path not found.</summary>
    private static string? FileInTheWay(string path)
    {
        for (var place = Path.GetFullPath(path); place is not null; place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
                return place;
        }
        return null;
    }

    private static string XdgCache() =>
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } chosen && Path.IsPathRooted(chosen)
            ? chosen
            : Path.Combine(Folder(Environment.SpecialFolder.UserProfile), ".cache");

    /// <summary>Unverified, because a folder that does not exist yet would otherwise come back as "".</summary>
    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
