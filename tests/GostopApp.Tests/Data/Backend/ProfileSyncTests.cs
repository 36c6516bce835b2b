/*
 * Checks how the profile in memory, the encrypted cache on the device and the server copy are kept
 * in step. Commits take turns, raise a counter and answer with an error and a ResolveConflict,
 * where ByPass accompanies a commit with nothing to write. Most tests run through Play, which
 * signs in on a fresh device first; those that need several starts or no prior fetch build their
 * own device. Faults are put on the database to hold or fail a write at a chosen moment, and Heal
 * or Release lifts them.
 */
using Services.Database;
using static GostopApp.Data.Backend.FirebaseError;
using static GostopApp.Data.Backend.ResolveConflict;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Harness.SpoiltDatabase;

namespace GostopApp.Tests.Data.Backend;

public sealed class ProfileSyncTests
{
    private const UserDefault.eKEY_ENCRYPTED_STRING Cache = UserDefault.eKEY_ENCRYPTED_STRING.USER_LOCAL_CACHE;

    [Fact]
    public void A_new_guest_gets_the_welcome_profile_and_finds_it_again()
    {
        using var device = new Device();
        var (uid, json) = device.Play(game =>
        {
            game.StartSignedIn();
            Assert.Matches("^[0-9A-Za-z]{28}$", Manager.user!.UserId);
            Assert.Equal(("나", GameData.ServiceData.WelcomeMoney, GameData.ServiceData.WelcomePoint, -1, 0),
                (Profile.nickName, Profile.money, Profile.point, Profile.otherMoney, Profile.commitCounter));
            Assert.Matches(@"^03/14/2026 12:00:0\d \+09:00$", Profile.registerDate);
            Assert.Equal(Profile.ToJson(), UserDefault.GetString(Cache));
            game.Kill();
            return (Manager.user.UserId, Profile.ToJson());
        });

        var preferences = Directory.GetFiles(device.Folder, "preferences.*", SearchOption.AllDirectories);
        Assert.NotEmpty(preferences);
        // The cache holds the profile as JSON, field names included, so finding "nickName" in one
        // of these files would mean that it was stored as readable text.
        Assert.All(preferences, file => Assert.DoesNotContain("nickName", ReadShared(file)));

        device.Play(game =>
        {
            game.StartSignedIn();
            Assert.Equal((uid, json), (Manager.user!.UserId, Profile.ToJson()));
            Assert.False(PopupManager.hasPopup);
            // Nothing changed since the profile was loaded, so the commit writes nothing.
            Assert.Equal((NoError, ByPass), game.Commit());
        });
    }

    [Fact]
    public void A_commit_warns_of_the_old_counter_only_when_its_write_is_late() => Play(game =>
    {
        Profile.money++;
        Assert.Equal((NoError, UseLocal), game.Commit());
        Assert.False(game.Log.Has("Commiting Mismatch"));

        // Stalling the write keeps the second commit open while the server still has counter 1,
        // which is when the warning for the wished counter 2 is due. The prompt commit before it
        // must stay silent.
        Database.Spoil(nameof(IRealtimeDatabase.Write), Fault.Stall);
        Profile.money++;
        var late = Manager.CommitIfUserInfo("ingame_result_0");
        game.RunUntil(() => game.Log.Has("Commiting Mismatch commit counter Wish: 2 but 1"));
        Database.Release();
        Assert.Equal((NoError, UseLocal), game.Await(late));
    });

    [Fact]
    public void Commits_count_up_wait_their_turn_and_keep_what_changed_meanwhile() => Play(game =>
    {
        Database.Spoil(nameof(IRealtimeDatabase.Write), Fault.Stall);
        Profile.money = 111;
        var first = Manager.CommitIfUserInfo("ingame_result_0");
        // Wait until the write has reached the database; only then does the first commit hold the
        // turn that the next calls run into.
        game.RunUntil(() => Database.Hits == 1);
        // A forced commit does not queue as CommitIfUserInfo does. It throws when another commit
        // is under way.
        var forced = Manager.CommitForce(Profile, commitOnlyServer: true);
        var refused = Assert.Throws<InvalidOperationException>(() => game.Await(forced));
        Assert.Equal("Under commiting userinfo", refused.Message);

        Profile.point = 222;
        var second = Manager.CommitIfUserInfo("ingame_result_1");
        // The second commit is still waiting, but its change is already in the cache, so it would
        // outlast a crash during the wait.
        Assert.Contains("\"point\":222", UserDefault.GetString(Cache));
        Database.Heal();
        Database.Release();

        Assert.Equal((NoError, UseLocal), game.Await(first));
        // Point was changed while the first write was in flight. Finishing that write must raise
        // the counter to 1 without putting the older point back.
        Assert.Equal((111, 222, 1), (Profile.money, Profile.point, Profile.commitCounter));
        Assert.Equal((NoError, UseLocal), game.Await(second));
        Assert.Equal(2, Profile.commitCounter);
        Assert.True(game.ServerCopy().HasSameValue(DataSnapshot.Parse(UserDefault.GetString(Cache))));

        // Neither value has a usable successor: long.MaxValue would overflow and -5 is negative.
        // The count starts again at 0 in both cases.
        foreach (var outOfRange in new[] { long.MaxValue, -5 })
        {
            Profile.commitCounter = outOfRange;
            Assert.Equal(NoError, game.Await(Manager.CommitUserInfoToRemote()));
            Assert.Equal(0, game.ServerCopy().Child("commitCounter").GetLong(-1));
        }
    });

