/*
 * Checks how showing a rewarded ad ends, which events it logs and how often it loads, with the
 * advertising service behind a fault wrapper. Play signs in, initializes the controller and hands
 * the script the game and the wrapper. Some tests watch or close the local AdSheet; others call
 * Stock to put in a PuppetAd, whose events they raise by hand to choose order and timing.
 * AssertEnds then awaits the result and checks that no overlay is left.
 */
using Services.Advertising;
using Services.Network;
using static GostopApp.Startup.Advertising.AdMobController;

namespace GostopApp.Tests.Startup.Advertising;

public sealed class AdvertisingTests
{
    private const string CloseEarly = "보상 없이 닫기";

    private static AdMobController Ads => AdMobController.Instance;

    [Fact]
    public void TheLocalAdPaysOnlyWhenWatchedToItsEnd() => Play((game, service) =>
    {
        var events = game.RecordEvents("ad_imp");
        var watched = Ads.ShowRewardedAd(WinPlacement, "2");
        Assert.NotNull(game.Find<AdSheet>());
        // Leaves 2.2 seconds to go, which the countdown rounds up to 3.
        game.Run(AdSheet.Seconds - 2.2);
        game.SaveScreen("advertisement");
        Assert.True(game.HasText("3") && !watched.IsCompleted);
        AssertEnds(game, watched, AdResult.Success);

        var closed = Ads.ShowRewardedAd(WinPlacement);
        game.ClickText(CloseEarly);
        AssertEnds(game, closed, AdResult.Cancel);

        var escaped = Ads.ShowRewardedInterstitialAd(ResultPlacement);
        game.PressEscape();
        AssertEnds(game, escaped, AdResult.Cancel);
        AssertEnds(game, Ads.ShowRewardedInterstitialAd(ResultPlacement), AdResult.Success);

        // Waits a further sheet's length, so that an event arriving late would spoil the list
        // below.
        game.Run(AdSheet.Seconds);
        // The middle part is empty when a video show begins and holds the outcome when it ends.
        // Closing early is logged as SHOW_FAIL although the caller gets Cancel, and the
        // interstitial logs its outcome only.
        Assert.Equal(
        [
            "ad_imp__video//win_2x/2", "ad_imp__video/success/win_2x", "ad_imp__video//win_2x", "ad_imp__video/SHOW_FAIL/win_2x",
            "ad_imp__reward_interstitial/SHOW_FAIL/result", "ad_imp__reward_interstitial/success/result",
        ], events);
        // The second term matches the four shows made above.
        Assert.Equal(5 + 4, Loads(service));

        var inspector = App.Services.Advertising.OpenInspector();
        game.Run(0.3);
        game.SaveScreen("advertisement-inspector");
        // Counts the video alone: two shows, of which only the first was watched to its end.
        Assert.True(game.HasText("보상형 동영상 · 로드 3 · 노출 2 · 보상 1"));
        game.ClickText("닫기");
        Assert.Null(game.Await(inspector));
    });

    /// <summary>
    /// The close arrives before the reward here, so the controller must wait a second before it
    /// settles on Cancel. At 0.9 the reward still counts; at 1.1 it comes too late.
    /// </summary>
    [Theory]
    [InlineData(0.9, AdResult.Success, "success")]
    [InlineData(1.1, AdResult.Cancel, "SHOW_FAIL")]
    public void ARewardCountsUpToASecondAfterTheClose(double delay, AdResult expected, string what) => Play((game, service) =>
    {
        var ad = Stock(game, service);
        var events = game.RecordEvents("ad_imp");
        var show = Ads.ShowRewardedAd(MenuPlacement);
        ad.Close();
        game.Run(delay);
        ad.Rewarded!(new("reward", 1));

        AssertEnds(game, show, expected);
        // Gives a late reward time to log a second outcome, which the list would reveal.
        game.Run(2);
        Assert.Equal(["ad_imp__video//menu_ad", $"ad_imp__video/{what}/menu_ad"], events);
    });

