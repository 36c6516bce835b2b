/*
 * Drives a bare BigLevel through levels around each boundary and checks which group of stars is
 * visible.
 */
using GostopApp.Screens.TopBar;

namespace GostopApp.Tests.Screens.TopBar;

public sealed class LevelTests
{
    [Fact]
    public void Each_thousand_past_the_first_has_its_group_of_stars() => Device.PlayOnce(game =>
    {
        game.LoadBareScene();
        var big = game.Root.Add(new BigLevel());
        big.UpdateLevel(7);
        game.Step(2);
        Assert.True(game.HasText("7"));

        (int Level, int Group)[] cases =
            [(20000, 9), (1000, -1), (1001, 0), (2000, 0), (2001, 1), (11000, 9), (0, -1), (4321, 3)];
        // The group is (level - 1) / 1000 - 1, at most 9: 2000 gives 0, 2001 gives 1, and below
        // 1001 there is none.
        var groups = big.Descendants().OfType<LevelObject>().ToList();
        foreach (var (level, group) in cases)
        {
            big.UpdateLevel(level);
            Assert.Equal(group < 0 ? [] : [groups[group]], game.All<LevelObject>());
        }
        game.SaveScreen("level-big");
    });
}
