/*
 * Follows rewarded videos from the result screen: those the player asks for and the one a
 * countdown starts. PlayWith wraps the advertising service so that a video ends in the way a
 * Showing names, enters the table, turns the countdown on for every game and afterwards checks
 * that no popup or video is left open. Inside a script, SeeThrough does what the player must do
 * during the video and tells whether a reward is due. The remaining tests let videos, popups and
 * results overlap.
 */
using GostopApp.Screens.Records;
using GostopApp.Screens.Results.Offers;
using GostopApp.Screens.Results.Popups;
using GostopApp.Tests.Screens.Settings;
using Services.Advertising;
using static GostopApp.Tests.Harness.BackendSteps;

namespace GostopApp.Tests.Screens.Results;

public class ResultVideoTests
{
    /// <summary>
    /// Ways a video can end. Watched and RewardedLate pay, and differ in whether the reward comes
    /// after the closing.
    /// </summary>
    public enum Showing
    {
        Watched,
        ClosedEarly,
        RewardedLate,
        Failed,
    }

    /// <summary>
    /// Built from the enum, so a new value runs through all three theories and needs its place in
    /// IsRewarded, SeeThrough and PlayWith.
    /// </summary>
    public static TheoryData<Showing> Showings => [.. Enum.GetValues<Showing>()];

    /// <summary>
    /// Counts only videos that the countdown started and that paid; it stays 0 for videos the
    /// player chose.
    /// </summary>
    private static int ShownToday => UserDefault.GetInt(UserDefault.eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT);

    /// <summary>The countdown is running each time: it must not start a second video over the player's own.</summary>
    [Theory]
    [MemberData(nameof(Showings))]
    public void AVideoBuysTheMultiplierOnlyWhenRewarded(Showing showing) => PlayWith(showing, game =>
    {
        game.WinAtOnce();
        var points = Profile.point;
        game.PayWithVideo();
        if (!SeeThrough(game, showing))
        {
            game.Acknowledge("광고 시청이 완료되지 않았습니다.");
            // Longer than the whole countdown, so one that was merely paused by the video would
            // start its own here.
            game.Run(10);
            game.ClickNextGame();
        }

        game.RunUntilNextDeal();
        Assert.Equal(IsRewarded(showing) ? 1 : 0, GameData.RoomData.NextGameCount);
        Assert.Equal((points, 0, 0), (Profile.point, Profile.multipleFreeCount, ShownToday));
    });

    [Theory]
    [MemberData(nameof(Showings))]
    public void AVideoCancelsTheLossOnlyWhenRewarded(Showing showing) => PlayWith(showing, game =>
    {
        // Turns the countdown off, leaving the player's own video as the only one.
        GameData.ServiceData.Rewarded_Interstitial_view = false;
        game.WinAtOnce();
        game.ClickNextGame();
        game.RunUntilNextDeal();
        var (money, otherMoney, record) = (Profile.money, Profile.otherMoney, Profile.recordUserInfo);
        game.LoseAtOnce();
        var (points, lost) = (Profile.point, GameData.Result.deltaMoney);
        var events = game.RecordEvents("ad_imp");

        game.PayWithVideo();
        // The argument is evaluated first, so the video is closed early, where needed, before the
        // popup is waited for.
        game.Acknowledge(SeeThrough(game, showing) ? "패배 무효" : "광고 시청이 완료되지 않았습니다.");
        if (!IsRewarded(showing))
        {
            game.Run(0.5);
            game.ClickNextGame();
        }

        game.RunUntilNextDeal();
        // The win before left a streak of 1 and no loss. A reward keeps that and the money, and
        // adds one cancelled loss; otherwise the loss stands.
        Assert.Equal(
            IsRewarded(showing) ? (money, otherMoney, 0, 1, 1) : (money - lost, otherMoney + lost, 1, 0, 0),
            (Profile.money, Profile.otherMoney, record.TotalLose, record.WinningStreak, record.TotalLoseInvalid));
        // A cancellation by video costs no points, and the server must already hold the money that
        // the profile shows.
        Assert.Equal((points, Profile.money), (Profile.point, game.ServerCopy().Child("money").GetLong()));
        Assert.Equal("ad_imp__video//lose_invalid", events[0]);
    });

