using System.Globalization;
using static GostopApp.DevTools.Controls.DevLook;

namespace GostopApp.DevTools.Controls;

/// <summary>The widgets of the developer screens.</summary>
public static class DevControls
{
    /// <summary>A button named after its caption.</summary>
    public static Button Button(string caption, Action? onClick, float width = 200) => new(onClick)
    {
        Name = caption,
        Size = new(width, ControlHeight),
        Children = [Backing(Accent), new Label(Light, caption) { Wrap = false, MaxWidth = width - 20 }],
    };

    public static TextField Field(string name, float width = 200, string placeholder = "") =>
        new(DevLook.Text, Framed()) { Name = name, Size = new(width, ControlHeight), Placeholder = placeholder };

    public static Dropdown Dropdown(string name, float width = 200) =>
        new(DevLook.Text, Framed(), Framed()) { Name = name, Size = new(width, ControlHeight) };

    /// <summary>A box with its caption to the right; a click on either ticks it.</summary>
    public static Toggle Checkbox(string caption, Action<bool>? onChange = null)
    {
        var toggle = new Toggle(TickBox(isTicked: true), TickBox(isTicked: false), onChange) { Name = caption };
        var label = toggle.Add(new Label(DevLook.Text, caption) { Dock = Anchor.Left, X = toggle.Width + Gap });
        toggle.Size = new(label.X + label.Width, ControlHeight);
        return toggle;
    }

    /// <param name="width">The length of the track.</param>
    /// <param name="hasKnob">Without a knob it is a progress bar.</param>
    public static Slider Slider(float width, bool hasKnob = true) => new(
        new Box(Rule, cornerRadius: 7) { Height = 14 },
        new Box(Accent, cornerRadius: 7) { Height = 14 },
        hasKnob ? new Box(Header, cornerRadius: 22) { Size = new(44) } : null)
    {
        Size = new(width, hasKnob ? ControlHeight : 24),
    };

    /// <summary>A text that wraps at a width and grows downwards.</summary>
    public static Label Text(float width, string text = "", TextStyle? style = null) =>
        new(style ?? DevLook.Text, text) { Width = width };

    /// <summary>A caption of a fixed width, so that the controls of several rows line up.</summary>
    public static Row Labelled(string caption, float captionWidth, params Node[] controls) =>
        new(Gap) { Children = [Text(captionWidth, caption), .. controls] };

    /// <summary>A line of a form: captioned controls side by side.</summary>
    public static Row FormRow(params (string Caption, Node Control)[] entries) =>
        new(gap: 60) { Children = [.. entries.Select(entry => Labelled(entry.Caption, captionWidth: 240, entry.Control))] };

    /// <summary>The number that a field holds, or a fallback when it holds none.</summary>
    public static T Number<T>(this TextField field, T fallback = default) where T : struct, INumber<T> =>
        T.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : fallback;

    private static Node TickBox(bool isTicked) => new()
    {
        Dock = Anchor.Left,
        Size = new(48),
        Children = isTicked ? [Framed(), new Box(Accent, cornerRadius: 6) { Size = new(28) }] : [Framed()],
    };
}
