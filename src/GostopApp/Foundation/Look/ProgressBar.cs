namespace GostopApp.Foundation.Look;

/// <summary>A groove that fills with gold from the left.</summary>
public sealed class ProgressBar : Panel
{
    private const float Rim = 8;

    private readonly Panel _fill = new(Theme.Sprite("Kit/bar_fill")) { Dock = Anchor.Left, X = Rim, Active = false };

    public ProgressBar(float width) : base(Theme.Sprite("Kit/bar_track"))
    {
        Width = width;
        Children = [_fill];
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _fill.Active = field > 0;

            // The least fill is a round bead, not a sliver.
            _fill.Width = float.Lerp(_fill.Height, Width - 2 * Rim, field);
        }
    }
}
