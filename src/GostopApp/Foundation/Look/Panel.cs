namespace GostopApp.Foundation.Look;

/// <summary>A surface to put things on, in one of the theme's stretchable looks, such as <see cref="Theme.Sheet"/>.</summary>
public class Panel(Sprite look) : Image(look)
{
    /// <summary>A panel that covers its parent, or reaches a distance beyond it on every side.</summary>
    public static Panel Behind(Sprite look, float overhang = 0) => new(look) { Anchor = Anchor.Fill, Margin = new(-overhang) };
}
