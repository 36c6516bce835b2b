using SkiaSharp;

namespace GostopApp.Foundation.Look;

/// <summary>The widgets that take the player's choices, dressed for paper.</summary>
public static class Inputs
{
    private const float CaptionGap = 14;

    public static Toggle Switch(Action<bool>? onChange = null) => new(Part("switch_on"), Part("switch_off"), onChange);

    /// <summary>A box with its caption to the right; a click on either ticks it.</summary>
    public static Toggle Checkbox(string caption = "", Action<bool>? onChange = null, TextStyle? style = null)
    {
        var (ticked, empty) = (Part("checkbox_on"), Part("checkbox"));
        var toggle = new Toggle(ticked, empty, onChange);
        if (caption == "")
            return toggle;

        ticked.Dock = empty.Dock = Anchor.Left;
        var label = toggle.Add(new Label(style ?? Theme.Body, caption) { Dock = Anchor.Left, X = empty.Width + CaptionGap });
        (toggle.Name, toggle.Width) = (caption, label.X + label.Width);
        return toggle;
    }

    /// <summary>One choice of several. <see cref="SegmentedChoice"/> makes a whole row of them.</summary>
    public static Toggle Segment(string caption, float width = 150)
    {
        var size = new Vector2(width, 76);
        return new(Face("segment_on", Theme.Light), Face("segment", Theme.SoftInk)) { Name = caption };

        Panel Face(string look, SKColor color) => new(Theme.Sprite($"Kit/{look}"))
        {
            Size = size,
            Children = [new Label(new(Fonts.Bold, 32, color), caption) { Wrap = false, MaxWidth = width - 24 }],
        };
    }

    public static TextField Field(float width, string placeholder = "") =>
        new(Theme.Strong, Panel.Behind(Theme.Sprite("Kit/field"))) { Size = new(width, 96), Placeholder = placeholder };

    private static Image Part(string name) => new(Theme.Sprite($"Kit/{name}"));
}