    [Fact]
    public void FailuresCloseTheOverlayAndTheNextShowRecovers() => Play((game, service) =>
    {
        var events = game.RecordEvents("ad_imp");
        var ad = Stock(game, service);
        var show = Ads.ShowRewardedAd(MenuPlacement);
        // Counted before the failure, to show that a failed show asks for exactly one new ad. That
        // load is already spoilt, so the next show finds nothing in stock.
        var loads = Loads(service);
        service.Spoil(nameof(IAdvertising.Load), Fault.Fail);
        ad.Fail();
        AssertEnds(game, show, AdResult.Fail);
        Assert.Equal(loads + 1, Loads(service));

        AssertEnds(game, Ads.ShowRewardedAd(MenuPlacement), AdResult.Fail);
        // A load that returns no ad must end like one that throws.
        service.Answer(nameof(IAdvertising.Load), null);
        AssertEnds(game, Ads.ShowRewardedAd(MenuPlacement), AdResult.Fail);
        service.Heal();
        // The service works again by now, so this failure comes from the unknown placement.
        AssertEnds(game, Ads.ShowRewardedAd("elsewhere"), AdResult.Fail);
        AssertEnds(game, Ads.ShowRewardedAd(MenuPlacement), AdResult.Success);

        // Drops the opening events, whose middle part is empty, and keeps one outcome per show:
        // the failed ad, the spoilt load, the empty load, the unknown placement, then the
        // recovery.
        Assert.Equal(
            ["SHOW_FAIL", "LOAD_FAIL", "LOAD_FAIL", "LOAD_FAIL", "success"],
            events.Select(line => line.Split('/')[1]).Where(what => what != ""));
    });

    [Fact]
    public void OfflineAShowFailsWithoutATrace() => Play((game, service) =>
    {
        var events = game.RecordEvents("ad_imp");
        AssertEnds(game, Ads.ShowRewardedAd(MenuPlacement), AdResult.Fail);
        AssertEnds(game, Ads.ShowRewardedInterstitialAd(ResultPlacement), AdResult.Fail);
        // Being offline is noticed before anything is logged or loaded.
        Assert.Equal((0, 0), (events.Count, Loads(service)));
    }, isOnline: false);

    [Fact]
    public void VimboNeverStartsTheServiceAndEveryShowFails() => Play((game, service) =>
    {
        // Play has already called Initialize, so an empty list means that this edition's
        // controller left the service alone. It must stand before OpenInspector, which calls the
        // service itself.
        Assert.Empty(service.Calls);
        AssertEnds(game, Ads.ShowRewardedAd(MenuPlacement), AdResult.Fail);
        AssertEnds(game, Ads.ShowRewardedInterstitialAd(ResultPlacement), AdResult.Fail);
        Assert.NotNull(game.Await(App.Services.Advertising.OpenInspector()));
    }, ProjectType.Vimbo);

    private static void Play(
        Action<Game, Faults<IAdvertising>> script, ProjectType edition = ProjectType.Tessel, bool isOnline = true)
    {
        Faults<IAdvertising> service = null!;
        Faults<IReachability> network = null!;
        using var device = new Device { Flags = new() { Edition = edition } };
        device.WrapServices = services => services with
        {
            Advertising = (service = new(services.Advertising)).Service,
            Reachability = (network = new(services.Reachability)).Service,
        };
        // The wrappers are assigned when the device starts, so they are set by the time the script
        // gets them. The network is cut after signing in, which needs it, and before Initialize,
        // which must find it gone.
        device.Play(game =>
        {
            game.StartSignedIn();
            if (!isOnline)
                network.Answer("get_Current", NetworkReachability.NotReachable);
            Ads.Initialize();
            game.Step(2);
            script(game, service);
        });
    }

    private static int Loads(Faults<IAdvertising> service) => service.Calls.Count(call => call.Name == nameof(IAdvertising.Load));

    private static void AssertEnds(Game game, Task<AdResult> show, AdResult expected)
    {
        Assert.Equal(expected, game.Await(show));
        Assert.Null(game.Find<NetworkLoadingPopup>());
        Assert.Null(game.Find<AdSheet>());
        game.Step(2);
    }

    /// <summary>Loads an ad for the menu whose events the test raises itself.</summary>
    private static PuppetAd Stock(Game game, Faults<IAdvertising> service)
    {
        var ad = new PuppetAd();
        // The canned answer serves one load only; healing afterwards lets later loads reach the
        // local service again.
        service.Answer(nameof(IAdvertising.Load), ad);
        Assert.True(game.Await(Ads.LoadRewardedAd(Ads.GetRewardedAdUnitID(MenuPlacement))));
        service.Heal();
        return ad;
    }

    private sealed class PuppetAd : IRewardedAd
    {
        public event Action? Closed;

        public event Action<AdException>? FailedToShow;

        /// <summary>
        /// Showable until Show stores the reward callback, so one puppet serves one show.
        /// </summary>
        public bool CanShow => Rewarded is null;

        public string ResponseInfo => "puppet";

        public Action<AdReward>? Rewarded { get; private set; }

        public void Show(Action<AdReward> rewarded) => Rewarded = rewarded;

        public void Close() => Closed?.Invoke();

        public void Fail() => FailedToShow?.Invoke(new("No screen."));

        public void Destroy()
        {
        }
    }
}
