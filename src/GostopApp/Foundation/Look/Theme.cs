using SkiaSharp;

namespace GostopApp.Foundation.Look;

/// <summary>
/// The look of the build's edition: its colours, text styles and panels. Paper takes dark lettering;
/// lacquer, the cloth and the dimmed table take light lettering.
/// </summary>
public static class Theme
{
    public static ProjectType Edition => App.Flags.Edition;

    public static Palette Palette { get; } = Palettes.Of(Edition);

    // Colours on paper
    public static SKColor Paper { get; } = Palette["paper"];
    public static SKColor Ink { get; } = Palette["ink"];
    public static SKColor SoftInk { get; } = Palette["ink-soft"];
    public static SKColor Accent { get; } = Palette["accent"];
    public static SKColor Gain { get; } = Palette["gain"];
    public static SKColor Loss { get; } = Palette["loss"];

    // Colours on lacquer
    public static SKColor Light { get; } = Palette["on-plate"];
    public static SKColor SoftLight { get; } = Palette["on-plate-soft"];
    public static SKColor Highlight { get; } = Palette["highlight"];

    /// <summary>The darkest colour of the theme, for outlines.</summary>
    public static SKColor Edge { get; } = Palette["frame-dark"];

    /// <summary>What lies over the screen behind a popup.</summary>
    public static SKColor Dim { get; } = Palette["dim"].WithAlpha(180);

    // Text on paper
    public static TextStyle Heading { get; } = new(Fonts.Title, 46, Ink);
    public static TextStyle Body { get; } = new(Fonts.Regular, 38, Ink) { LineSpacing = 1.4f };
    public static TextStyle Strong { get; } = new(Fonts.Bold, 38, Ink);
    public static TextStyle Small { get; } = new(Fonts.Regular, 30, SoftInk);

    // Text on lacquer
    public static TextStyle LightHeading { get; } = Heading with { Color = Light };
    public static TextStyle LightBody { get; } = Body with { Color = Light };
    public static TextStyle LightStrong { get; } = Strong with { Color = Light };
    public static TextStyle LightSmall { get; } = Small with { Color = SoftLight };

    // Outlined text, which reads on anything
    public static TextStyle Title { get; } = new(Fonts.Title, 54, Light) { Outline = new(Edge, 4), Shadow = Drop(3) };
    public static TextStyle Caption { get; } = new(Fonts.Bold, 30, SKColors.White) { Outline = new(Edge, 4) };
    public static TextStyle Money { get; } = Lettering(Hue.Gold, 64);
    public static TextStyle SmallMoney { get; } = Lettering(Hue.Gold, 38);

    /// <summary>The great lettering of calls and results. <see cref="Lettering"/> gives it in other hues and sizes.</summary>
    public static TextStyle Shout { get; } = Lettering(Hue.Gold, 180);

    // Text on buttons
    public static TextStyle PrimaryLabel { get; } = new(Fonts.Title, 48, new(196, 41, 20)) { Shadow = Emboss };
    public static TextStyle PlainLabel { get; } = new(Fonts.Title, 48, Ink) { Shadow = Emboss };

    /// <summary>The body of a dialog: paper in a wooden frame. Keep content 60 inside its edges.</summary>
    public static Sprite Sheet => Sprite("Kit/sheet");

    /// <summary><see cref="Sheet"/> with a lacquered face.</summary>
    public static Sprite DarkSheet => Sprite("Kit/sheet_dark");

    /// <summary>A shallow well in the paper that groups related rows.</summary>
    public static Sprite Inset => Sprite("Kit/inset");

    /// <summary>A raised slip of paper: a list entry or a menu tile.</summary>
    public static Sprite Tile => Sprite("Kit/tile");

    /// <summary>A lacquered board with a metal rim.</summary>
    public static Sprite Plate => Sprite("Kit/plate");

    /// <summary>A dark pill behind a sum or a short caption.</summary>
    public static Sprite Chip => Sprite("Kit/chip");

    public static Sprite Toast => Sprite("Kit/toast");

    /// <summary>A name board with painted ends. Stretch its width only.</summary>
    public static Sprite Plaque => Sprite("Kit/plaque");

    /// <summary>A silk banner for headlines, whose lettering sits 12 above its middle. Stretch its width only.</summary>
    public static Sprite Ribbon => Sprite("Kit/ribbon");

    /// <summary>A dark strip across the screen that fades at both ends.</summary>
    public static Sprite Band => Sprite("Kit/band");

    /// <summary>A ring of light for what is chosen or on turn. Make it 16 larger on each side than what it rings.</summary>
    public static Sprite Glow => Sprite("Kit/glow_frame");

    /// <summary>A speech bubble, whose <see cref="BubbleTail"/> overlaps its lower edge by 9.</summary>
    public static Sprite Bubble => Sprite("Kit/bubble");

    public static Sprite BubbleTail => Sprite("Kit/bubble_tail");

    /// <summary>A rule with a knot at its middle.</summary>
    public static Sprite Divider => Sprite("Kit/divider");

    public static Sprite Emblem => Sprite($"Editions/{Edition}/emblem");

    public static Sprite Logo => Sprite($"Editions/{Edition}/logo");

    /// <summary>The plate that carries a level, written 34 right of its middle and up to 116 wide.</summary>
    public static Sprite LevelBadge => Sprite($"Editions/{Edition}/level_badge");

    private static TextShadow Emboss => new(SKColors.White.WithAlpha(170), new(0, -2));

    /// <summary>Any artwork in the edition's colours.</summary>
    public static Sprite Sprite(string path) => Resources.Sprite(path, Palette);

    /// <summary>
    /// Display lettering that shades from light to deep, with an outline and a shadow in proportion to its size.
    /// </summary>
    public static TextStyle Lettering(Hue hue, float size) => new(Fonts.Title, size, hue.Top)
    {
        GradientTo = hue.Foot,
        Outline = new(hue.Edge, 1 + size * 0.065f),
        Shadow = Drop(size * 0.05f),
    };

    private static TextShadow Drop(float depth) => new(SKColors.Black.WithAlpha(130), new(0, -depth), depth / 2);
}
