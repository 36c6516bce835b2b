namespace GostopApp.Foundation.Look;

/// <summary>A wheel of petals that turns for as long as it is shown.</summary>
public sealed class Spinner() : Image(Icons.Spinner)
{
    private const int Petals = 8;

    protected override void OnEnable() => this.Animate(0.9f, turn => Rotation = -360f / Petals * (int)(turn * Petals)).Looped();

    protected override void OnDisable() => this.CancelTweens();
}
