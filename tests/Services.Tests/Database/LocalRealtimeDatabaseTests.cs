/*
 * Checks the local database through its public references: exact storage, access per user,
 * subscriptions and the seeding of the configuration. Each test runs on a StageDriver, which has
 * to be run, by Await or RunUntil, before calls complete and events arrive. The nested Client
 * signs in a guest on a backend file that all clients of a stage share, so two clients act as two
 * users of one database.
 */
using Driver;
using Services.Auth;
using Services.Database;
using Services.Storage;

namespace Services.Tests.Database;

public sealed class LocalRealtimeDatabaseTests
{
    [Fact]
    public void Numbers_and_key_order_survive_exactly()
    {
        using var stage = new StageDriver();
        using var client = new Client(stage, "phone");
        // Each value breaks under a careless round trip: the first number would be rounded as a
        // double, 2.0 could turn into 2, and sorting would put a before z.
        const string json = """{"z":9223372036854775807,"a":1773457201016.25,"m":{"y":0.1,"나":"가\"나"},"whole":2.0}""";

        stage.Await(client.Own.Write(json));
        stage.Await(client.Own.Child("m/x").Write("true"));
        // Adding and removing a child must leave the rest of the document, text and order, as it
        // was.
        stage.Await(client.Own.Child("m/x").Remove());
        var stored = stage.Await(client.Own.Read());

        Assert.Equal(json, stored.GetRawJsonValue());
        // The path a/b leads below a number, where there is nothing, so its value is null and not
        // an error.
        Assert.Equal([long.MaxValue, 1773457201016.25, 2.0, null],
            "z a whole a/b".Split().Select(key => stored.Child(key).Value));
    }

    [Fact]
    public void A_user_reaches_only_their_own_node_and_cannot_change_the_configuration()
    {
        using var stage = new StageDriver();
        using Client owner = new(stage, "phone"), stranger = new(stage, "tablet");
        stage.Await(owner.Own.Write("""{"money":1}"""));
        // The owner's path under the stranger's root, so the signed-in user is all that differs.
        var theirs = stranger.Root.Child(owner.Own.Node.Path);
        List<ValueChangedEventArgs> heard = [];
        theirs.ValueChanged += (_, args) => heard.Add(args);

        Task[] refused =
        [
            theirs.Read(), theirs.Child("money").Write("2"), theirs.Remove(), stranger.Root.Read(),
            stranger.Root.Child("users").Read(), stranger.Root.Child("services/dataVersion").Write("9"),
        ];

        // A refusal arrives through the stage like any other result and not inside the call.
        Assert.All(refused, call => Assert.False(call.IsCompleted));
        Assert.All(refused, call => Assert.Throws<UnauthorizedAccessException>(() => stage.Await(call)));
        // The subscription is refused too: its handler hears a single event that carries the
        // error.
        Assert.IsType<UnauthorizedAccessException>(Assert.Single(heard).DatabaseError);
        owner.Auth.SignOut();
        Assert.Throws<UnauthorizedAccessException>(() => stage.Await(owner.Own.Read()));
    }

    [Fact]
    public void A_subscriber_hears_the_current_value_then_each_change_until_it_leaves()
    {
        using var stage = new StageDriver();
        using var client = new Client(stage, "phone");
        var money = client.Own.Child("money");
        List<object?> heard = [];
        void Listen(object? sender, ValueChangedEventArgs args) => heard.Add(args.Snapshot!.Value);

        money.ValueChanged += Listen;
        // Subscribing must not call the handler at once; the current value, null here, comes when
        // the stage runs.
        Assert.Empty(heard);
        stage.RunUntil(() => heard.Count == 1);
        stage.Await(client.Own.Write("""{"money":1}"""));
        // A change beside the watched node is not heard, which is why the list below has no second
        // 1.
        stage.Await(client.Own.Child("point").Write("5"));
        stage.Await(money.RunTransaction(current => $"{(long)current.Value! + 1}"));
        // The write starts while the handler is attached, but the handler leaves before the stage
        // runs, so the 3 is never heard.
        var unheard = money.Write("3");
        money.ValueChanged -= Listen;
        stage.Await(unheard);

        Assert.Equal([null, 1L, 2L], heard);
    }

    [Fact]
    public void The_configuration_is_seeded_again_only_when_the_shipped_document_changes()
    {
        using var stage = new StageDriver();
        Assert.Equal(1L, VersionSeenWith(shipped: 1));
        // Changes the stored document behind the service's back, so that 7 shows whether a later
        // start overwrites it.
        SqliteFile.Open(Client.BackendOf(stage).LocalPath, """UPDATE documents SET json = '{"dataVersion":7}'""").Dispose();
        Assert.Equal(7L, VersionSeenWith(shipped: 1));
        // A different shipped document replaces the stored one, including the edit.
        Assert.Equal(2L, VersionSeenWith(shipped: 2));

        object? VersionSeenWith(int shipped)
        {
            using var client = new Client(stage, "phone", $$"""{"dataVersion":{{shipped}}}""");
            return stage.Await(client.Root.Child("services/dataVersion").Read()).Value;
        }
    }

    /// <summary>A device with a guest signed in, on the backend that all of a stage's clients share.</summary>
    private sealed class Client : IDisposable
    {
        private readonly BackendFiles _files;
        private readonly DeviceFile _device;

        /// <summary>
        /// Connect comes before signing in, and the user id from signing in names the node that Own
        /// points to. A second client with the same name opens the same device file.
        /// </summary>
        public Client(StageDriver stage, string name, string shippedServices = "{}")
        {
            _files = new(stage.Host.DataFolder);
            _device = new(Path.Combine(stage.Host.DataFolder, name));
            Auth = new(_files, _device);
            Auth.Connect(new() { ApiKey = "", AppId = "", ProjectId = "", DatabaseUrl = BackendOf(stage) });
            Root = DatabaseReference.Root(new LocalRealtimeDatabase(_files, Auth, () => shippedServices), BackendOf(stage));
            Own = Root.Child($"users/{stage.Await(Auth.SignInAnonymously()).UserId}");
        }

        public LocalAuthService Auth { get; }

        public DatabaseReference Root { get; }

        public DatabaseReference Own { get; }

        public static Uri BackendOf(StageDriver stage) => new(Path.Combine(stage.Host.DataFolder, "shared.sqlite"));

        public void Dispose()
        {
            _files.Dispose();
            _device.Dispose();
        }
    }
}
