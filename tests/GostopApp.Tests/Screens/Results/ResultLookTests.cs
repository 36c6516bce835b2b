/*
 * Puts the result boards through their outcomes and saves a picture of each, from a plain win to
 * sums near the limit of a long. Results are staged over one dealt hand, with records and room
 * data set beforehand to bring out badges, offers and limits. The local Save waits for a board to
 * settle and fails if it keeps moving, while direct SaveScreen calls catch a moment in between.
 * Since the stages share one game, settings made for one carry over to the next.
 */
using Driver;
using Gostop;
using GostopApp.Screens.Results.Offers;
using static Gostop.GAME_RESULT_TYPE;

namespace GostopApp.Tests.Screens.Results;

public class ResultLookTests
{
    /// <summary>
    /// Nineteen digits, just under long.MaxValue at about 9.22 × 10^18, so it is among the longest
    /// amounts a board has to fit.
    /// </summary>
    private const long Fortune = 8_999_999_999_999_999_999;

    [Fact]
    public void EveryOutcomeComesToRest() => Device.PlayOnce(game =>
    {
        SitDown(game);
        new StagedResult(MY_WIN).Show(game, seconds: 0.85);
        game.SaveScreen("result-win-burst");
        Save("win-first");
        AssertTheExitLeavesTheHandInSight(game);

        GameData.UserInfo.multipleFreeCount = 5;
        var good = new StagedResult(MY_WIN, 64) { Money = 1_2345_6789, Sheet = Middling };
        (good with { Before = r => (r.TodayBestScore, r.WinningStreak) = (64, 3) }).Show(game);
        Save("win-badges");
        game.ClickText("자세히");
        Save("win-detail");

        // The variants below are copies made by "with", so IsAllIn holds for the first of them and
        // not for the later boards.
        var huge = new StagedResult(MY_WIN, 884736) { Money = Fortune, Sheet = Everything };
        (huge with { IsAllIn = true, Before = r => r.WinningStreak = 12 }).Show(game, 0.4);
        game.SaveScreen("result-all-in");
        // Together with the 0.4 seconds above this is 2.3 seconds into the show, between the
        // all-in mark and the settled board.
        game.Run(1.9);
        game.SaveScreen("result-big-win-burst");
        Save("big-win");
        game.ClickText("자세히");
        Save("big-win-detail");

        (GameData.RoomData.NextGameCount, GameData.RoomData.ContinueNextGameCount, GameData.UserInfo.point) = (3, 1, 0);
        new StagedResult(MY_WIN).Show(game);
        Save("win-continue");
        // With NextGameCount at 3, a second continuation is the last step, after which no further
        // multiplier is offered.
        GameData.RoomData.ContinueNextGameCount = 2;
        new StagedResult(MY_WIN).Show(game);
        Save("win-max");

        new StagedResult(OTHER_WIN).Show(game);
        Save("lose");
        GameData.RoomData.RaceData.UserRaceData[USER_PHASE.OTHER].GoCount = 3;
        (huge with { Type = OTHER_WIN, Before = r => (r.TotalLoseMoney, r.LosingStreak) = (1, 5) }).Show(game);
        Save("lose-heavy");

        // The tallest board: badges and the day's tip together, above the countdown.
        game.Host.Now += TimeSpan.FromDays(1);
        // Takes back the 3 set above, so that the board has its offer again and reaches its full
        // height.
        GameData.RoomData.NextGameCount = 0;
        (huge with { Before = r => r.WinningStreak = 4 }).Show(game);
        ResultLayer.Instance.ActiveRewardedInterstitialBtn();
        // Taken at once and not through Save, whose five seconds would let the countdown run on.
        game.SaveScreen("result-win-tallest");

        GameData.RoomData.DrawGameCount = 1;
        new StagedResult(DRAW).Show(game);
        Save("draw");

        void Save(string name)
        {
            game.Run(5);
            // Half a second without movement counts as rest; an animation that loops would never
            // get there.
            Assert.True(game.Director.IdleSeconds > 0.5, $"{name} keeps moving");
            game.SaveScreen($"result-{name}");
        }
    });

