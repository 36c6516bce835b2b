/*
 * Checks that GooglePlayGameService maps each edition's ids to the catalogue, turns the player's
 * counters into unlocks, and reports a real win only under the right conditions. The tests write
 * counters into GameData or play a prepared deal, then read the outcome back through the games
 * service. Ids and the social session must be loaded first, which StartSocial does for the tests
 * that unlock anything.
 */
using Gostop;
using Services.Games;
using static GostopApp.Startup.Social.GooglePlayGameService;
using static GostopApp.Tests.Startup.Social.SocialSteps;

namespace GostopApp.Tests.Startup.Social;

public sealed class AchievementTests
{
    private static RemoteUserInfo Profile => GameData.UserInfo;

    [Fact]
    public void EveryEditionsIdsNameTheCatalogueEntryOfTheirThreshold() => Device.PlayOnce(game =>
    {
        // Before any ids are loaded, lookups answer with an empty string and an empty list instead
        // of throwing.
        Assert.Equal("", Achievements.GetLeaderboard(LeaderBoardType.Best_Wins));
        Assert.Empty(Achievements.GetAchievement(AchievementTypes.Money));

        var catalogue = GamesCatalogue.Load();
        foreach (var edition in Enum.GetValues<ProjectType>())
        {
            ORV_Environment.Instance.projectType = edition;
            Achievements.LoadGooglePlayGameService();
            var loaded = Achievements.currentServiceInfo.Achievment;
            // Compares position by position, so an id that is unknown or out of order fails as
            // well as one that is missing.
            Assert.Equal(catalogue.Achievements, loaded.Select(entry => catalogue.FindAchievement(entry.idx)));
            Assert.Equal(40, loaded.Count);
            // An id ends in its threshold, and money counts in units of 100,000,000: a condition
            // of 100,000,000 gives "_1", while 100 plays give "_100".
            Assert.All(loaded, entry => Assert.EndsWith(
                $"_{entry.condition / (entry.type == (int)AchievementTypes.Money ? 100_000_000 : 1)}", entry.idx));
            // The first board type has no board of its own, hence the leading null.
            Assert.Equal(
                [null, .. catalogue.Leaderboards],
                Enum.GetValues<LeaderBoardType>().Select(type => catalogue.FindLeaderboard(Achievements.GetLeaderboard(type))));
        }
    });

    [Fact]
    public void ThresholdsUnlockAsTheCountersReachThem() => Device.PlayOnce(game =>
    {
        game.StartSignedIn();
        game.StartSocial();
        game.LinkAccount();
        (Profile.playCount, Profile.recordUserInfo.TotalWin, Profile.recordUserInfo.WinGodori) = (100, 50, 500);
        (Profile.recordUserInfo.TotalWinScore, GameData.Result.winnerScore.TotalScore) = (5000, 999);

        // After a loss only the play count may unlock anything, although the win counters already
        // meet their thresholds. Money is one short of 100,000,000.
        GameData.Result.gameResultType = GAME_RESULT_TYPE.OTHER_WIN;
        Achievements.UpdateResult();
        Profile.money = 99_999_999;
        Achievements.UpdateNextGame();
        Assert.Equal(["play_100"], game.Unlocked());

        GameData.Result.gameResultType = GAME_RESULT_TYPE.MY_WIN_THREE_BBUCK;
        Achievements.UpdateResult();
        (Profile.money, Profile.level) = (100_000_000, 10);
        Achievements.UpdateNextGame();
        // The list follows the catalogue's order, not the order of unlocking. A count of 50 wins
        // unlocks win_1 and win_50 together.
        Assert.Equal(
            ["win_1", "win_50", "play_100", "score_200", "score_500", "level_10", "money_1", "godori_500"], game.Unlocked());
    });

    [Theory]
    [InlineData("linked", true, BuildPlatform.PC, "win_1", "")]
    [InlineData("guest", true, BuildPlatform.PC, "", "")]
    [InlineData("linked", false, BuildPlatform.Android, "", "tessel/win_1")]
    [InlineData("linked", true, BuildPlatform.iOS, "", "")]
    public void AWinAtTheTableIsReportedOnlyForALinkedPlayerOfARelease(
        string player, bool isRelease, BuildPlatform platform, string unlocked, string noted) => Device.PlayOnce(game =>
    {
        game.EnterTable(() =>
        {
            game.StartSocial();
            if (player == "linked")
                game.LinkAccount();
            // A guest's login waits for an account to be chosen, so the task is awaited only after
            // that choice.
            var login = PlayGames.ReqLogin();
            if (player == "guest")
                game.ChooseAccount(0);
            game.Await(login);
        });
        game.Deal(Deals.FourInFirstHand);
        game.RunUntil(() => game.HasText("바로 이기기"));
        game.ClickText("바로 이기기");
        game.RunUntilMessage(LOGIC_MSG.ASK_GAME_RESULT);

        Assert.Equal(unlocked, string.Join(' ', game.Unlocked()));
        Assert.Equal(noted, UserDefault.GetString(UserDefault.eKEY_STRING.USER_GPGS_LOCAL_CACHE));
        // Not awaited, because the sheet is still open when the test reads it.
        PlayGames.ShowLeaderboardUI("").Forget();
        game.WaitFor<LeaderboardsSheet>();
        Assert.Equal(unlocked == "" ? 0 : 5, game.LabelsWith("1위").Count());
    }, new() { IsRelease = isRelease, Platform = platform });
}
