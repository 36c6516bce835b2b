using SkiaSharp;

namespace GostopApp.Screens.Notices.Parts;

/// <summary>Rays that swing in behind good news and then rest, so that a question left open costs no frames.</summary>
internal sealed class Sunburst : Node
{
    private readonly Clip _entrance;

    public Sunburst(SKColor color)
    {
        var rays = Add(new Image("Effects/rays") { Tint = color, IsSoft = true });
        _entrance = new Clip()
            .Rotation(rays, (0, 50), (2.5f, 0, Ease.OutCubic))
            .Opacity(rays, (0, 0), (0.3f, 0.7f), (2.5f, 0.4f));
    }

    protected override void OnEnable() => _entrance.Play(this);

    protected override void OnDisable() => this.CancelTweens();
}
