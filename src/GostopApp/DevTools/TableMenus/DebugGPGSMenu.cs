/*
 * Shows one achievement list at a time, chosen from a grid of buttons. A button sets currentTab,
 * whose setter calls Refresh when the value changes; Refresh activates the list of the matching
 * type, hides the others and updates only the visible one. Open refreshes too, so the figures are
 * current when the window comes up again on the same tab.
 */
using GostopApp.DevTools.Controls;
using static GostopApp.Startup.Social.GooglePlayGameService;

namespace GostopApp.DevTools.TableMenus;

/// <summary>The player's progress towards each achievement, a tab for each kind.</summary>
public sealed class DebugGPGSMenu : DevWindow
{
    private const float TabWidth = 308;

    private readonly DebugGPGSContent[] contentList;

    public DebugGPGSMenu() : base("업적 진행도", width: 1000)
    {
        (Dock, Y) = (Anchor.Top, -300);
        (AchievementTypes Type, string Caption, Action Select)[] tabs =
        [
            (AchievementTypes.Game_Win, "승리", OnButtonGameWin),
            (AchievementTypes.Game_Play_Count, "판 수", OnButtonGamePlayCount),
            (AchievementTypes.Game_Streak_Win, "연승", OnButtonGameStreakWin),
            (AchievementTypes.Game_Win_Score, "승리 점수", OnButtonGameWinScore),
            (AchievementTypes.Level, "레벨", OnButtonLevel),
            (AchievementTypes.Money, "보유 금액", OnButtonMoney),
        ];
        // Lists and buttons are built from the same table, so a new kind needs one entry there to
        // get both.
        contentList = [.. tabs.Select(tab => new DebugGPGSContent(tab.Type, tab.Caption, InnerWidth))];
        var buttons = tabs.Select(tab => DevControls.Button(tab.Caption, tab.Select, TabWidth));
        Body = [new Grid(columns: 3, gap: DevLook.Gap) { Children = [.. buttons] }, .. contentList];
    }

    public AchievementTypes currentTab
    {
        get;
        set
        {
            // Choosing the tab that is already set does no work, which is why Open calls Refresh
            // itself.
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    }

    public void Open()
    {
        Raise();
        Refresh();
    }

    public void OnButtonGameWin() => currentTab = AchievementTypes.Game_Win;

    public void OnButtonGamePlayCount() => currentTab = AchievementTypes.Game_Play_Count;

    public void OnButtonGameStreakWin() => currentTab = AchievementTypes.Game_Streak_Win;

    public void OnButtonGameWinScore() => currentTab = AchievementTypes.Game_Win_Score;

    public void OnButtonLevel() => currentTab = AchievementTypes.Level;

    public void OnButtonMoney() => currentTab = AchievementTypes.Money;

    private void Refresh()
    {
        foreach (var content in contentList)
        {
            content.Active = content.type == currentTab;
            // Hidden lists are left as they are and catch up when their tab is chosen.
            if (content.Active)
                content.UpdateItem();
        }
    }
}
