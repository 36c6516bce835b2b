/*
 * Keeps the sizes, colours and text styles in one place and builds the small controls from them,
 * so that pages made separately match. The factory methods return a new node at each call.
 */
using SkiaSharp;

namespace VeskDebug.Look;

/// <summary>The colours, lettering and small parts that the console's pages share, in the console's own units.</summary>
internal static class Chrome
{
    public const float Gutter = 14;
    public const float ControlHeight = 56;
    public const float Corner = 8;

    public static readonly SKColor Page = new(0xFF1A1B1E);
    public static readonly SKColor Bar = new(0xFF101113);
    public static readonly SKColor Raised = new(0xFF2B2D32);
    public static readonly SKColor Control = new(0xFF3A3E46);
    public static readonly SKColor Accent = new(0xFF6CB8FF);

    /// <summary>
    /// Has to stand before Faint and Strong: static fields are set in the order they are written,
    /// and both copy this one, taking over its left alignment.
    /// </summary>
    public static readonly TextStyle Text = new(Fonts.Regular, 20, new(0xFFE9EBEF)) { Align = TextAlign.Left };
    public static readonly TextStyle Faint = Text with { Size = 18, Color = new(0xFFA2A8B3) };
    public static readonly TextStyle Strong = Text with { Font = Fonts.Bold, Size = 24 };

    public static Box Backing(SKColor color, float corner = Corner) => new(color, corner) { Anchor = Anchor.Fill };

    public static Box Thumb() => new(SKColors.White.WithAlpha(90), 3) { Width = 6 };

    public static Image Icon(string name, float size) => new($"Theme/{name}") { Size = new(size) };

    /// <summary>
    /// The height is fixed at ControlHeight, which the pages also use to reckon their margins; only
    /// the width is the caller's.
    /// </summary>
    public static Button TextButton(string text, Action onClick, float width) => new(onClick)
    {
        Size = new(width, ControlHeight),
        Children = [Backing(Control), new Label(Text with { Font = Fonts.Bold, Align = TextAlign.Center }, text)],
    };

    /// <summary>A page's scrolling area, inside the gutters.</summary>
    public static ScrollView Scrolling(Node content)
    {
        // Replaces any margin the content had. The side gutters go on the content and the upper
        // and lower ones on the area, so the area itself keeps its full width.
        content.Margin = new(Gutter, 0);
        return new(content) { Anchor = Anchor.Fill, Margin = new(0, Gutter), Thumb = Thumb() };
    }
}
