/*
 * Changes the profile in GameData under an idle table and checks that the top bar's texts follow,
 * at once or, for points held back, later.
 */
namespace GostopApp.Tests.Screens;

public class TopBarTests
{
    [Fact]
    public void TheRecordFollowsTheProfile() => Device.PlayOnce(game =>
    {
        IdleTable.Open(game);
        Assert.True(game.HasText("0승0패") && game.HasText("승률 0%"));

        // One win in three games makes 33.33%.
        var record = GameData.UserInfo.recordUserInfo;
        (record.WinningStreak, record.TotalWin, record.TotalLose, GameData.UserInfo.level) = (1, 1, 2, 1234);
        Assert.All(["1승2패", "승률 33.33%", "현재 1연승 중", "1234"], text => Assert.True(game.HasText(text), text));
    });

    [Fact]
    public void AGamesPointsAppearWithTheirEffectOrWhenTheBarIsCleared() => Device.PlayOnce(game =>
    {
        IdleTable.Open(game);
        var bar = TopLayer.Instance;

        EarnUnseen(710);
        bar.PlayPointEffect();
        game.Run(0.3);
        Assert.False(game.HasText("710"));
        game.RunUntil(() => game.HasText("710"), seconds: 1);
        game.Run(1);

        EarnUnseen(720);
        bar.PlayPointEffect();
        // Clearing in mid-effect must still bring the new points out.
        bar.Clear();
        game.Step();
        Assert.True(game.HasText("720") && game.Log.Has("PlayPointEffect Clear"));

        EarnUnseen(730);
        bar.Clear();
        Assert.True(game.HasText("730"));

        void EarnUnseen(int points)
        {
            // The block has to come before the assignment, or the bar would show the points at
            // once and the effect would have nothing left to reveal.
            bar.BlockUpdatePointBeforePointEffect();
            GameData.UserInfo.point = points;
            Assert.False(game.HasText($"{points}"));
        }
    });
}
