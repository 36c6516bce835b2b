/*
 * Shows a snapshot of the player's statistics, one label for each figure. Open copies the values
 * from the profile and its record into the labels and then raises the window. Nothing updates them
 * afterwards, so a game that ends while the window is up shows only after the next Open.
 */
using GostopApp.DevTools.Controls;
using static System.FormattableString;

namespace GostopApp.DevTools.TableMenus;

/// <summary>The player's statistics as they were when it was opened.</summary>
public sealed class DebugUserStaticsMenu : DevWindow
{
    private readonly Label labelPlayCount = new(DevLook.Text);
    private readonly Label labelMoney = new(DevLook.Text);
    private readonly Label labelTotalWin = new(DevLook.Text);
    private readonly Label labelTotalWiningStreak = new(DevLook.Text);
    private readonly Label labelTotalLose = new(DevLook.Text);
    private readonly Label labelTotalWinScore = new(DevLook.Text);
    private readonly Label labelTodayWin = new(DevLook.Text);
    private readonly Label labelTodayBestScore = new(DevLook.Text);
    private readonly Label labelTodayDeltaMoney = new(DevLook.Text);

    public DebugUserStaticsMenu() : base("유저 통계정보", width: 760) => Body =
    [
        labelPlayCount, labelMoney, labelTotalWin, labelTotalWiningStreak, labelTotalLose, labelTotalWinScore,
        labelTodayWin, labelTodayBestScore, labelTodayDeltaMoney,
    ];

    public void Open()
    {
        // Play count and money belong to the profile itself, the other figures to its nested
        // record.
        var (profile, record) = (GameData.UserInfo, GameData.UserInfo.recordUserInfo);
        labelPlayCount.Text = $"TotalPlayCount :{profile.playCount}";
        // The invariant culture fixes the comma as separator: 1234567 reads 1,234,567, and zero
        // still prints as 0.
        labelMoney.Text = Invariant($" Money : {profile.money:#,0} ");
        labelTotalWin.Text = $"Total Win :{record.TotalWin}";
        labelTotalWiningStreak.Text = $"WiningStreak :{record.TotalWinningStreak}";
        labelTotalLose.Text = $"Total Lose :{record.TotalLose}";
        labelTotalWinScore.Text = $"Total Win Score :{record.TotalWinScore}";
        labelTodayWin.Text = $"Today Win :{record.TodayWin}";
        labelTodayBestScore.Text = $"Today BestScore :{record.TodayBestScore}";
        // Invariant as well, so that the minus sign of a negative difference does not vary with
        // the culture.
        labelTodayDeltaMoney.Text = Invariant($"Today DeltaMoney :{record.TodayDeltaMoney}");
        Raise();
    }
}
