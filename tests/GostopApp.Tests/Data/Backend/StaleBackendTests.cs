/*
 * Checks what happens when the server's database holds an older or a different record than the
 * device. The first tests age the database file between Play calls by restoring earlier bytes or
 * cutting its write-ahead log, then launch the app and watch whether it asks. The later ones build
 * both copies in a single Play through CommitForce, whose commitOnlyServer flag leaves the
 * device's copy alone. CachedMoney reads the device's side, and ServerCopy the other.
 */
using Services.Database;
using Services.Storage;
using static GostopApp.Data.Backend.FirebaseError;
using static GostopApp.Data.Backend.ResolveConflict;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Data.Backend;

/// <summary>A backend that knows less than the device, as a copy put back or a disk that lost its last writes leaves it.</summary>
public sealed class StaleBackendTests
{
    private const long Newest = 300;

    [Theory]
    [InlineData("put back")]
    [InlineData("log cut")]
    public void An_older_backend_is_a_question_and_the_device_keeps_its_newer_record_until_the_player_answers(string harm)
    {
        using var device = NewDevice(isReturning: true);
        var backend = BackendFile(device);
        device.Play(game => CommitAtTable(game, 100));
        // The restorable copy is taken while the server still has 100, before the later commits.
        var older = File.ReadAllBytes(backend);

        using (var holder = SqliteFile.Open(backend, "SELECT 1"))
        {
            // While another connection holds the file, the game's writes stay in the write-ahead log.
            device.Play(game =>
            {
                CommitAtTable(game, 200);
                game.CommitMoney(Newest);
            });
            if (harm == "log cut")
            {
                // Both files are read before the holder is released, because closing the last
                // connection makes SQLite fold the log into the database and delete it. Writing
                // the saved bytes back restores the state of a log that was never folded in.
                older = File.ReadAllBytes(backend);
                var log = File.ReadAllBytes(backend + "-wal");
                // Spoils 200 bytes in the middle. SQLite replays a log up to the first frame whose
                // checksum does not match, so earlier commits may survive but the newest is lost.
                Array.Fill(log, (byte)0x5A, log.Length / 2, 200);
                holder.Dispose();
                File.WriteAllBytes(backend + "-wal", log);
            }
        }
        // A log left beside the restored file could bring the newer commits back. In the other
        // case the damaged log is the harm and has to stay.
        if (harm == "put back")
            File.Delete(backend + "-wal");
        // The shared-memory file indexes the old log. SQLite builds a new one when it is gone.
        File.Delete(backend + "-shm");
        File.WriteAllBytes(backend, older);

        device.Play(game =>
        {
            App.Launch();
            game.RunUntil(() => game.IsAtTable || game.Find<ResolveConflictPopup>() is not null);
            Assert.False(game.IsAtTable);
            Assert.Equal(Newest, CachedMoney());
            // The restored file gives 100, while the cut log may give 100 or 200 depending on
            // where the damage falls. Neither may give 300.
            Assert.InRange(game.ServerCopy().Child("money").GetLong(), 100, Newest - 1);
            // Stops with the question unanswered. The next launch must ask it again and still have
            // 300 to offer.
            game.Kill();
        });

        device.Play(game =>
        {
            App.Launch();
            game.Choose(UseLocal);
            game.RunUntilTable();
            Assert.Equal((Newest, Newest), (Profile.money, game.ServerCopy().Child("money").GetLong()));
        });
    }

    [Fact]
    public void A_disk_that_fills_while_the_question_stands_ends_start_up_on_the_full_disk_screen()
    {
        using var device = NewDevice(isReturning: true);
        var backend = BackendFile(device);
        device.Play(game => CommitAtTable(game, 100));
        var older = File.ReadAllBytes(backend);
        device.Play(game => CommitAtTable(game, 200));
        File.Delete(backend + "-wal");
        File.Delete(backend + "-shm");
        File.WriteAllBytes(backend, older);

        var full = new StorageException(backend, "SQLite Error 13: 'database or disk is full'.", isFull: true);
        // The device already wraps its services, so that wrapper is kept and called first;
        // replacing it would lose what it sets up.
        var wrap = device.WrapServices!;
        device.WrapServices = services =>
        {
            var wrapped = wrap(services);
            var database = new Faults<IRealtimeDatabase>(wrapped.Database);
            database.Spoil(nameof(IRealtimeDatabase.Write), Fault.Fail, full);
            return wrapped with { Database = database.Service };
        };
        device.Play(game =>
        {
            App.Launch();
            // Keeping the local record means writing 200 to the server, and this is the write that
            // meets the full disk.
            game.Choose(UseLocal);
            game.WaitFor<UnreadableDataScene>();
            game.Run(1);
            game.SaveScreen("record-question-disk-full");
            Assert.True(game.HasText("저장 공간이 부족합니다") && game.HasText("저장 공간을 확보한 뒤"));
            // The player must see the cause, not the general message about missing user data, and
            // must not reach the table.
            Assert.False(game.HasText("유저 정보를 받지 못했습니다.") || game.IsAtTable);
            Assert.Equal(200, CachedMoney());
            Assert.All(game.Log.Entries, entry => Assert.Equal("", entry.StackTrace));
            game.Log.ClaimErrors();
        });
    }

