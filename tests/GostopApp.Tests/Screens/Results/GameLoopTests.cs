/*
 * Plays whole games through the real screens and checks what each result leaves in the profile.
 * Every script goes through PlayAndRestart, which ends the app, starts it again on the same device
 * and expects the same figures. AgreedFigures supplies those figures, and fails first if the
 * server's copy or the top bar disagrees with the profile. A script must therefore end at a point
 * where its last change has been committed and is on show.
 */
using Gostop;
using GostopApp.Screens.Results.Offers;
using GostopApp.Screens.Results.Popups;
using static GostopApp.Tests.Harness.BackendSteps;

namespace GostopApp.Tests.Screens.Results;

/// <summary>From one game to the next by clicks alone. Whatever was bought or paid must also be there after a restart.</summary>
public class GameLoopTests
{
    [Fact]
    public void FiveWinsBuyEveryMultiplierAndThenOnlyNextIsOffered() => PlayAndRestart(game =>
    {
        // The count of free multipliers starts at 4, so the first offer is still free and the
        // later ones have a price.
        game.EnterTable(() => (Profile.point, Profile.otherMoney, Profile.multipleFreeCount) = (1000, 1_000_000, 4));
        game.WinAtOnce();
        // With four of a month in the first hand, each following game can be claimed as a win at
        // once, which brings up the next offer.
        game.DealFromNowOn(Deals.FourInFirstHand);

        (string Shown, long Price, int Factor)[] steps =
            [("무료", 0, 2), ("40", 40, 4), ("80", 80, 8), ("100", 100, 8), ("120", 120, 8)];
        foreach (var (bought, (shown, price, factor)) in steps.Index())
        {
            var points = Profile.point;
            ResultLayer.Instance.ResultPopupChangePoint();
            var offer = game.Find<OfferButton>("PayWithPoints")!;
            Assert.Equal((shown, $"txt_x{factor}"), (RichText.Strip(offer.Price), offer.Picture.Sprite!.Name));
            game.PayWithPoints();
            Assert.Equal(points - price, Profile.point);
            game.ClaimFourOfAMonth();
            // For the five purchases NextGameCount is 1, 2, 3, 3, 3 and ContinueNextGameCount 0,
            // 0, 0, 1, 2. The factor thus stops at 1 << 3 = 8, and only the second count goes on
            // from the fourth purchase.
            Assert.Equal((factor, Math.Max(0, bought - 2)), (1 << HouseData.NextGameCount, HouseData.ContinueNextGameCount));
        }

        Assert.Empty(game.All<OfferButton>());
        game.ClickNextGame();
        game.RunUntilNextDeal();
        // Going on without a purchase puts the multiplier back to 0. The free count ends only one
        // higher, at 5, although five multipliers were taken.
        Assert.Equal((0, 5, 5), (GameData.RoomData.NextGameCount, Profile.recordUserInfo.TotalWin_2x, Profile.multipleFreeCount));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALossIsCancelledOnlyWithEnoughPoints(int missing) => PlayAndRestart(game =>
    {
        game.EnterTable();
        game.WinAtOnce();
        game.ClickNextGame();
        game.RunUntilNextDeal();
        // The two amounts are copies from before the loss, while record is the live object and
        // shows later changes.
        var (money, otherMoney, record) = (Profile.money, Profile.otherMoney, Profile.recordUserInfo);
        // The lost game itself adds GamePoint, so the player reaches the result with exactly the
        // price, or one point short of it. That is why 99 points remain when one is missing and 0
        // when the loss is cancelled.
        Profile.point = GameData.ServiceData.CancelGamePoint - GameData.ServiceData.GamePoint - missing;

        game.LoseAtOnce();
        var lost = GameData.Result.deltaMoney;
        game.PayWithPoints();
        if (missing > 0)
        {
            game.Acknowledge("포인트가 부족합니다.");
            game.ClickNextGame();
        }
        else
        {
            game.RunUntil(() => game.HasText("패배 무효"));
            game.Run(0.4);
            game.SaveScreen("result-loss-cancelled");
            var seats = DealerLayer.Instance.UI;
            foreach (var (seat, held) in new[] { (seats.myMoneyScore, money), (seats.otherMoneyScore, otherMoney) })
                Assert.Contains(MoneyString.getDivMoneyString(held, 2, true, eSTRMONEY_TYPE.GOLD), game.TextsOf(seat));
            game.PressEscape();
        }

        game.RunUntilNextDeal();
        // The earlier win left a streak of 1. A loss that stands resets it and moves the money,
        // while a cancelled one keeps both and counts only in TotalLoseInvalid.
        Assert.Equal(
            missing > 0 ? (money - lost, otherMoney + lost, 1, 0, 0, 99L) : (money, otherMoney, 0, 1, 1, 0L),
            (Profile.money, Profile.otherMoney, record.TotalLose, record.WinningStreak, record.TotalLoseInvalid, Profile.point));
    });

    [Fact]
    public void ALossCancelledAgainstAnOpponentNearTheCapGivesBothTheirMoneyOfBeforeTheGame() => PlayAndRestart(game =>
    {
        // The opponent has room for only 10 more, so the cap swallows part of the winnings. Taking
        // the full deltaMoney back from the cap would leave less than before the game, so the
        // cancellation has to restore the earlier amount.
        game.EnterTable(() => (Profile.point, Profile.otherMoney) = (1000, Settlement.MAX_MONEY - 10));
        var (money, otherMoney) = (Profile.money, Profile.otherMoney);

        game.LoseAtOnce();
        Assert.True(GameData.Result.deltaMoney > 10);
        Assert.Equal(Settlement.MAX_MONEY, Profile.otherMoney);
        game.PayWithPoints();
        game.RunUntil(() => game.HasText("패배 무효"));
        Assert.Equal((money, otherMoney), (Profile.money, Profile.otherMoney));
    });

    [Fact]
    public void ABrokeOpponentBringsTheNextLevel() => PlayAndRestart(game =>
    {
        // With a single coin left, the opponent is broke after one win, and no multiplier is
        // offered for a next game.
        game.EnterTable(() => (Profile.level, Profile.otherMoney) = (9, 1));
        var next = GameData.BotLevelData.GetBotLevel(10);
        game.WinAtOnce();
        Assert.Empty(game.All<OfferButton>());
        game.ClickNextGame();

        var popup = game.WaitFor<ResultPopup_LevelUp>();
        game.Run(1.5);
        // The popup and the top bar already show 10 while the profile still holds 9; the level
        // changes only on the way to the next deal.
        Assert.Equal(9, Profile.level);
        Assert.All((Node[])[popup, TopLayer.Instance], view => Assert.Contains("10", game.TextsOf(view)));
        Assert.True(game.HasText(next.Name));

        game.RunUntilNextDeal();
        Assert.Equal((10, next.Money), (Profile.level, Profile.otherMoney));

        // The new level travels with the next game's commit.
        game.WinAtOnce();
    });

    [Theory]
    [InlineData("부활하기")]
    [InlineData("광고 보기")]
    public void ABrokePlayerIsRevived(string way) => PlayAndRestart(game =>
    {
        game.EnterTable(() => Profile.money = 123);
        game.LoseAtOnce();
        game.ClickNextGame();

        game.WaitFor<ResultPopup_Revive>();
        // The back key must neither open a popup nor take away the choice, which is clicked right
        // after.
        game.PressEscape();
        game.Run(1);
        Assert.False(PopupManager.hasPopup);
        game.ClickText(way);
        game.WaitFor<ResultPopup_ReviveSuccess>();
        game.RunUntilNextDeal();
        // Reviving by "부활하기" gives the money of the current level's bot, while the video gives
        // back the 123 held before the loss.
        Assert.Equal(way == "부활하기" ? GameData.BotLevelData.GetBotLevel().Money : 123, Profile.money);
    });

    [Fact]
    public void ADrawGoesOnAtTwiceTheStake() => PlayAndRestart(game =>
    {
        game.Deal(Deals.FourOnFloor);
        game.WaitFor<ResultPopup_Draw>();
        Assert.True(game.HasText("다음 판 2배!"));
        game.ClickNextGame();
        game.RunUntilNextDeal();
        Assert.Equal(1, GameData.RoomData.DrawGameCount);
    });

    private static void PlayAndRestart(Action<Game> script)
    {
        using var device = new Device();
        var before = device.Play(game =>
        {
            script(game);
            var figures = AgreedFigures(game);
            // Killed without a regular quit, the app can bring back only what was already stored.
            game.Kill();
            return figures;
        });
        Assert.Equal(before, device.Play(game =>
        {
            game.EnterTable();
            return AgreedFigures(game);
        }));
    }

    /// <summary>The profile's figures, once the backend and the top bar have been found to show the same.</summary>
    private static string AgreedFigures(Game game)
    {
        var server = new RemoteUserInfo();
        server.FromSnapShot(game.ServerCopy(), isAutoMigration: false);
        Assert.Equal(Figures(Profile), Figures(server));

        var record = Profile.recordUserInfo;
        // The first set is the expected subset, so the top bar may show other texts besides these.
        Assert.Superset(
            new HashSet<string> { $"{Profile.level}", $"{Profile.point}", $"{record.TotalWin}승{record.TotalLose}패" },
            game.TextsOf(TopLayer.Instance).ToHashSet());
        return Figures(Profile);

        // Only the figures listed here are compared with the server and across the restart; a new
        // stored figure is checked once it is added.
        static string Figures(RemoteUserInfo of) =>
            $"{of.money} {of.otherMoney} {of.point} {of.level} {of.multipleFreeCount} {of.recordUserInfo.ToJsonForFirebase()}";
    }
}
