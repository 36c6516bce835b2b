using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Stage.Graphics;

/// <summary>Turns SVG files into pictures, once for each file and palette. Any thread may call it.</summary>
public static partial class SvgLoader
{
    private static readonly ConcurrentDictionary<(string File, string Palette), Lazy<SKPicture>> Pictures = new();

    // The parser keeps caches of its own that are not safe to share between threads.
    private static readonly Lock ParserLock = new();

    public static SKPicture Load(string file, Palette? palette = null)
    {
        palette ??= Palette.Empty;
        var picture = new Lazy<SKPicture>(() => Parse(Recolor(SvgLinker.Link(file), palette), file));
        return Pictures.GetOrAdd((file, palette.Signature), picture).Value;
    }

    /// <summary>Parses self-contained SVG text. The result is not cached.</summary>
    public static SKPicture Parse(string svg, string name = "SVG text")
    {
        lock (ParserLock)
            return new SKSvg().FromSvg(svg) ?? throw new InvalidDataException($"{name} is not a readable SVG.");
    }

    private static string Recolor(string svg, Palette palette) => Variable().Replace(svg, match =>
    {
        if (palette.TryGet(match.Groups["name"].Value, out var color))
            return $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";
        return match.Groups["fallback"].Success ? match.Groups["fallback"].Value : "#ff00ff";
    });

    [GeneratedRegex(@"var\(\s*--(?<name>[\w-]+)\s*(?:,\s*(?<fallback>[^)]+?)\s*)?\)")]
    private static partial Regex Variable();
}
