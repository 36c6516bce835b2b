/*
 * Covers the start-up of the backend client and the smaller services around it: server time,
 * remote configuration, push topics, register dates and failure texts. Tests that need a running
 * backend play a game on a device, some with a service or the database replaced. The date and
 * failure tests call static methods directly and need no game.
 */
using Driver;
using Services.Auth;
using Services.Database;
using Services.Network;
using Services.Providers;
using Services.Storage;
using static GostopApp.Data.Backend.FirebaseError;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Harness.SpoiltDatabase;

namespace GostopApp.Tests.Data.Backend;

public sealed class BackendClientTests
{
    /// <summary>
    /// This is 14:00 in UTC, an hour before Late, although its clock time reads later. Comparing
    /// the texts or the local times would pick the wrong one.
    /// </summary>
    private const string Early = "12/31/2025 23:00:00 +09:00";
    private const string Late = "12/31/2025 15:00:00 +00:00";

    [Fact]
    public void Init_runs_once_after_the_check_and_may_be_retried_when_the_instances_failed() => Device.PlayOnce(game =>
    {
        var badOptions = BackendApp.OptionsFor(new("no-url", UriKind.Relative));
        // Without the dependency check Init is refused outright. After the check the same options
        // get further and fail because the instances cannot be made.
        Assert.Equal(ServiceError, game.Await(Manager.Init(badOptions)));
        Assert.Equal(1, game.Log.ClaimErrors("Run CheckDepdencies before Init"));
        game.Await(Manager.CheckDependencies());
        Assert.Equal(ServiceError, game.Await(Manager.Init(badOptions)));
        // With no instances, requests answer null or ServiceError instead of throwing.
        Assert.Null(game.Await(Manager.ReqServiceInfo("dataVersion")));
        Assert.Null(game.Await(Manager.ReqLoginWithAnonymous()));
        Assert.Equal(ServiceError, game.Await(Manager.GetRemoteServicesData()));
        Assert.False(NativeManager.Instance.isNetworkConnected(firebaseConnect: true));
        game.Log.ClaimErrors("is not created");
        game.Log.ClaimErrors("no-url");

        // This start has to succeed after the failed one, which shows that only a successful Init
        // uses up the single run.
        game.StartSignedIn();

        Assert.True(NativeManager.Instance.isNetworkConnected(firebaseConnect: true));
        Assert.NotEmpty(Manager.PushToken);
        Assert.Equal(ServiceError, game.Await(Manager.Init(badOptions)));
        Assert.Equal(1, game.Log.ClaimErrors("Firebaseapp is already inited"));
    });

    [Theory]
    [InlineData(false, NetworkError)]
    [InlineData(true, NoError)]
    public void Only_a_first_run_needs_the_network(bool hasRun, FirebaseError expected)
    {
        // Both cases run without a network, so the stored flag alone decides the outcome.
        using var device = new Device { WrapServices = services => services with { Reachability = new Offline() } };
        device.Play(game =>
        {
            // Written before the backend begins, since the start depends on it.
            UserDefault.SetBool(UserDefault.eKEY_BOOL.HAVE_ALREADY_RUN, hasRun);
            Assert.Equal(expected, game.Await(game.BeginBackend()));
        });
    }

    [Fact]
    public void The_server_supplies_the_clock_and_lays_its_configuration_over_the_local_one()
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            game.StartBackend();
            // The offset is in milliseconds and is added to the device clock: a clock at 10,000
            // gives a server time of 8,500.
            Manager.OnServerTimeOffsetValue(null, new(DataSnapshot.Parse("-1500")));
            Assert.Equal(Clock.Now.ToUnixTimeMilliseconds() - 1500, Manager.estimatedServerTime);
            Assert.Equal(GameData.ServiceData.DataVersion, game.Await(Manager.ReqServiceInfo("dataVersion")).GetLong(-1));

