namespace GostopApp.Screens.Results.Badges;

/// <summary>The number of games won in a row.</summary>
public sealed class ResultBadge_WinningStreak : ResultBadge_Base
{
    private readonly Label _number;

    public ResultBadge_WinningStreak() : base("gold")
    {
        _number = Inscribe(80, FaceY + 20);
        Inscribe(40, FaceY - 40).Text = "연승";
    }

    public void SetNumber(int number) => _number.Text = $"{number}";
}
