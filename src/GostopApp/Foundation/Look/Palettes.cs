using SkiaSharp;

namespace GostopApp.Foundation.Look;

/// <summary>
/// The colours of the five themes, read from <c>assets/Themes</c>. A theme is named after the edition it dresses.
/// </summary>
public static class Palettes
{
    private static readonly Dictionary<ProjectType, Palette> Loaded = [];

    public static Palette Of(ProjectType theme) =>
        Loaded.TryGetValue(theme, out var palette) ? palette : Loaded[theme] = Read(theme);

    private static Palette Read(ProjectType theme)
    {
        var colors = DataAsset.Load($"Themes/{theme}", AssetJson.Default.DictionaryStringString)
            ?? throw new FileNotFoundException($"There is no theme \"{theme}\".");
        return new(colors.Select(color => KeyValuePair.Create(color.Key, SKColor.Parse(color.Value))));
    }
}
