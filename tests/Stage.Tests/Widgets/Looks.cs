/*
 * Supplies the colours, text styles and ready-made widgets that the tests share. Factories bear
 * the names of the widget types they return, so a test with the static using writes Button("고")
 * and gets a styled button. Tests aim the pointer and work out expected numbers from the sizes set
 * here, so changing a size can break them.
 */
using System.Numerics;
using SkiaSharp;
using Stage.Graphics;
using Stage.Text;
using Stage.Tree;
using Stage.Widgets;

namespace Stage.Tests.Widgets;

/// <summary>Plain looks for the widgets, which have none of their own.</summary>
internal static class Looks
{
    public static readonly SKColor Cloth = new(0xFF17452F), Well = new(0xFF0C2A1C), Red = new(0xFFC8372D), Gold = new(0xFFFFD45E);

    public static readonly TextStyle Body = new(Fonts.Regular, 32, SKColors.White);

    public static readonly TextStyle Title = new(Fonts.Title, 84, new(0xFFFFF6C8))
    {
        GradientTo = new(0xFFFFAE1F),
        Outline = new(new(0xFF5A1408), 7),
        Shadow = new(SKColors.Black.WithAlpha(150), new(0, -7), Blur: 6),
    };

    public static Node Block(float width, float height) => new() { Size = new(width, height) };

    /// <summary>
    /// Anchored to fill its parent, the box takes on the parent's size and layouts do not count it
    /// as an item.
    /// </summary>
    public static Box Face(SKColor? color = null) => new(color ?? Well, cornerRadius: 18) { Anchor = Anchor.Fill };

    public static Box Pill(SKColor color, float width, float height) => new(color, height / 2) { Size = new(width, height) };

    /// <summary>
    /// The height of 90 sets the content heights in the scrolling tests: ten buttons make 900.
    /// </summary>
    public static Button Button(string caption, Action? onClick = null) =>
        new(onClick) { Size = new(220, 90), Children = [Face(Red), new Label(Body with { Font = Fonts.Bold }, caption)] };

    public static Toggle Toggle(string caption) => new(Tab(Red, caption), Tab(Well, caption));

    public static Slider Slider(float width) =>
        new(Pill(Well, 0, 20), Pill(Gold, 0, 20), Pill(SKColors.White, 52, 52)) { Width = width };

    public static Dropdown Dropdown(params string[] options) =>
        new(Body, Face(), Face(new(0xFF2B2622))) { Size = new(440, 80), Options = options };

    public static TextField Field() => new(Body with { Align = TextAlign.Left }, Face()) { Size = new(440, 80) };

    private static Box Tab(SKColor color, string caption) =>
        new(color, cornerRadius: 18) { Size = new Vector2(150, 70), Children = [new Label(Body, caption)] };
}
