using SkiaSharp;

namespace Stage.Graphics;

/// <summary>
/// Named colours that stand in for an SVG's <c>var(--name, fallback)</c> values. Names carry no dashes in front.
/// </summary>
public sealed class Palette
{
    private readonly Dictionary<string, SKColor> _colors = [];

    /// <summary>When a name comes twice, the later colour holds.</summary>
    public Palette(IEnumerable<KeyValuePair<string, SKColor>> colors)
    {
        foreach (var (name, color) in colors)
            _colors[name.TrimStart('-')] = color;
        Signature = string.Join(';', _colors.Select(pair => $"{pair.Key}={pair.Value}").Order(StringComparer.Ordinal));
    }

    public static Palette Empty { get; } = new([]);

    /// <summary>Equal for palettes of equal content, so that they share cached artwork.</summary>
    internal string Signature { get; }

    public SKColor this[string name] => _colors[name];

    public bool TryGet(string name, out SKColor color) => _colors.TryGetValue(name, out color);

    /// <summary>This palette with another one's colours laid over it.</summary>
    public Palette With(Palette overrides) => new(_colors.Concat(overrides._colors));
}