    [Theory]
    [MemberData(nameof(Showings))]
    public void TheCountdownStartsAVideoThatPaysOnlyWhenRewarded(Showing showing) => PlayWith(showing, game =>
    {
        game.LoseAtOnce();
        var (points, money) = (Profile.point, Profile.money);
        // Each number gets 1.1 seconds to appear, so a countdown that skips one or runs slow
        // fails.
        foreach (var seconds in (int[])[4, 3, 2, 1, 0])
            game.RunUntil(() => game.HasText($"{seconds}초 후 자동 재생"), seconds: 1.1);
        game.SaveScreen("result-countdown-at-zero");
        // The button goes away when the countdown is over and the video takes its place.
        game.RunUntil(() => game.Find<RewardedInterstitialButton>() is null, seconds: 1.1);
        if (!SeeThrough(game, showing))
            game.Acknowledge("광고 안내");

        game.RunUntilNextDeal();
        var paid = IsRewarded(showing) ? 1 : 0;
        var reward = paid * GameData.ServiceData.ADRewardPoint;
        // This video pays points and leaves the loss as it is, so the money does not change.
        Assert.Equal((points + reward, money, paid), (Profile.point, Profile.money, ShownToday));
    });

    [Fact]
    public void TheCountdownAppearsOnlyOnceTheLosePopupHasOpened() => PlayWith(Showing.Watched, game =>
    {
        // The four of a month lie in the second hand, and the deal decides whether the game is
        // lost at once. If the player's turn comes instead, the hand is dealt again.
        do
        {
            game.Deal(Deals.FourInSecondHand);
            game.RunUntil(() => game.IsAtResult || game.IsMyTurn);
        }
        while (!game.IsAtResult);

        game.RunUntil(() => game.Find<RewardedInterstitialButton>() is not null, seconds: 3);
        game.SaveScreen("result-lose-countdown-appears");
        var sheet = game.Find<ResultPopup_Lose>()!.Descendants().OfType<ResultSheet>().Single();
        // Checked as soon as the button exists: the sheet must have finished fading and zooming in
        // by then.
        Assert.Equal((1, 1), (sheet.Opacity, sheet.Zoom));
    });

    [Fact]
    public void AVideoFromTheMenuStopsTheCountdownToo() => PlayWith(Showing.Watched, game =>
    {
        game.LoseAtOnce();
        var points = Profile.point;
        game.Click(game.Find<Button>(Icons.Menu.Name)!);
        game.Run(0.4);
        game.ClickText("포인트 받기");
        game.Acknowledge("보상 지급");
        // Time enough for the countdown to end, had the menu's video not stopped it.
        game.Run(10);
        Assert.Equal((points + GameData.ServiceData.ADRewardPoint, 0, true), (Profile.point, ShownToday, game.IsAtResult));
    });

    /// <summary>The win's popup ends every tween on the stage as it opens.</summary>
    [Fact]
    public void AWinBeneathAVideoDoesNotCutItShort() => PlayWith(Showing.Watched, game =>
    {
        GameData.ServiceData.Rewarded_Interstitial_view = false;
        game.RunUntilMyTurn();
        var show = AdMobController.Instance.ShowRewardedAd(AdMobController.MenuPlacement);
        game.WaitFor<AdSheet>();
        game.Run(1);

        // One second has gone already, so about one second of the video is left when this returns.
        // It must then still be running, and end as a success.
        new StagedResult(Gostop.GAME_RESULT_TYPE.MY_WIN).Show(game, seconds: AdSheet.Seconds - 2);

        Assert.False(show.IsCompleted);
        Assert.Equal(AdMobController.AdResult.Success, game.Await(show));
        game.Run(0.5);
    });

