namespace GostopApp.Table.Hud;

/// <summary>A ring of light around the panel of the seat on turn. It beats twice and then holds still.</summary>
public sealed class TurnMark : Node
{
    public const string TurnOn = "TurnOn";
    public const string None = "None";

    public TurnMark()
    {
        Anchor = Anchor.Fill;
        Children = [Panel.Behind(Theme.Glow, overhang: 14)];
        var beat = new Clip().Opacity(this, (0, 0), (0.12f, 1), (0.4f, 0.5f, Ease.InOutSine), (0.7f, 1, Ease.InOutSine));
        Animator = new Animator(this)
            .Add(None, new Clip().Opacity(this, (0, 0))).On(None, None)
            .Add(TurnOn, beat).On(TurnOn, TurnOn);
    }

    public Animator Animator { get; }
}
