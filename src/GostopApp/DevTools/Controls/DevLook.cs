using SkiaSharp;

namespace GostopApp.DevTools.Controls;

/// <summary>The plain, light look of the developer screens, the same in every edition.</summary>
public static class DevLook
{
    public const float ControlHeight = 72;
    public const float CornerRadius = 12;
    public const float Gap = 14;

    public static SKColor Surface { get; } = new(0xFFF1F3F6);
    public static SKColor Well { get; } = SKColors.White;
    public static SKColor Rule { get; } = new(0xFFB4BCC8);
    public static SKColor Header { get; } = new(0xFF27303D);
    public static SKColor Ink { get; } = new(0xFF1B212B);
    public static SKColor SoftInk { get; } = new(0xFF566070);
    public static SKColor Accent { get; } = new(0xFF2563C9);

    public static TextStyle Text { get; } = new(Fonts.Regular, 30, Ink) { Align = TextAlign.Left };
    public static TextStyle Small { get; } = Text with { Size = 26 };
    public static TextStyle Hint { get; } = Small with { Color = SoftInk };
    public static TextStyle Strong { get; } = Text with { Font = Fonts.Bold };

    /// <summary>For what is written on <see cref="Header"/> or <see cref="Accent"/>.</summary>
    public static TextStyle Light { get; } = new(Fonts.Bold, 30, SKColors.White);

    /// <summary>A rounded background that covers its parent.</summary>
    public static Box Backing(SKColor color) => new(color, CornerRadius) { Anchor = Anchor.Fill };

    /// <summary>A white, ruled background that covers its parent.</summary>
    public static Box Framed() => new(Rule, CornerRadius)
    {
        Anchor = Anchor.Fill,
        Children = [new Box(Well, CornerRadius - 2) { Anchor = Anchor.Fill, Margin = new(2) }],
    };
}
