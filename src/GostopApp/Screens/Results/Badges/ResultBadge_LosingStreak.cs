using GostopApp.Screens.Results.Popups;

namespace GostopApp.Screens.Results.Badges;

/// <summary>The number of games lost in a row.</summary>
public sealed class ResultBadge_LosingStreak : ResultBadge_Base
{
    private readonly Label _number;

    public ResultBadge_LosingStreak() : base("slate") => _number = Inscribe(58);

    public void SetNumber(int number) => _number.Text = ResultPopup_Lose.SetSeriesLose(number);
}
