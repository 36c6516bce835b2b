using SkiaSharp;

namespace GostopApp.Foundation.Look;

/// <summary>The three colours of display lettering. They carry meaning, so they are the same in every theme.</summary>
public sealed record Hue(SKColor Top, SKColor Foot, SKColor Edge)
{
    public static Hue Gold { get; } = new(0xfffffbd0, 0xffffb81e, 0xff4f1c04);
    public static Hue Silver { get; } = new(0xffffffff, 0xffaeb9cf, 0xff1f2433);
    public static Hue Red { get; } = new(0xffffd2b8, 0xfff53520, 0xff450604);
    public static Hue Orange { get; } = new(0xffffeab8, 0xffff821e, 0xff4a1c02);
    public static Hue Green { get; } = new(0xffeaffc8, 0xff3cc45a, 0xff08331a);
    public static Hue Blue { get; } = new(0xffe0f6ff, 0xff3a96ff, 0xff0a1f52);
    public static Hue Violet { get; } = new(0xfff6e4ff, 0xffb064f5, 0xff2a0f52);
    public static Hue Pink { get; } = new(0xfffff0f4, 0xffff6a9c, 0xff5c0a2c);
}