    [Fact]
    public void LevelUpAndReviveAreShown() => Device.PlayOnce(game =>
    {
        SitDown(game);
        var levelUp = ResultLayer.Instance.LevelUpEffect();
        game.Run(0.8);
        game.SaveScreen("result-level-up");
        game.Await(levelUp);

        // A short and a very long amount, to show that the popup's text fits both.
        foreach (var (name, lost) in ((string, long)[])[("small", 350), ("huge", Fortune)])
        {
            GameData.Result.deltaMoney = lost;
            var revive = ResultLayer.Instance.OpenRevivePopup();
            game.Run(1);
            game.SaveScreen($"result-revive-{name}");
            game.ClickText("부활하기");
            Assert.False(game.Await(revive));
        }

        var welcome = ResultLayer.Instance.OpenReviveSuccessPopup();
        game.Run(0.8);
        game.SaveScreen("result-revive-success");
        game.Run(1.3);
        // 2.1 seconds have passed here. The popup closes by itself, without a click, before 2.3.
        Assert.False(welcome.IsCompleted);
        Assert.True(game.Await(welcome, seconds: 0.2));
    });

    [Fact]
    public void TheEditionWithoutAdvertisingOffersNoVideo() => Device.PlayOnce(
        game =>
        {
            SitDown(game);
            (GameData.UserInfo.level, GameData.UserInfo.recordUserInfo.GamePlayCount) = (50, 0);
            foreach (var type in (GAME_RESULT_TYPE[])[MY_WIN, OTHER_WIN])
            {
                new StagedResult(type).Show(game);
                game.SaveScreen($"result-Vimbo-{(type == MY_WIN ? "win" : "lose")}");
                Assert.Single(game.All<OfferButton>());
                Assert.False(game.HasText("광고"));
            }

            ResultLayer.Instance.Clear();
            // Nobody answers this popup, so its task is dropped on purpose.
            _ = ResultLayer.Instance.OpenRevivePopup();
            game.Run(1);
            game.SaveScreen("result-Vimbo-revive");
            Assert.False(game.HasText("광고") || game.HasText("어떻게"));
        },
        new() { Edition = ProjectType.Vimbo });

    private static void AssertTheExitLeavesTheHandInSight(Game game)
    {
        // The label is only the writing; its parent is taken as the area of the whole button.
        var exit = game.All<Label>().Single(label => label.Text == "나가기").Parent!;
        var cards = game.Cards.myDeck.handDeck.DeckCardList;
        // Also keeps the check below from passing on an empty hand.
        Assert.Equal(10, cards.Count);
        var exitArea = exit.WorldArea();
        Assert.All(cards, card => Assert.False(card.WorldArea().IntersectsWith(exitArea), $"{card.Name} lies under the exit."));
    }

    private static void SitDown(Game game)
    {
        game.Deal(Deals.NoMatch);
        game.RunUntilMyTurn();
    }

    /// <summary>
    /// The parts add up to the basic score, 3 + 3 + 1 + 1 = 8, and the three doublings make it 64,
    /// the score given to the staged result.
    /// </summary>
    private static void Middling(Score score)
    {
        (score.BasicScore, score.CapScore, score.HongDanScore, score.PeeScore) = (8, 3, 3, 1);
        (score.GoScore, score.ShakeMulti, score.PeeBakMulti, score.CapBakMulti) = (1, 2, 2, 2);
    }

    /// <summary>
    /// The nine parts add up to 54. The multipliers give 8 × 8 × 4 × 2 × 2 = 1024, times 16 for the
    /// four last ones, and 54 × 16384 = 884736, the score staged with this sheet. Change one number
    /// and the others must follow.
    /// </summary>
    private static void Everything(Score score)
    {
        (score.BasicScore, score.CapScore, score.GodoriScore, score.HongDanScore, score.ChungDanScore) = (54, 15, 5, 3, 3);
        (score.ChoDanScore, score.TenScore, score.TeeScore, score.PeeScore, score.GoScore) = (3, 4, 5, 12, 4);
        (score.NextGameMulti, score.DrawGameMulti, score.GoMulti, score.ShakeMulti, score.MissionMulti) = (8, 8, 4, 2, 2);
        (score.CapBakMulti, score.TenBakMulti, score.PeeBakMulti, score.GoBakMulti) = (2, 2, 2, 2);
    }
}
