using SkiaSharp;
using Stage.Graphics;
using Stage.Text;
using Stage.Tree;
using Stage.Widgets;

namespace Services.Sheets;

/// <summary>
/// What a <see cref="LocalSheet{TResult}"/> is made of. The greys set the sheets apart from every edition's own look.
/// </summary>
public static class SheetParts
{
    /// <summary>The width of a sheet's rows.</summary>
    public const float Width = 808;

    public const float ListRowHeight = 132;

    public static readonly SKColor Paper = new(0xFFFBFBFA);
    public static readonly SKColor Well = new(0xFFEDEFF1);
    public static readonly SKColor Ink = new(0xFF20262C);
    public static readonly SKColor SoftInk = new(0xFF56606A);
    public static readonly SKColor Accent = new(0xFF2B6670);

    private const float ButtonHeight = 108;
    private const float ButtonGap = 20;
    private const float Corner = 24;

    public static Label Title(string text) => new(new(Fonts.Bold, 54, Ink), text) { Width = Width };

    public static Label Text(string text) =>
        new(new(Fonts.Regular, 34, SoftInk) { LineSpacing = 1.45f }, text) { Width = Width };

    public static Node Tag(string text) => new Row
    {
        Padding = new(26, 10),
        Children = [new Box(Well, Corner) { Anchor = Anchor.Fill }, new Label(new(Fonts.Bold, 28, Accent), text)],
    };

    public static Button PrimaryButton(string text, Action onClick) => TextButton(text, onClick, Accent, SKColors.White);

    public static Button PlainButton(string text, Action onClick) => TextButton(text, onClick, Well, Ink);

    /// <summary>The sheet's last row: buttons that share its width.</summary>
    public static Row Buttons(params Button[] buttons)
    {
        foreach (var button in buttons)
            button.Width = (Width - ButtonGap * (buttons.Length - 1)) / buttons.Length;
        return new(ButtonGap) { Padding = new(0, 16, 0, 0), Children = buttons };
    }

    /// <summary>One entry of a list: a disc with a short mark, a title over a detail, and perhaps a value at the right.</summary>
    public static Node ListRow(string mark, string title, string detail, string value = "", bool isMuted = false)
    {
        const float textLeft = 136, valueWidth = 190, edge = 28;
        var textWidth = Width - textLeft - edge - (value == "" ? 0 : valueWidth);
        return new Box(Well, Corner)
        {
            Size = new(Width, ListRowHeight),
            Children =
            [
                new Box(isMuted ? new(0xFF8A939B) : Accent, cornerRadius: 42)
                {
                    Dock = Anchor.Left, X = edge, Size = new(84),
                    Children = [Line(new(Fonts.Bold, 38, SKColors.White), mark, 68, Anchor.Center, 0, 0)],
                },
                Line(new(Fonts.Bold, 36, Ink) { Align = TextAlign.Left }, title, textWidth, Anchor.Left, textLeft, 22),
                Line(new(Fonts.Regular, 28, SoftInk) { Align = TextAlign.Left }, detail, textWidth, Anchor.Left, textLeft, -24),
                Line(new(Fonts.Bold, 32, Accent) { Align = TextAlign.Right }, value, valueWidth, Anchor.Right, -edge, 0),
            ],
        };
    }

    private static Label Line(TextStyle style, string text, float width, Anchor dock, float x, float y) =>
        new(style, text) { Rich = false, Wrap = false, Width = width, Dock = dock, Position = new(x, y) };

    private static Button TextButton(string text, Action onClick, SKColor face, SKColor ink) => new(onClick)
    {
        Name = text,
        Size = new(Width, ButtonHeight),
        Children = [new Box(face, Corner) { Anchor = Anchor.Fill }, new Label(new(Fonts.Bold, 36, ink), text)],
    };
}
