/*
 * Opens the settings with a well-filled profile in two combinations of edition and platform and
 * saves a picture of the screen and of each dialog. Along the way it checks which buttons a
 * combination offers, and that Escape closes the dialog first and the screen only on the next
 * press.
 */
namespace GostopApp.Tests.Screens.Settings;

public sealed class SettingsLookTests
{
    [Theory]
    [InlineData(ProjectType.Tessel, BuildPlatform.PC)]
    [InlineData(ProjectType.Vimbo, BuildPlatform.iOS)]
    public void Every_dialog_opens_over_the_screen_and_escape_closes_one_at_a_time(ProjectType edition, BuildPlatform platform) =>
        Device.PlayOnce(game =>
        {
            game.EnterTable(GiveVeteranProfile);
            game.OpenSettings();
            game.SaveScreen($"settings-{edition}");
            // The first row expects both of these buttons and the second neither: the edition
            // decides on the points, the platform on the achievements.
            Assert.Equal(edition != ProjectType.Vimbo, game.HasText("포인트 받기"));
            Assert.Equal(platform != BuildPlatform.iOS, game.HasText("업적"));

            foreach (var (button, name) in new[] { ("내 기록", "record"), ("변경", "skin"), ("이름 변경", "nickname"), ("계정 연동", "link") })
            {
                game.ClickText(button);
                game.SettlePopups();
                game.SaveScreen($"settings-{name}-{edition}");
                Assert.True(PopupManager.hasPopup);
                Assert.False(game.HasText("Apple"));

                game.PressEscape();
                game.SettlePopups();
                Assert.False(PopupManager.hasPopup);
                // The screen must survive each Escape, as the next round clicks a button on it.
                Assert.True(game.IsSettingsOpen);
            }

            game.PressEscape();
            Assert.False(game.IsSettingsOpen);
        }, new() { Edition = edition, Platform = platform });

    /// <summary>
    /// Passed to EnterTable as its callback, so the figures are set before the settings open. They
    /// are long ones, which makes the pictures show how tight the layout gets.
    /// </summary>
    private static void GiveVeteranProfile()
    {
        var (profile, record) = (GameData.UserInfo, GameData.UserInfo.recordUserInfo);
        (profile.money, profile.point) = (1_234_567_890_000, 12_500);
        (record.TotalWin, record.TotalLose, record.TodayWin, record.TodayLose) = (1234, 766, 12, 7);
        (record.TodayDeltaMoney, record.WinJjock, record.WinGodori, record.TotalPeeSteal) = (345_670_000, 321, 88, 12_345);
    }
}
