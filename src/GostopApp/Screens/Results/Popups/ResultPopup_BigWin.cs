using GostopApp.Screens.Results.Effects;

namespace GostopApp.Screens.Results.Popups;

/// <summary>The win popup for a high score that took all of the opponent's money.</summary>
public sealed class ResultPopup_BigWin() : ResultPopup_Win(Crests.Treasure())
{
    public void BigWinRuntimeLoadBigWinEvent(Node loaded)
    {
        Debug.LogVerb($"ResultPopup_BigWin : {loaded.Name}");
        TakeBadgeHolder(loaded);
    }
}
