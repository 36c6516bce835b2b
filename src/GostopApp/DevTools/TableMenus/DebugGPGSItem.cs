/*
 * Compares one of the player's statistics with an achievement's condition, and can set that
 * statistic to one below the condition. Initalize stores the achievement with a callback and
 * redraws the row. A click writes to the shared profile and then runs the callback, through which
 * the owner fills the row again. The same row may be given another achievement later; a click acts
 * on the latest.
 */
using GostopApp.DevTools.Controls;
using static GostopApp.Startup.Social.GooglePlayGameService;

namespace GostopApp.DevTools.TableMenus;

/// <summary>One achievement, with a button that puts the player one step short of it.</summary>
public sealed class DebugGPGSItem : Node
{
    private readonly Label labelKey = new(DevLook.Small) { Dock = Anchor.TopLeft, Position = new(12, -10) };
    private readonly Label labelValue = new(DevLook.Strong) { Dock = Anchor.BottomLeft, Position = new(12, 10) };
    private readonly Button button;
    private DebugGPGSInfo info = new();
    private Action? action;

    public DebugGPGSItem(float width)
    {
        Size = new(width, 96);
        button = DevControls.Button("직전까지", () => OnClick().Forget(), width: 170);
        (button.Dock, button.X) = (Anchor.Right, -12);
        Children = [DevLook.Framed(), labelKey, labelValue, button];
    }

    private static RemoteUserInfo Profile => GameData.UserInfo;

    /// <summary>
    /// Read afresh at each use. The winning score comes from the game result and not from the
    /// profile; a type without a case reads 0.
    /// </summary>
    private long itemValue => info.type switch
    {
        AchievementTypes.Game_Win => Profile.recordUserInfo.TotalWin,
        AchievementTypes.Game_Play_Count => Profile.playCount,
        AchievementTypes.Game_Streak_Win => Profile.recordUserInfo.TotalWinningStreak,
        AchievementTypes.Game_Win_Score => GameData.Result.winnerScore.TotalScore,
        AchievementTypes.Level => Profile.level,
        AchievementTypes.Money => Profile.money,
        _ => 0,
    };

    /// <param name="achievement">What the row shows.</param>
    /// <param name="refresh">Called after the button has changed a statistic.</param>
    public void Initalize(DebugGPGSInfo achievement, Action refresh)
    {
        (info, action) = (achievement, refresh);
        // OnClick has no case for the winning score, which is not kept in the profile, so that row
        // offers no button.
        button.Active = info.type != AchievementTypes.Game_Win_Score;
        labelKey.Text = $" key:{info.key}";
        // Meeting the condition exactly is enough: 10 of 10 is blue, 9 of 10 is red.
        var color = itemValue >= info.conditionValue ? "blue" : "#FF0000";
        labelValue.Text = $"<color={color}> {itemValue} / {info.conditionValue} </color>";
    }

    /// <summary>Only money is committed at once; the rest goes with the next commit.</summary>
    public async Task OnClick()
    {
        // A condition of 10 gives 9, so one more win or level reaches it. Money is stored as it
        // is, the other statistics are cast to int.
        var oneShort = info.conditionValue - 1;
        switch (info.type)
        {
            case AchievementTypes.Game_Win:
                Profile.recordUserInfo.TotalWin = (int)oneShort;
                break;
            case AchievementTypes.Game_Play_Count:
                Profile.playCount = (int)oneShort;
                break;
            case AchievementTypes.Game_Streak_Win:
                Profile.recordUserInfo.TotalWinningStreak = (int)oneShort;
                break;
            case AchievementTypes.Level:
                Profile.level = (int)oneShort;
                break;
            case AchievementTypes.Money:
                Profile.money = oneShort;
                await FirebaseManager.Instance.CommitIfUserInfo("debug");
                break;
        }

        // For money, this waits until the commit has completed without an exception.
        action?.Invoke();
    }
}
