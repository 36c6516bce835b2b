/*
 * Follows start-up from App.Launch to the table: the order of its states, what it asks for once
 * only, and how it meets a missing network, a failing backend, a change of day and different
 * device models. Faults wrappers are put in through WrapServices before Play, and SpoiltDatabase
 * is used where a fault has to be healed while the game runs. Several tests play one device more
 * than once, since stored settings and accounts carry over from one Play to the next. The faults
 * differ in when they strike: an early one ends start-up with a popup, while one in the USER_INFO
 * state still leads to the table.
 */
using Services.Advertising;
using Services.Auth;
using Services.Database;
using Services.Handset;
using Services.Network;
using static GostopApp.Data.Stored.UserDefault;
using static GostopApp.Startup.Intro.IntroScene;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Startup.Intro;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_start_asks_for_terms_and_a_sign_in_and_the_second_asks_nothing()
    {
        using var device = NewDevice();
        var guest = device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.RunUntilText("수신 동의");
            Assert.False(game.HasText("Apple"));
            game.ChooseLogin("게스트로 시작");
            game.Settled<CenterNotifyPopup>();
            game.SaveScreen("intro-guest-notice");
            game.RunUntilText("바로 시작하기");
            game.ClickText("바로 시작하기");
            game.RunUntil(() => game.MyHand.Count == 10);
            Assert.True(GameData.UserInfo is { policyTerms: true, pushNotificationEnabled: true, money: > 0 });
            game.Kill();
            // The id is handed out of the play so that the second start can be checked to sign in
            // the same guest.
            return FirebaseManager.Instance.user!.UserId;
        });

        device.Play(game =>
        {
            // Set before the launch, because the check on the states below reads their lines from
            // the log.
            Debug.LogLevel = Gostop.LOGLEVEL.VERBOSE;
            App.Launch();
            game.Run(1.15);
            game.SaveScreen("intro-progress");
            // With the 1.15 seconds above, a returning player gets about 2.15 seconds to reach the
            // table.
            game.RunUntil(() => game.IsAtTable, seconds: 1);

            var states = game.Log.Entries.Select(entry => entry.Message).Where(line => line.Contains("[Intro] State"));
            // The state is the third piece from the end once a line is split at its angle
            // brackets: "<b>X</b>" gives "", "b", "X", "/b" and "", so [^3] is X. State 2 runs
            // before state 1, so the numbers are not the running order.
            Assert.Equal([0, 2, 1, 3, 4, 5, 6, 7], states.Select(line => (int)Enum.Parse<STATE_INTRO>(line.Split('>', '<')[^3])));
            Assert.Equal(guest, FirebaseManager.Instance.user!.UserId);
            // The counts cover both starts: first_action is sent once per device, loading_start at
            // each launch.
            Assert.Equal((1, 2), (game.CountEvents("first_action"), game.CountEvents("loading_start")));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_first_start_needs_the_network(bool isReturning)
    {
        using var device = NewDevice(isReturning);
        device.WrapServices = services =>
        {
            var network = new Faults<IReachability>(services.Reachability);
            // Named after the getter of Current, so the game sees no network from its first look
            // on.
            network.Answer("get_Current", NetworkReachability.NotReachable);
            return services with { Reachability = network.Service };
        };
        device.Play(game =>
        {
            App.Launch();
            game.Run(3);
            Assert.Equal(isReturning, game.IsAtTable);
            if (isReturning)
                return;

            game.ClickText("게임 종료");
            Assert.True(game.Director.HasQuit);
            // A first start that was stopped must not be marked as done, or the next one would no
            // longer count as the first.
            Assert.False(GetBool(eKEY_BOOL.HAVE_ALREADY_RUN));
            game.Log.ClaimErrors("FlowCompleted");
        });
    }

    [Theory]
    [InlineData(nameof(IAuthService.CheckDependencies), Fault.Fail, "Api Check dependency error ServiceError")]
    [InlineData(nameof(IRealtimeDatabase.Read), Fault.Fail, "INIT IOException")]
    [InlineData(nameof(IRealtimeDatabase.Read), Fault.Stall, "INIT TimeoutException")]
    [InlineData(nameof(IRealtimeDatabase.Read), Fault.Cancel, "INIT TaskCanceledException")]
    public void A_failure_that_ends_start_up_is_shown_once(string call, Fault fault, string code)
    {
        using var device = new Device();
        device.WrapServices = services =>
        {
            var (auth, database) = (new Faults<IAuthService>(services.Auth), new Faults<IRealtimeDatabase>(services.Database));
            // The call is spoilt by name on both wrappers, so a row names only the method and not
            // the service it belongs to.
            auth.Spoil(call, fault);
            database.Spoil(call, fault);
            return services with { Auth = auth.Service, Database = database.Service };
        };
        device.Play(game =>
        {
            App.Launch();
            // Ten seconds are enough for the stalled read to end in its TimeoutException, and
            // leave time for a second popup, which the check for a single one would catch.
            game.Run(10);
            game.SaveScreen("intro-failure");
            Assert.Single(game.All<Popup>());
            Assert.True(game.HasText(code));
            Assert.NotEqual(0, game.Log.ClaimErrors());
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_fetch_is_reported_and_still_leads_to_the_table(bool isReturning)
    {
        using var device = NewDevice(isReturning);
        device.WrapServices = services =>
        {
            var database = new Faults<IRealtimeDatabase>(services.Database);
            // Only async calls made while the intro is in USER_INFO fail. Earlier calls, such as
            // those of the sign-in, go through, and once the scene is gone the pattern no longer
            // matches, so the table has a working database.
            database.Spoil(
                call => call.IsAsync && Director.Current.Root.Find<IntroScene>() is { state: STATE_INTRO.USER_INFO }, Fault.Fail);
            return services with { Database = database.Service };
        };
        device.Play(game =>
        {
            if (isReturning)
                App.Launch();
            else
                game.FirstStart();
            game.RunUntilTable();
            game.Run(1.5);

            game.SaveScreen("intro-fetch-failed");
            Assert.NotNull(game.Reach(game.LabelsWith("유저 정보를 받지 못했습니다.\n error code ServiceError").Single()));
            // The fetch brought nothing, so both the new and the returning player are at the table
            // with the welcome money.
            Assert.Equal(GameData.ServiceData.WelcomeMoney, GameData.UserInfo.money);
            // The injected errors are claimed first; the game's own report of the failed fetch
            // must then be there exactly once.
            game.Log.ClaimErrors("Injected");
            Assert.Equal(1, game.Log.ClaimErrors("PostLogin. FetchUserInfo Fail"));
        });
    }

    [Fact]
    public void After_a_failed_fetch_a_rewarded_video_still_plays_and_pays()
    {
        using var device = SpoiltDatabase.NewDevice();
        device.Play(game => game.FirstStart());
        device.Play(game =>
        {
            SpoiltDatabase.Database.Spoil(
                call => call.IsAsync && Director.Current.Root.Find<IntroScene>() is { state: STATE_INTRO.USER_INFO }, Fault.Fail);
            App.Launch();
            game.RunUntilTable();
            // Healed once the table is reached, so the video runs with a working database and only
            // the effects of the failed fetch remain.
            SpoiltDatabase.Database.Heal();
            game.Log.ClaimErrors();

            // The task is kept and not awaited at once, because the game has to run for the length
            // of the video, and a second more, before there is a result.
            var show = AdMobController.Instance.ShowRewardedAd(AdMobController.MenuPlacement);
            game.Run(AdSheet.Seconds + 1);
            Assert.Equal(AdMobController.AdResult.Success, game.Await(show));
        });
    }

    [Fact]
    public void The_interstitial_counter_is_reset_on_a_later_day_only()
    {
        using var device = NewDevice(isReturning: true);
        // The days add up on one device. The first start reads 0 and stores 1, the same day reads
        // 1 and stores 2, the day before still reads 2, and two days on from there the counter is
        // back at 0. A clock set back therefore resets nothing.
        Assert.Equal([0, 1, 2, 0], new[] { 0, 0, -1, 2 }.Select(CountAfterDays));

        int CountAfterDays(int days)
        {
            device.Now = device.Now.AddDays(days);
            return device.Play(StartAndCount);
        }

        static int StartAndCount(Game game)
        {
            App.Launch();
            game.RunUntilTable();
            var count = GetInt(eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT);
            // Raised by one after reading, so the next start shows whether the value was kept or
            // reset.
            SetInt(eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT, count + 1);
            return count;
        }
    }

    [Fact]
    public void Android_asks_for_the_notification_permission_once_even_when_it_is_denied()
    {
        using var device = new Device { Flags = Android };
        device.Play(game =>
        {
            App.Launch();
            game.Settled<PolicyTermsPopup>();
            game.SaveScreen("sheet-permission");
            // The permission sheet is answered before the terms that were opened with it, and a
            // refusal must not hold up the sign-in.
            game.ClickText("허용 안 함");
            game.AcceptTerms();
            game.ChooseLogin("게스트로 시작");
            game.RunUntilTable();
            Assert.False(App.Services.Permissions.IsGranted(IPermissions.PostNotifications));
        });
        device.Play(game =>
        {
            App.Launch();
            game.RunUntilTable();
            // The permission is still denied here, so the sheet stays away because it was asked
            // before and not because it was granted.
            Assert.False(game.HasText("알림 권한"));
        });
    }

    [Theory]
    [InlineData("iPhone15,2", Orientations.Portrait)]
    [InlineData("iPad13,4", Orientations.All)]
    [InlineData("iPod9,1", Orientations.LandscapeLeft)]
    public void An_iOS_device_turns_as_its_family_allows(string model, Orientations allowed)
    {
        using var device = new Device { Flags = new() { Platform = BuildPlatform.iOS } };
        device.WrapServices = services =>
        {
            // The handset begins with LandscapeLeft, so the iPod row shows that a model of neither
            // family keeps its setting, while iPhone and iPad models get a new one.
            var handset = new Faults<IHandset>(new LocalHandset { AllowedOrientations = Orientations.LandscapeLeft });
            handset.Answer("get_Model", model);
            return services with { Handset = handset.Service };
        };
        device.Play(game =>
        {
            App.Launch();
            game.Run(0.1);
            Assert.Equal(allowed, App.Services.Handset.AllowedOrientations);
        });
    }
}