    [Fact]
    public void A_write_counts_only_when_it_is_both_stored_and_echoed() => Play(game =>
    {
        // The node already has this counter, so its first event must not pass for the echo.
        Profile.money = 5;
        Database.Answer(nameof(IRealtimeDatabase.Write), null);
        Assert.Equal(ServiceError, game.Await(Manager.CommitForce(Profile, commitOnlyServer: false)));

        Database.Heal();
        // Heal lifts the previous fault first, so that each failing case has one cause. The last
        // commit runs without a fault and must succeed.
        Database.Spoil(nameof(IRealtimeDatabase.Write), Fault.LoseAnswer);
        Assert.Equal(ServiceError, game.Await(Manager.CommitForce(Profile, commitOnlyServer: false)));

        Database.Heal();
        Assert.Equal(NoError, game.Await(Manager.CommitForce(Profile, commitOnlyServer: false)));
        Assert.Equal(2, game.Log.ClaimErrors("did not answer"));
    });

    [Fact]
    public void A_user_who_leaves_during_a_commit_gets_an_error_and_keeps_their_cache() => Play(game =>
    {
        // The key belongs to the signed-in user, so it is taken now; after signing out the cache
        // can only be read through the saved key.
        var cacheKey = UserDefault.GetUniqueKey(Cache);
        Profile.money = 7;
        var writing = Manager.CommitIfUserInfo("debug");
        var waiting = Manager.CommitIfUserInfo("debug");
        // Signing out must hit one commit in progress and one still queued behind it, so wait
        // until the first has taken its turn.
        game.RunUntil(() => Manager.userInfoCommitChecker.isActive);
        var cached = App.Services.Preferences.GetString(cacheKey);

        Manager.SignOut();

        Assert.Equal(ServiceError, game.Await(writing).error);
        Assert.Equal((ServiceError, ByPass), game.Await(waiting));
        Assert.True(Profile.IsEmpty);
        // Signing out empties the profile in memory, and neither pending commit may write that
        // emptiness over the cache.
        Assert.Equal(cached, App.Services.Preferences.GetString(cacheKey));
        Assert.Equal(Unknown, game.Await(Manager.FetchUserInfo("login")));
        game.Log.ClaimErrors("Debug.Assert");
    });

    [Fact]
    public void A_commit_with_no_profile_anywhere_creates_the_new_user_once()
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            game.StartBackend();
            // Signing in without a fetch leaves no profile in memory, in the cache or on the
            // server, so the commit itself has to create one.
            game.Await(Manager.ReqLoginWithAnonymous());
            Database.Spoil(nameof(IRealtimeDatabase.Write), Fault.Fail);
            Assert.Equal((ServiceError, ByPass), game.Commit());
            game.Log.ClaimErrors("Injected");