            var money = GameData.ServiceData.WelcomeMoney;
            // The answer names only the welcome point. That value must change to 987, while the
            // money, noted beforehand, keeps its local value.
            Database.Answer(nameof(IRealtimeDatabase.Read), DataSnapshot.Parse("""{"welcome":{"welcome_point":987}}"""));
            Assert.Equal(NoError, game.Await(Manager.GetRemoteServicesData()));
            Assert.Equal((money, 987), (GameData.ServiceData.WelcomeMoney, GameData.ServiceData.WelcomePoint));
        });
    }

    [Theory]
    [InlineData(BuildPlatform.Android, true, "Orv_Tessel_live_aos")]
    [InlineData(BuildPlatform.iOS, false, "Orv_Tessel_qa_ios")]
    [InlineData(BuildPlatform.PC, true, null)]
    public void The_push_topic_follows_the_consent(BuildPlatform platform, bool isRelease, string? topic) => Device.PlayOnce(
        game =>
        {
            game.StartSignedIn();
            using var recorded = SqliteFile.Open(Path.Combine(game.Host.DataFolder, "device.sqlite"), "SELECT 1");
            // Consent is given first and then withdrawn, so the second round must find the topic
            // of the first one gone.
            foreach (var consent in new[] { true, false })
            {
                GameData.localPolicyTermsData.localPushNotificationEnabled = consent;
                game.Await(Manager.GetSyncPolicyTerms());
                var topics = recorded.Query("SELECT key FROM entries WHERE key LIKE 'push/topics/%'", row => row.GetString(0));
                // The topic is the part of the key after the last slash. SingleOrDefault gives
                // null for no topic and throws for two, so a leftover topic cannot pass.
                Assert.Equal(consent ? topic : null, Path.GetFileName(topics.SingleOrDefault()));
            }
        },
        new() { Platform = platform, IsRelease = isRelease });

    /// <summary>
    /// A text that is no date loses to a date on either side, and when neither side is a date, a
    /// text wins over an empty one.
    /// </summary>
    [Theory]
    [InlineData(Early, Late, Early)]
    [InlineData(Late, Early, Early)]
    [InlineData("soon", Late, Late)]
    [InlineData("soon", "", "soon")]
    [InlineData("", "soon", "soon")]
    public void The_earlier_register_date_wins_in_any_culture(string lhs, string rhs, string expected)
    {
        // German dates put the day first and use dots, so parsing or formatting by the current
        // culture would go wrong here.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(expected, FirebaseManager.GetEarlyDate(lhs, rhs));
        // 86,400,000 ms is one day after the Unix epoch, midnight UTC on 2 January, which is 09:00
        // at +09:00.
        Assert.Equal("01/02/1970 09:00:00 +09:00", FirebaseManager.ToRemoteTimeString(86_400_000));
    }

    [Fact]
    public void Failures_are_described_by_code()
    {
        var service = new AggregateException(new IOException("plain"), new AuthException((AuthError)17, "refused"));
        var provider = new AggregateException(new IOException("plain"), new GoogleSignInException(12, "odd"));

        // The plain exception comes first, yet the view shows the one with a service code: FE011
        // followed by the error number in three digits, 17 as 017. The long message lists both in
        // order.
        Assert.Equal("FE011017", VeskFirebaseException.AggregateExceptionToViewMessage(service));
        Assert.Equal(
            "[FIREBASE][EXCEPTION] FE001\nUnknown\n\nplain\n\n[FIREBASE][EXCEPTION] FE011\nFirebaseException\n17\nrefused\n\n",
            VeskFirebaseException.AggregateExceptionToMessage(service).ReplaceLineEndings("\n"));
        Assert.Equal("[FIREBASE][EXCEPTION] FE042\nx\n",
            VeskFirebaseException.ErrorCodeToMessage(42, "x").ReplaceLineEndings("\n"));
        Assert.Equal("GE012", new GoogleAuthException(provider).ViewMessage);
        Assert.EndsWith("GE011\n[Custom] UnkownError\nodd\n\n",
            new GoogleAuthException(provider).Message.ReplaceLineEndings("\n"));
        // The padding applies to the digits and leaves the sign in front, so -1 becomes -001.
        Assert.Equal("GE-001", GoogleAuthException.ErrorCodeToViewMssage(-1));
    }

    private sealed class Offline : IReachability
    {
        public NetworkReachability Current => NetworkReachability.NotReachable;
    }
}
