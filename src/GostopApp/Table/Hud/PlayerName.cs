namespace GostopApp.Table.Hud;

/// <summary>Who sits at a seat: portrait, name, and the mark of the seat that led. It fills the seat's panel.</summary>
public sealed class PlayerName : Node
{
    private readonly Image _portrait = new() { Anchor = Anchor.Left, X = 66, Size = new(100) };
    private readonly Image sun = new("Table/first_player") { Anchor = Anchor.TopLeft, Position = new(26, -26), Active = false };
    private readonly Node effectNameChangeTransform = new() { Anchor = Anchor.Left, Position = new(190, 0) };

    private readonly Label playerName = new(Theme.LightStrong with { Size = 30, Align = TextAlign.Left })
    {
        Rich = false,
        Wrap = false,
        Anchor = Anchor.AcrossMiddle,
        Margin = new(PlayerMoneyScore.TextLeft, 0, PlayerMoneyScore.CountsReach + 6, 0),
        Height = 44,
        Y = 26,
    };

    public PlayerName()
    {
        Anchor = Anchor.Fill;
        Children = [_portrait, playerName, sun, effectNameChangeTransform];
    }

    /// <summary>The name that is shown, not that of the node.</summary>
    public new string Name { set => playerName.Text = value; }

    public Sprite Portrait { set => _portrait.Sprite = value; }

    public bool Sun { set => sun.Active = value; }

    /// <summary>Where the effect of a change of opponent plays, in the world.</summary>
    public Vector2 PosName => effectNameChangeTransform.WorldPosition;
}
