namespace GostopApp.Foundation.Look;

/// <summary>The standard buttons. They make no sound of their own: that is up to what they call.</summary>
public static class Buttons
{
    /// <summary>Two of these fit side by side in a dialog.</summary>
    public static Vector2 Regular => new(340, 124);

    public static Vector2 Wide => new(640, 124);

    public static Vector2 Compact => new(200, 88);

    /// <summary>The button that says yes.</summary>
    public static TextButton Primary(string text, Action? onClick = null, Vector2? size = null, Sprite? icon = null) =>
        Make("button_a_9", Theme.PrimaryLabel, text, onClick, size, icon);

    /// <summary>The quieter choice beside it.</summary>
    public static TextButton Plain(string text, Action? onClick = null, Vector2? size = null, Sprite? icon = null) =>
        Make("button_b_9", Theme.PlainLabel, text, onClick, size, icon);

    /// <summary>A button in the theme's own colour.</summary>
    public static TextButton Accent(string text, Action? onClick = null, Vector2? size = null, Sprite? icon = null) =>
        Make("button_accent_9", Theme.Title, text, onClick, size, icon);

    /// <summary>A bold or final choice.</summary>
    public static TextButton Red(string text, Action? onClick = null, Vector2? size = null, Sprite? icon = null) =>
        Make("button_red_9", Theme.Title with { Outline = new(Hue.Red.Edge, 4) }, text, onClick, size, icon);

    /// <summary>The calm counterpart of <see cref="Red"/>.</summary>
    public static TextButton Blue(string text, Action? onClick = null, Vector2? size = null, Sprite? icon = null) =>
        Make("button_blue_9", Theme.Title with { Outline = new(Hue.Blue.Edge, 4) }, text, onClick, size, icon);

    /// <summary>A round button that shows an icon, and is named after it.</summary>
    public static Button Icon(Sprite icon, Action? onClick = null, float size = 104) =>
        Round("button_round", icon, onClick, size);

    public static Button Close(Action? onClick = null) => Round("button_close", Icons.Close, onClick, 104);

    /// <summary>An entry of a menu on paper: an icon above its caption.</summary>
    public static Button Tile(Sprite icon, string text, Action? onClick = null, Vector2? size = null)
    {
        var extent = size ?? new(200, 170);
        var caption = new Label(Theme.Strong with { Size = 30 }, text) { Wrap = false, MaxWidth = extent.X - 28 };
        return new(onClick)
        {
            Name = text,
            Size = extent,
            Children = [Panel.Behind(Theme.Tile), new Column(gap: 4) { Children = [icon.At(extent.Y * 0.5f), caption] }],
        };
    }

    /// <summary>Makes a button click aloud, for when what it calls is silent.</summary>
    public static T WithSound<T>(this T button) where T : Button
    {
        button.Add(new QuickButtonSound());
        return button;
    }

    private static TextButton Make(string look, TextStyle style, string text, Action? onClick, Vector2? size, Sprite? icon) =>
        new(Theme.Sprite($"Kit/{look}"), style, text, onClick) { Size = size ?? Regular, Icon = icon };

    private static Button Round(string look, Sprite icon, Action? onClick, float size) => new(onClick)
    {
        Name = icon.Name,
        Children = [Theme.Sprite($"Kit/{look}").At(size), icon.At(size * 0.56f)],
    };
}
