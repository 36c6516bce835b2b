/*
 * Builds the rows that CommandView puts on its page. Three factories choose the icon, text style
 * and backing colour for one private constructor, and a click runs the row's action before it
 * plays the button sound.
 */
using SkiaSharp;
using VeskDebug.Look;

namespace VeskDebug.Commands;

/// <summary>One row of the command page: the way back, a group or a command.</summary>
public sealed class NameItemView : Button
{
    private readonly Label _textName;

    private NameItemView(string name, Action? action, string icon, TextStyle style, SKColor color)
    {
        var picture = Chrome.Icon(icon, 32);
        (picture.Dock, picture.X) = (Anchor.Left, 18);
        // The left margin of 68 keeps the text clear of the icon, which starts at 18 and is asked
        // for at size 32, so it ends at 50.
        _textName = new(style) { Anchor = Anchor.Fill, Margin = new(68, 0, 16, 0), Wrap = false, Rich = false };
        (Anchor, Height, Name, Action) = (Anchor.AcrossTop, 66, name, action);
        Children = [Chrome.Backing(color), picture, _textName];
    }

    /// <summary>The row's label, which is its name as a node too.</summary>
    public new string Name { get => _textName.Text; set => base.Name = _textName.Text = value; }

    /// <summary>
    /// Null for a command that was added without an action; a click then plays the sound alone.
    /// </summary>
    public Action? Action { get; set; }

    public static NameItemView Back(string name, Action action) =>
        new(name, action, "back", Chrome.Strong with { Color = Chrome.Accent }, Chrome.Bar);

    public static NameItemView Group(string name, Action action) => new(name, action, "group", Chrome.Strong, Chrome.Raised);

    public static NameItemView Command(string name, Action? action) =>
        new(name, action, "run", Chrome.Text with { Size = 24 }, Chrome.Raised);

    protected override void OnClicked()
    {
        Action?.Invoke();
        Console.PlayButtonSound();
    }
}
