/*
 * Simulates one career per edition up to level 30 and holds its pace, its mission share and its
 * affordability to fixed bands.
 */
namespace Balancing.Tests;

public sealed class CareerTests
{
    private const int LastLevel = 30;

    [Fact]
    public void A_career_without_videos_gets_through_thirty_levels_of_every_edition()
    {
        using var installation = new Installation();
        Assert.All(Enum.GetValues<ProjectType>(), edition =>
        {
            var games = installation.NewCareer(edition, Habits.Regular, seed: (int)edition).PlayThrough(LastLevel);

            Stretch start = new([games], 1, 3), late = new([games], 15, LastLevel), whole = new([games], 1, LastLevel);
            Assert.InRange(start.GamesPerLevel, 1, 6);
            // The early pace is the lower bound, so levels 15 to 30 may not take fewer games each
            // than levels 1 to 3.
            Assert.InRange(late.GamesPerLevel, start.GamesPerLevel, 20);
            Assert.InRange(whole.MissionShare, 0.25, 0.42);
            Assert.InRange(whole.AffordedShare, edition == ProjectType.Vimbo ? 0.9 : 0.5, 1);
        });
    }
}
