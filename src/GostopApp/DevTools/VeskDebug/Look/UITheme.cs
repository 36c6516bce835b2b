/*
 * Looks up the log page's icons and colours by key in a dictionary read from JSON. Load is the way
 * to get one, and it reads only the strings. A property turns its string into a sprite or colour
 * when first asked and keeps the result, so a wrong entry shows up at that first use and not in
 * Load.
 */
using System.Text.Json;
using SkiaSharp;

namespace VeskDebug.Look;

/// <summary>The icons and colours of the log page, from a resource that gives a sprite's path or a colour for each.</summary>
public sealed class UITheme
{
    /// <summary>
    /// Empty when the resource holds a JSON null. A key that is missing throws KeyNotFoundException
    /// from the property that asks for it.
    /// </summary>
    private readonly Dictionary<string, string> _values;

    private UITheme(Dictionary<string, string> values) => _values = values;

    public UIThemeIcon IconLogActive => field ??= IconAt("_iconLogActive");

    /// <summary>
    /// The key must be spelled as it is in the resource, so a change here needs the same change
    /// there.
    /// </summary>
    public UIThemeIcon IconWarnningActive => field ??= IconAt("_iconWarnningActive");

    public UIThemeIcon IconErrorActive => field ??= IconAt("_iconErrorActive");

    public UIThemeIcon IconLogInactive => field ??= IconAt("_iconLogInactive");

    public UIThemeIcon IconWarnningInactive => field ??= IconAt("_iconWarnningInactive");

    public UIThemeIcon IconErrorInactive => field ??= IconAt("_iconErrorInactive");

    public UIThemeColor ColorListItemBG1 => field ??= ColorAt("_colListItemBG1");

    public UIThemeColor ColorListItemBG2 => field ??= ColorAt("_colListItemBG2");

    public UIThemeColor ColorListItemConditionText => field ??= ColorAt("_colListItemConditionText");

    public UIThemeColor ColorLogFilterBtnActiveText => field ??= ColorAt("_colLogFilterBtnActiveText");

    public UIThemeColor ColorLogFilterBtnInactiveText => field ??= ColorAt("_colLogFilterBtnInactiveText");

    public UIThemeColor ColorLogFilterBtnActiveBG => field ??= ColorAt("_colLogFilterBtnActiveBG");

    public UIThemeColor ColorLogFilterBtnInactiveBG => field ??= ColorAt("_colLogFilterBtnInactiveBG");

    /// <exception cref="FileNotFoundException">There is no such resource.</exception>
    public static UITheme Load(string path) => new(JsonSerializer.Deserialize(
        Resources.Text(path) ?? throw new FileNotFoundException("The console's theme is missing.", path),
        AssetJson.Default.DictionaryStringString) ?? []);

    /// <summary>
    /// All three properties are read before Pick chooses, so the first call for any kind loads
    /// three sprites and needs all three keys. Later calls reuse them.
    /// </summary>
    public Sprite GetActiveLogIcon(LogKind kind) => kind.Pick(IconLogActive, IconWarnningActive, IconErrorActive).Icon;

    public Sprite GetInactiveLogIcon(LogKind kind) => kind.Pick(IconLogInactive, IconWarnningInactive, IconErrorInactive).Icon;

    private UIThemeIcon IconAt(string key) => new(Resources.Sprite(_values[key]));

    /// <summary>
    /// Parse throws on text that is not a colour, so a bad value fails here instead of giving some
    /// default.
    /// </summary>
    private UIThemeColor ColorAt(string key) => new(SKColor.Parse(_values[key]));
}

/// <summary>One sprite of the theme.</summary>
public sealed record UIThemeIcon(Sprite Icon);

/// <summary>One colour of the theme.</summary>
public sealed record UIThemeColor(SKColor Color);