    /// <summary>
    /// The device's copy is acknowledged at one counter; the server's, whose money differs, is at another. Only a copy that
    /// can rest on a later commit is taken unasked.
    /// </summary>
    [Theory]
    [InlineData(36, 37, 60, "taken")] // written later by another device
    [InlineData(36, 36, 60, "taken")] // the same next commit, written later by another device
    [InlineData(0, 0, 60, "taken")] // a new profile or a migration, which write 0, at the counter the device knew
    [InlineData(long.MaxValue, 0, 60, "taken")] // the counter started again after its largest value
    [InlineData(long.MaxValue, 4, 60, "taken")]
    [InlineData(-5, 0, 60, "taken")] // and after a negative one
    [InlineData(36, 0, 60, "taken")] // a profile made anew since
    [InlineData(36, 0, -60, "asked")] // a profile made before the device's commit
    [InlineData(36, 15, 60, "asked")] // an older copy, whatever its clock says
    [InlineData(36, 15, -60, "asked")]
    [InlineData(36, 35, -60, "asked")]
    [InlineData(long.MaxValue, long.MaxValue - 1, -60, "asked")]
    public void Only_a_server_copy_that_can_follow_the_acknowledged_one_replaces_it_unasked(
        long deviceCounter, long serverCounter, double serverLaterBySeconds, string outcome) => Device.PlayOnce(game =>
    {
        game.StartSignedIn();
        var acknowledged = Copy(Profile, money: 1000, deviceCounter, timestamp: 1_700_000_000_000);
        // The first commit puts the same copy on the device and the server, which makes it the
        // acknowledged one. The second changes the server alone, so the two sides then differ in
        // money.
        Assert.Equal(NoError, game.Await(Manager.CommitForce(acknowledged, commitOnlyServer: false)));
        // The offset is in seconds and the timestamp in milliseconds: 60 places the server copy
        // 60,000 later, -60 as much earlier.
        var server = Copy(Profile, money: 2000, serverCounter, acknowledged.commitTimestamp + serverLaterBySeconds * 1000);
        Assert.Equal(NoError, game.Await(Manager.CommitForce(server, commitOnlyServer: true)));

        var commit = Manager.CommitIfUserInfo("debug");
        // Either result ends the wait, so a wrong outcome fails in the assertions below and not by
        // running out of time.
        game.RunUntil(() => commit.IsCompleted || game.Find<ResolveConflictPopup>() is not null);

        if (outcome == "taken")
        {
            Assert.Equal((NoError, UseRemote), game.Await(commit));
            Assert.Equal((2000, 2000), (Profile.money, CachedMoney()));
        }
        else
        {
            // Until the player answers, the commit stays open and both the profile and the cache
            // keep the device's 1000.
            Assert.False(commit.IsCompleted);
            Assert.Equal((1000, 1000), (Profile.money, CachedMoney()));
            game.Choose(UseLocal);
            Assert.Equal((NoError, UseLocal), game.Await(commit));
            Assert.Equal(1000, game.ServerCopy().Child("money").GetLong());
        }
    });

    [Fact]
    public void Consents_written_elsewhere_under_the_same_commit_are_written_over_unasked() => Device.PlayOnce(game =>
    {
        game.StartSignedIn();
        game.CommitMoney(1000);
        // Money, counter and timestamp are equal, so the flipped consent is the only difference
        // between the copies.
        var elsewhere = Copy(Profile, money: 1000, Profile.commitCounter, Profile.commitTimestamp);
        elsewhere.policyTerms = !Profile.policyTerms;
        Assert.Equal(NoError, game.Await(Manager.CommitForce(elsewhere, commitOnlyServer: true)));

        Assert.Equal((NoError, UseLocal), game.Commit());
        Assert.Null(game.Find<ResolveConflictPopup>());
    });

    /// <summary>
    /// The pattern ends in .sqlite, so the -wal and -shm files beside the database do not count as
    /// matches for Single.
    /// </summary>
    private static string BackendFile(Device device) =>
        Directory.GetFiles(device.Folder, "*-live.*.sqlite", SearchOption.AllDirectories).Single();

    private static void CommitAtTable(Game game, long money)
    {
        App.Launch();
        game.RunUntilTable();
        game.CommitMoney(money);
    }

    /// <summary>
    /// Reads the cache instead of Profile, which shows what a restart would find. The check for an
    /// empty result keeps an unreadable cache from passing as an amount.
    /// </summary>
    private static long CachedMoney()
    {
        var cached = new RemoteUserInfo();
        cached.FromJson(UserDefault.GetString(UserDefault.eKEY_ENCRYPTED_STRING.USER_LOCAL_CACHE), isAutoMigration: false);
        Assert.False(cached.IsEmpty);
        return cached.money;
    }

    /// <summary>
    /// The three values are set after CopyFrom, which would otherwise overwrite them with those of
    /// the source profile.
    /// </summary>
    private static RemoteUserInfo Copy(RemoteUserInfo profile, long money, long counter, double timestamp)
    {
        var copy = new RemoteUserInfo();
        copy.CopyFrom(profile);
        (copy.money, copy.commitCounter, copy.commitTimestamp) = (money, counter, timestamp);
        return copy;
    }
}