            Database.Heal();
            Assert.Equal((NoError, UseRemote), game.Commit());
            Assert.Equal(GameData.ServiceData.WelcomeMoney, Profile.money);
            // ByPass shows that the profile made by the previous commit was recognised and not
            // created a second time.
            Assert.Equal((NoError, ByPass), game.Commit());
        });
    }

    [Fact]
    public void A_commit_before_any_fetch_recovers_the_cache_instead_of_overwriting_it()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.StartSignedIn();
            Profile.money = 4242;
            // Saved to the cache only, so the server still holds the welcome amount and 4242
            // exists on the device alone.
            Manager.SaveLocalCahcedUserInfo();
        });
        device.Play(game =>
        {
            game.StartBackend();
            // No profile is loaded yet. Saving now must log an error and leave the cache alone, or
            // 4242 would be lost.
            Manager.SaveLocalCahcedUserInfo();
            GameData.localPolicyTermsData.localPolicyTerms = true;
            game.Await(Manager.GetSyncPolicyTerms());
            game.Log.ClaimErrors("no userinfo");

            Assert.Equal((NoError, UseRemote), game.Commit());
            Assert.Equal((4242, 4242), (Profile.money, game.ServerCopy().Child("money").GetLong()));
        });
    }

    [Fact]
    public void A_fetch_that_takes_the_server_copy_refills_and_levels_up() => Play(game =>
    {
        (Profile.otherMoney, Profile.level) = (0, 3);
        game.CommitMoney(0);
        var refill = GameData.ServiceData.ReviveNormalMoney;
        // An unreadable cache and an empty profile leave the server copy as the only source for
        // the fetch.
        UserDefault.SetString(Cache, "not a profile");
        Profile.SetAsEmpty();

        Assert.Equal(NoError, game.Await(Manager.FetchUserInfo("login")));

        // Money of 0 is refilled, and an opponent with 0 moves the player from level 3 to 4 with
        // that level's bot money.
        Assert.Equal((refill, 4, GameData.BotLevelData.GetBotLevel(4).Money), (Profile.money, Profile.level, Profile.otherMoney));
        // The refill stays on the device until the next commit, so the server still has 0.
        Assert.Equal(0, game.ServerCopy().Child("money").GetLong(-1));
        Assert.NotEqual(0, game.Log.ClaimErrors());
    });

    [Fact]
    public void A_profile_deleted_elsewhere_is_not_written_back_unasked() => Play(game =>
    {
        game.CommitMoney(900);
        // Removes the node directly, as another device could, while this one still has its profile
        // and cache.
        game.Await(Manager.userRef!.Remove());

        Assert.Equal(InvalidUserData, game.Await(Manager.FetchUserInfo("login")));
        Assert.False(game.ServerCopy().Exists);
        Assert.Null(game.Await(Manager.ReqUserInfo("money")));

        var commit = Manager.CommitIfUserInfo("debug");
        // There is no server copy left to take, so choosing the remote side produces the welcome
        // profile.
        game.Choose(UseRemote);
        Assert.Equal((NoError, UseRemote), game.Await(commit));
        Assert.Equal(GameData.ServiceData.WelcomeMoney, Profile.money);
        Assert.Equal((NoError, ByPass), game.Commit());
    });

    [Fact]
    public void Consents_and_direct_money_writes_leave_the_counter_alone() => Play(game =>
    {
        GameData.localPolicyTermsData.localPolicyTerms = true;
        game.Await(Manager.GetSyncPolicyTerms());
        Assert.True(game.Await(Manager.ReqUserInfo("policyTerms")).GetBool());

        // The two amounts add up to exactly long.MaxValue, the largest sum that does not overflow.
        Assert.True(game.Await(Manager.ReqSetMoney(long.MaxValue - 2)));
        Assert.True(game.Await(Manager.ReqAddMoney(2)));
        Assert.Equal(long.MaxValue, game.Await(Manager.ReqUserMoney()));
        Assert.Equal(0, game.ServerCopy().Child("commitCounter").GetLong(-1));
    });

    [Fact]
    public void A_conflict_whose_scene_ends_is_left_undecided_and_frees_the_turn() => Play(game =>
    {
        (Profile.money, Profile.commitCounter) = (31, 9);
        var commit = Manager.CommitIfUserInfo("debug");
        game.WaitFor<ResolveConflictPopup>();

        // Loading the active scene again ends the one that the popup belongs to, which cancels the
        // waiting commit instead of choosing a side for the player.
        game.Await(game.Director.Scenes.Load(game.Director.Scenes.Active!.Name));

        Assert.ThrowsAny<OperationCanceledException>(() => game.Await(commit));
        // That this commit can ask again proves that the cancelled one gave up its turn.
        commit = Manager.CommitIfUserInfo("debug");
        game.Choose(UseLocal);
        Assert.Equal((NoError, UseLocal), game.Await(commit));
        // The counter continues from the chosen local copy: 9 becomes 10, although the server was
        // still at 0.
        Assert.Equal((31, 10), (Profile.money, Profile.commitCounter));
    });

    /// <summary>
    /// Runs the script in a single Play on a fresh device, after sign-in, so the script starts with
    /// a loaded profile at counter 0.
    /// </summary>
    private static void Play(Action<Game> script)
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            game.StartSignedIn();
            script(game);
        });
    }

    /// <summary>
    /// Allows other handles to read and write, because a database file may still be open elsewhere
    /// and a stricter share mode could then be refused.
    /// </summary>
    private static string ReadShared(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
