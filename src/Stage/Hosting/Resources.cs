using System.Collections.Concurrent;
using Stage.Audio;
using Stage.Graphics;

namespace Stage.Hosting;

/// <summary>
/// The files of <c>assets/</c> beside the executable, by resource path: folders joined by "/", usually without the ending.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Sound> Sounds = new();

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The file at a path, as it stands or with one of the endings; null when there is none.</summary>
    public static string? Find(string path, params ReadOnlySpan<string> endings)
    {
        var file = Path.Combine(Root, path);
        foreach (var ending in endings)
        {
            if (File.Exists(file + ending))
                return file + ending;
        }

        return File.Exists(file) ? file : null;
    }

    /// <summary>A JSON, XML or plain document; null when there is none.</summary>
    public static string? Text(string path) => Find(path, ".json", ".txt", ".xml") is { } file ? File.ReadAllText(file) : null;

    /// <summary>The resource paths of the files directly in a folder, without their endings, in order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*")
    {
        var directory = new DirectoryInfo(Path.Combine(Root, folder));
        var files = directory.Exists ? directory.GetFiles(pattern) : [];
        return files.Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file.Name)}").Order(StringComparer.Ordinal);
    }

    /// <summary>A WAV file, read once; null when there is none.</summary>
    public static Sound? FindSound(string path) =>
        Find(path, ".wav") is { } file ? Sounds.GetOrAdd(file, ReadSound) : null;

    /// <summary>An SVG in a palette's colours. The same path and colours give the same sprite.</summary>
    public static Sprite Sprite(string path, Palette? palette = null) =>
        FindSprite(path, palette) ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");

    public static Sprite? FindSprite(string path, Palette? palette = null)
    {
        palette ??= Director.Current.Palette;
        var sprites = Director.Current.Sprites;
        if (sprites.TryGetValue((path, palette.Signature), out var sprite))
            return sprite;
        if (Find(path, ".svg") is not { } file)
            return null;
        return sprites[(path, palette.Signature)] = Graphics.Sprite.FromSvg(file, palette);
    }

    private static Sound ReadSound(string file) => Sound.FromWavFile(Path.GetFileNameWithoutExtension(file), file);
}