    [Fact]
    public void AWinBeneathAnOpeningPopupDoesNotLeaveItShrunk() => Device.PlayOnce(game =>
    {
        game.EnterTable();
        game.RunUntilMyTurn();
        InGamePopupList.instance.OpenMyRecordPopup();
        // Two steps leave the popup in the middle of its opening, with its scale still growing.
        // Ending that tween has to put it at full size, not freeze it.
        game.Step(2);

        new StagedResult(Gostop.GAME_RESULT_TYPE.MY_WIN).Show(game, seconds: 1);

        Assert.Equal(Vector2.One, game.Find<MyRecordPopup>()!.Scale);
    });

    [Fact]
    public void NoVideoStartsOverTheFarewellOfASignOut() => Device.PlayOnce(game =>
    {
        game.EnterTable();
        OfferAVideoAfterEveryGame();
        game.LoseAtOnce();
        game.PressMenu();
        game.ClickText("로그아웃");
        game.Answer("로그아웃하시겠습니까?", "로그아웃");

        game.Run(4);

        Assert.Null(game.Find<AdSheet>());
        Assert.True(game.HasText("로그아웃되었습니다."));
    });

    [Fact]
    public void AVideoThatOutlivesAClearBuysNothing() => PlayWith(Showing.Watched, game =>
    {
        game.LoseAtOnce();
        var money = Profile.money;
        game.PayWithVideo();
        game.WaitFor<AdSheet>();
        // The new deal clears the result while the video is still on the screen. The reward that
        // comes later finds no loss to cancel, and the new hand goes on.
        game.Deal(Deals.NoMatch);
        game.Run(10);
        Assert.Equal((money, 0), (Profile.money, Profile.recordUserInfo.TotalLoseInvalid));
        Assert.True(game.IsMyTurn);
    });

    /// <summary>
    /// Lowers both thresholds to 1, so that level and number of games do not keep the countdown
    /// away.
    /// </summary>
    private static void OfferAVideoAfterEveryGame() =>
        (GameData.ServiceData.Rewarded_Interstitial_minLevel, GameData.ServiceData.Rewarded_Interstitial_playCount) = (1, 1);

    private static bool IsRewarded(Showing showing) => showing is Showing.Watched or Showing.RewardedLate;

    /// <summary>
    /// Only ClosedEarly needs a hand, one second into the video; in the other cases the video ends
    /// or fails by itself.
    /// </summary>
    private static bool SeeThrough(Game game, Showing showing)
    {
        if (showing == Showing.ClosedEarly)
        {
            game.WaitFor<AdSheet>();
            game.Run(1);
            game.ClickText("보상 없이 닫기");
        }

        return IsRewarded(showing);
    }

    private static void PlayWith(Showing showing, Action<Game> script)
    {
        Faults<IAdvertising> ads = null!;
        using var device = new Device { WrapServices = all => all with { Advertising = (ads = new(all.Advertising)).Service } };
        device.Play(game =>
        {
            // Set before the table is entered, so that a video loaded on the way there is affected
            // as well.
            if (showing == Showing.Failed)
                ads.Spoil(nameof(IAdvertising.Load), Fault.Fail);
            else if (showing == Showing.RewardedLate)
                ads.Answer(nameof(IAdvertising.Load), new LateAd());
            game.EnterTable();
            OfferAVideoAfterEveryGame();

            script(game);
            Assert.False(PopupManager.hasPopup);
            Assert.Null(game.Find<AdSheet>());
        });
    }

    /// <summary>Closes after six seconds, and rewards most of a second after that.</summary>
    private sealed class LateAd : IRewardedAd
    {
        public event Action? Closed;

        /// <summary>
        /// This ad does not fail to show, so subscribers are accepted and dropped.
        /// </summary>
        public event Action<AdException>? FailedToShow { add { } remove { } }

        public bool CanShow => true;

        public string ResponseInfo => nameof(LateAd);

        public void Show(Action<AdReward> rewarded)
        {
            Director.Current.Root.After(6, () => Closed?.Invoke());
            // Comes 0.8 seconds after Closed, so a caller that decides at the closing would miss
            // the reward.
            Director.Current.Root.After(6.8f, () => rewarded(new("reward", 1)));
        }

        /// <summary>
        /// Leaves the timers of Show running, so the reward still arrives if the ad is destroyed
        /// when it closes.
        /// </summary>
        public void Destroy()
        {
        }
    }
}
