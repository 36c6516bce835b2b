using SkiaSharp;

namespace GostopApp.Foundation.Controls;

/// <summary>Fills the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeArea : Node
{
    private SKRect _safeArea = SKRect.Create(1, 1);

    /// <summary>
    /// The anchors of a safe area, measured from the bottom left. A screen on its side is only fitted sideways.
    /// </summary>
    public static Anchor AnchorOf(SKRect safeArea, Vector2 screen)
    {
        var min = new Vector2(safeArea.Location.X, safeArea.Location.Y) / screen;
        var max = min + (new Vector2(safeArea.Width, safeArea.Height) / screen);
        return screen.X > screen.Y ? new(min with { Y = 0 }, max with { Y = 1 }) : new(min, max);
    }

    public void UpdateSafeArea()
    {
        // Nothing reaches into a desktop window, so all of the design area is safe.
        var screen = Director.Current.Viewport.Size;
        var safeArea = SKRect.Create(screen.X, screen.Y);
        if (safeArea == _safeArea)
            return;
        _safeArea = safeArea;
        Anchor = AnchorOf(safeArea, screen);
    }

    protected override void OnAwake() => UpdateSafeArea();

    protected override void OnSizeChanged() => UpdateSafeArea();
}
