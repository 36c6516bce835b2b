using SkiaSharp;

namespace GostopApp.Table.Effects.Pieces;

/// <summary>
/// The pieces of one animation, back to front in the order they are put on, and the clip that moves them.
/// Times are seconds from the start of the clip.
/// </summary>
public sealed class Rig(float seconds) : Node
{
    private const float FadeSeconds = 0.14f;

    /// <summary>Half the width of the widest lettering that is called at a card.</summary>
    private const float HalfWidth = 280;

    public float Seconds { get; } = seconds;

    public Clip Clip { get; } = new(seconds);

    /// <summary>The picture that celebrations scatter.</summary>
    public string Flourish { get; init; } = "Effects/star";

    /// <summary>The point that the effect is about. It is the rig's origin unless that is too near the screen's edge.</summary>
    public Vector2 Spot => -Position;

    public Actor Put(Node node) => new(Add(node), this);

    /// <summary>A picture from the effects' artwork, at a multiple of its own size.</summary>
    public Actor Picture(string name, float scale = 1, SKColor? tint = null)
    {
        var sprite = Theme.Sprite($"Effects/{name}");
        return Put(new Image(sprite) { Size = sprite.Size * scale, Tint = tint ?? SKColors.White, IsSoft = name == "glow" });
    }

    /// <summary>Moves the rig in from the edge when it is to play that far from the screen's middle.</summary>
    public void KeepOnScreen(float worldX)
    {
        const float Furthest = Viewport.DesignWidth / 2 - HalfWidth;
        X = Math.Clamp(worldX, -Furthest, Furthest) - worldX;
    }

    /// <summary>Shakes everything, as after a heavy blow.</summary>
    public void Quake(float at, float strength) => new Actor(this, this).Shudder(at, strength);

    public void FadeAtEnd() => Clip.Opacity(this, (Seconds - FadeSeconds, 1), (Seconds, 0));
}
