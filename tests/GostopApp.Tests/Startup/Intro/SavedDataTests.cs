/*
 * Starts the game on devices whose stored files were damaged, emptied, locked, deleted or reported
 * as unusable, and checks whether start-up reaches the table or stops on UnreadableDataScene. A
 * test prepares the harm on the device's folder, its Disk or its WrapServices, then launches
 * inside Play and drives the game by its texts, clicks and Escape. The harm has to be ready before
 * the Play that should meet it, and bytes to compare later are read after the harm and before that
 * Play. Damage, Apply and Immutable change the files, and disposing what Apply returns takes a
 * lock off again. The later tests cover a sign-out and an account deletion, whose traces on the
 * device must not be taken for lost data.
 */
using System.Diagnostics;
using Services.Database;
using Services.Storage;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Startup.Intro;

public sealed class SavedDataTests
{
    /// <summary>
    /// Apply writes this text into the cache row, and the harm test later looks for the same text
    /// under the key for damaged caches, so both must use this one constant.
    /// </summary>
    private const string DamagedCache = "bm90IGEgcHJvZmlsZQ==";

    /// <summary>
    /// A from of 16 or 4096 keeps that many leading bytes and overwrites the rest, while 0 stands
    /// for a file emptied to no bytes at all.
    /// </summary>
    [Theory]
    [InlineData("preferences.sqlite", 16)]
    [InlineData("device.sqlite", 16)]
    [InlineData("*-live.*.sqlite", 16)]
    [InlineData("*-live.*.sqlite", 4096)]
    [InlineData("preferences.sqlite", 0)]
    [InlineData("*-live.*.sqlite", 0)]
    public void A_damaged_file_is_named_in_the_window_in_Korean_and_left_as_it_is(string pattern, int from)
    {
        using var device = NewDevice(isReturning: true);
        // Single fails the test when the pattern matches no file or more than one, so the harm
        // cannot miss its target unnoticed.
        var file = Directory.GetFiles(device.Folder, pattern, SearchOption.AllDirectories).Single();
        if (from == 0)
            File.WriteAllBytes(file, []);
        else
            Damage(file, from);
        // Read after the harm, so the comparison at the end is with the spoilt bytes and shows
        // that the game wrote nothing to them.
        var damaged = File.ReadAllBytes(file);

        device.Play(game =>
        {
            App.Launch();
            var scene = game.WaitFor<UnreadableDataScene>(seconds: 10);
            game.Run(0.5);
            // The name is cut at its first dot: an emptied preferences.sqlite gives
            // "unreadable-preferences-emptied".
            game.SaveScreen($"unreadable-{Path.GetFileNameWithoutExtension(file).Split('.')[0]}{(from == 0 ? "-emptied" : "")}");
            Assert.True(game.HasText("저장된 데이터를 읽을 수 없습니다") && game.HasText("아무것도 덮어쓰지 않았습니다."));
            // Equal checks both directions: the sentence on an empty file must show for an emptied
            // one and must be absent for a damaged one.
            Assert.Equal(from == 0, game.HasText("비어 있습니다. 새로 시작하면"));
            Assert.Contains(Path.GetFileName(file), game.TextsOf(scene));
            // The path on the screen may hold zero-width spaces, which let a long line wrap. They
            // are taken out first, or the folder would not compare equal.
            Assert.Contains(Path.GetDirectoryName(file), game.TextsOf(scene).Select(text => text.Replace("\u200B", "")));
            Assert.False(game.HasText("일시적인 오류"));
            // An entry with a stack trace would mean that the harm was logged as a raw exception
            // and not as a plain message.
            Assert.All(game.Log.Entries, entry => Assert.Equal("", entry.StackTrace));

            game.ClickText("게임 종료");
            Assert.True(game.Director.HasQuit);
            game.Log.ClaimErrors();
        });

        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    /// <summary>The full disk leaves the empty file that the start made, which is not a player's record emptied.</summary>
    [Theory]
    [InlineData("in-use.lock", "게임 데이터 폴더를 잠글 수 없습니다", "잠금 파일을 열 수 없습니다.")]
    [InlineData("gostop", "게임 데이터 폴더를 만들 수 없습니다", "파일을 다른 곳으로 옮긴 뒤")]
    [InlineData("tessel-live", "게임 데이터를 저장할 수 없습니다", "위 폴더에 쓸 수 있게 한 뒤")]
    [InlineData("preferences.sqlite", "저장 공간이 부족합니다", "저장 공간을 확보한 뒤")]
    public void A_data_folder_that_cannot_be_held_made_or_written_is_named_and_nothing_is_played(
        string name, string heading, string said)
    {
        // Only the full-disk case runs on a device that is not returning, so that the empty file
        // written below cannot be mistaken for the record of an earlier player.
        using var device = NewDevice(isReturning: name != "preferences.sqlite");
        var file = Path.Combine(device.Folder, name);
        if (name == "preferences.sqlite")
            File.WriteAllBytes(file, []);
        // Throwing here makes the services fail to open during the launch. The flags pick the
        // heading: isLock gives the one on locking, isUnwritable with isInTheWay the one on making
        // the folder, isUnwritable alone the one on saving, and isFull the one on space.
        device.WrapServices = _ => throw (name switch
        {
            "in-use.lock" => new StorageException(file, "Access to the path is denied.", isLock: true),
            "gostop" => new StorageException(file, $"{file} is a file, not a folder.", isUnwritable: true, isInTheWay: true),
            "tessel-live" => new StorageException(file, "SQLite Error 8: 'attempt to write a readonly database'.", isUnwritable: true),
            _ => new StorageException(file, "SQLite Error 13: 'database or disk is full'.", isFull: true),
        });

        device.Play(game =>
        {
            App.Launch();
            var scene = game.WaitFor<UnreadableDataScene>(seconds: 10);
            game.Run(0.5);
            game.SaveScreen($"unreadable-{name}");
            Assert.True(game.HasText(heading) && game.HasText(said));
            // None of these cases found a record unreadable, so neither that heading nor the words
            // on losing records may show.
            Assert.False(game.HasText("저장된 데이터를 읽을 수 없습니다") || game.HasText("기록을\n잃게"));
            Assert.Contains(name, game.TextsOf(scene));
            // Five more seconds give start-up time to go on behind the screen, which it must not
            // do.
            game.Run(5);
            Assert.False(game.IsAtTable);
            game.Log.ClaimErrors(file);
        });
    }

    /// <summary>
    /// The saved-data screen has nothing open on it, whether the services refused to open or start-up stopped on it: Escape
    /// asks whether to quit, as it does anywhere else, and 종료 quits. A second start of the game brings it forward with the
    /// notice that says why, as it would any other screen.
    /// </summary>
    [Theory]
    [InlineData("preferences.sqlite", 0)]
    [InlineData("device.sqlite", 0)]
    [InlineData("", 1)]
    [InlineData("", 6)]
    public void The_saved_data_screen_tells_of_a_second_start_and_asks_on_Escape_whether_to_quit(string damaged, int fullAtWrite)
    {
        using var device = NewDevice(isReturning: true);
        // A row brings one of two harms. With a file name the whole file is overwritten, header
        // included; here 0 is an offset for Damage and does not mean an emptied file.
        if (damaged != "")
            Damage(Path.Combine(device.Folder, "data", damaged), from: 0);
        // Rows without a file name leave the files whole and pass 1 or 6 as FullAt, so that
        // start-up is stopped by the disk and not by a damaged file.
        device.Disk = new FillingDisk { FullAt = fullAtWrite };

        device.Play(game =>
        {
            App.Launch();
            game.WaitFor<UnreadableDataScene>(seconds: 10);
            game.Run(0.5);
            // Both texts must be absent at first, or finding them later would not prove that the
            // second start and Escape brought them up.
            Assert.False(game.HasText("게임을 종료하시겠습니까?") || game.HasText("게임이 이미 실행 중입니다."));
            var name = damaged == "" ? $"full-{fullAtWrite}" : damaged;

            App.TellOfSecondStart();
            game.Run(0.5);
            game.SaveScreen($"unreadable-second-start-{name}");
            Assert.True(game.HasText("게임이 이미 실행 중입니다."));

            // Escape is pressed twice in this test: the first question is cancelled and must leave
            // the game running, the second is confirmed and must quit.
            game.PressEscape();
            game.Run(0.5);
            game.SaveScreen($"unreadable-escape-{name}");
            Assert.True(game.HasText("게임을 종료하시겠습니까?"));
            game.ClickText("취소");
            game.Run(0.5);
            Assert.False(game.HasText("게임을 종료하시겠습니까?") || game.Director.HasQuit);

            game.PressEscape();
            game.Run(0.5);
            game.ClickText("종료");
            Assert.True(game.Director.HasQuit);
            Assert.All(game.Log.Entries, entry => Assert.Equal("", entry.StackTrace));
            game.Log.ClaimErrors("The data file '");
        });
    }

    /// <summary>
    /// A disk with a little room lets the files be made, and fills as the backend first writes: that is no passing error,
    /// and a retry would only find the disk as full. Any other failure there is still one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_start_that_fills_the_disk_says_so_and_one_that_fails_otherwise_is_a_passing_error(bool isDiskFull)
    {
        using var device = new Device();
        // The path is only carried by the exception below; the test neither creates nor reads this
        // file.
        var file = Path.Combine(device.Folder, "backend.sqlite");
        device.WrapServices = services =>
        {
            // The real database stays behind the wrapper and only Read is spoilt. The null leaves
            // Fault.Fail to bring its own error, which must count as a passing one.
            var database = new Faults<IRealtimeDatabase>(services.Database);
            database.Spoil(nameof(IRealtimeDatabase.Read), Fault.Fail,
                isDiskFull ? new StorageException(file, "SQLite Error 13: 'database or disk is full'.", isFull: true) : null);
            return services with { Database = database.Service };
        };

        device.Play(game =>
        {
            App.Launch();
            // Waiting for either outcome lets a wrong one reach the checks below, which then say
            // what differs, where waiting for the expected one would only run out of time.
            game.RunUntil(() => game.Find<UnreadableDataScene>() is not null || game.HasText("일시적인 오류가 발생했습니다."));
            game.Run(0.5);
            Assert.Equal(isDiskFull, game.HasText("저장 공간이 부족합니다") && game.HasText("저장 공간을 확보한 뒤"));
            Assert.Equal(!isDiskFull, game.HasText("일시적인 오류가 발생했습니다."));
            if (isDiskFull)
            {
                game.SaveScreen("unreadable-first-start-disk-full");
                Assert.All(game.Log.Entries, entry => Assert.Equal("", entry.StackTrace));
            }

            game.Log.ClaimErrors();
        });
    }

    /// <summary>
    /// The three rows are an emptied file, a missing file, and an emptied file on a device without
    /// the mark of an earlier sign-in.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_lost_sign_in_of_a_player_is_said_and_no_new_player_takes_their_place(bool isEmptied, bool isFromEarlierBuild)
    {
        using var device = NewDevice(isReturning: true);
        var file = Path.Combine(device.Folder, "data", "device.sqlite");

        // A build before the mark of a sign-in kept none, yet its player had signed in all the same.
        if (isFromEarlierBuild)
        {
            var preferences = Directory.GetFiles(device.Folder, "preferences.sqlite", SearchOption.AllDirectories).Single();
            // SELECT 1 changes nothing in the file. The connection is closed at the end of this
            // block, before the game opens the same file.
            using var stored = SqliteFile.Open(preferences, "SELECT 1");
            stored.Execute("DELETE FROM preferences WHERE key LIKE 'SIGNED_IN_BEFORE%'");
        }
        if (isEmptied)
            File.WriteAllBytes(file, []);
        else
            File.Delete(file);

        device.Play(game =>
        {
            App.Launch();
            var scene = game.WaitFor<UnreadableDataScene>(seconds: 10);
            game.Run(0.5);
            game.SaveScreen("unreadable-sign-in");
            // The heading tells the two losses apart, an empty file from a missing one, though
            // both end on the same scene.
            Assert.True(game.HasText(isEmptied ? "로그인 정보 파일이 비어 있습니다" : "로그인 정보 파일이 없습니다"));
            Assert.True(game.HasText("아무것도 덮어쓰지 않았습니다."));
            Assert.Contains("device.sqlite", game.TextsOf(scene));
            game.ClickText("게임 종료");
            game.Log.ClaimErrors();
        });

        // The loss must stay as it was found: an emptied file is still there with no bytes, and a
        // deleted one has not been made again. Length throws for a missing file, so it is read
        // only in the emptied case.
        Assert.Equal(isEmptied, File.Exists(file));
        Assert.Equal(0, isEmptied ? new FileInfo(file).Length : 0);
        var backend = Directory.GetFiles(device.Folder, "*-live.*.sqlite", SearchOption.AllDirectories).Single();
        // One row in accounts shows that the stopped start made no new guest beside the player.
        // The block closes the file before the next start uses it.
        using (var accounts = SqliteFile.Open(backend, "SELECT 1"))
            Assert.Equal(1L, accounts.Query("SELECT count(*) FROM accounts", row => row.GetInt64(0)).Single());

        // Told, the player may still choose to sign in anew: with a linked account that brings the profile back.
        device.Play(game =>
        {
            App.Launch();
            game.WaitFor<UnreadableDataScene>(seconds: 10);
            game.Run(0.5);
            // This choice ends the game and does not lead to the login buttons in the same run,
            // which is why a third start follows.
            game.ClickText("새로 로그인");
            Assert.True(game.Director.HasQuit);
            game.Log.ClaimErrors();
        });
        // After that choice the same missing sign-in no longer stops start-up: the terms and the
        // login buttons come up, and a guest gets to the table.
        device.Play(game =>
        {
            App.Launch();
            game.Settled<PolicyTermsPopup>();
            game.ClickText("동의하고 시작");
            game.ChooseLogin("게스트로 시작");
            game.RunUntilTable();
        });
    }

    /// <summary>
    /// Each harm ends either at the table, on a profile that is whole and as new as its last confirmed commit, or on the
    /// window that names the file, with the file as it was found.
    /// </summary>
    [Theory]
    [InlineData("preferences.sqlite", Harm.Damage, false)]
    [InlineData("preferences.sqlite", Harm.Empty, false)]
    [InlineData("preferences.sqlite", Harm.Lock, true)]
    [InlineData("device.sqlite", Harm.Damage, false)]
    [InlineData("device.sqlite", Harm.Empty, false)]
    [InlineData("device.sqlite", Harm.Lock, true)]
    [InlineData("*-live.*.sqlite", Harm.Damage, false)]
    [InlineData("*-live.*.sqlite", Harm.Empty, false)]
    [InlineData("*-live.*.sqlite", Harm.Lock, true)]
    [InlineData("cache", Harm.Damage, true)]
    [InlineData("cache", Harm.Empty, true)]
    public void Harmed_saved_data_ends_on_a_whole_recent_profile_or_on_the_file_untouched(
        string pattern, Harm harm, bool reachesTable)
    {
        // Committed before the harm, so finding 12,345 at the table afterwards tells the player's
        // own profile from a blank or older one.
        const long Confirmed = 12_345;
        using var device = NewDevice(isReturning: true);
        // The counter is read after the commit and is the lower bound for the profile that the
        // harmed start may show.
        var counter = device.Play(game =>
        {
            game.StartSignedIn();
            game.CommitMoney(Confirmed);
            return Profile.commitCounter;
        });

        // The word "cache" is no file pattern: it means one row inside preferences.sqlite, so the
        // path is built directly.
        var file = pattern == "cache"
            ? Path.Combine(device.Folder, "data", "preferences.sqlite")
            : Directory.GetFiles(device.Folder, pattern, SearchOption.AllDirectories).Single();
        // Held until the test ends, because a lock has to last through the second start. Being
        // declared after device, it is disposed first, and the file is unlocked again before the
        // device goes.
        using var harmed = Apply(harm, file, isCache: pattern == "cache");
        // Read after Apply, since damaging a file, or adding triggers where it cannot be locked,
        // changes its bytes too.
        var found = File.ReadAllBytes(file);

        device.Play(game =>
        {
            App.Launch();
            Assert.Equal(reachesTable, game.ReachTableOrStop());
            if (reachesTable)
            {
                Assert.Equal((Confirmed, false), (Profile.money, Profile.IsEmpty));
                // Start-up may commit again and raise the counter, so a higher value is fine,
                // while a lower one would mean an older profile.
                Assert.InRange(Profile.commitCounter, counter, long.MaxValue);
            }
            game.Log.ClaimErrors();
            game.Kill();
        });

        // Compared only when start-up stopped, as a game that reaches the table may go on writing
        // to its files.
        if (!reachesTable)
            Assert.Equal(found, File.ReadAllBytes(file));
        // A damaged cache value is kept under a key of its own and must be there exactly once. For
        // the emptied cache no such row is checked, as there is no content to keep.
        if (pattern == "cache" && harm == Harm.Damage)
        {
            using var preferences = SqliteFile.Open(file, "SELECT 1");
            var kept = preferences.Query(
                "SELECT value FROM preferences WHERE key GLOB 'USER_LOCAL_CACHE_DAMAGED_*'", row => row.GetString(0));
            Assert.Equal([DamagedCache], kept);
        }
    }

    [Fact]
    public void A_device_that_signed_out_starts_as_new()
    {
        using var device = NewDevice(isReturning: true);
        device.Play(game =>
        {
            App.Launch();
            game.RunUntilTable();
            // The personal data goes first, while user still gives the id to delete under. Save
            // comes before Kill, so that the removal is stored when the game ends abruptly.
            UserDefault.DeletePersonalData(FirebaseManager.Instance.user!.UserId);
            FirebaseManager.Instance.SignOut();
            UserDefault.Save();
            game.Kill();
        });
        // The same missing file stops a player who was signed in. Here the player left on purpose,
        // so the next start must go to the terms and the login buttons.
        File.Delete(Path.Combine(device.Folder, "data", "device.sqlite"));

        device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.ChooseLogin("게스트로 시작");
            game.RunUntilTable();
        });
    }

    [Fact]
    public void A_deletion_that_landed_unseen_is_finished_at_the_next_start_without_a_blank_record_to_choose()
    {
        using var device = SpoiltDatabase.NewDevice();
        device.Play(game => game.FirstStart());
        var deleted = device.Play(game =>
        {
            game.StartSignedIn();
            // The removal reaches the database but its answer is lost, and the failing Read keeps
            // the game from looking whether it took effect. The deletion therefore returns false
            // although the account is gone.
            SpoiltDatabase.Database.Spoil(nameof(IRealtimeDatabase.Remove), Fault.LoseAnswer);
            SpoiltDatabase.Database.Spoil(nameof(IRealtimeDatabase.Read), Fault.Fail);
            Assert.False(game.Await(Manager.RealTimeDatabaseDeleteUser()));
            game.Log.ClaimErrors();
            return Manager.user!.UserId;
        });

        device.Play(game =>
        {
            App.Launch();
            // The next start, with the database answering again, settles the open deletion and
            // tells the player before it asks for terms.
            game.RunUntilText("지난번에 요청한 계정 삭제가 완료되었습니다.");
            game.SaveScreen("intro-deletion-finished");
            game.ClickText("확인");
            game.AcceptTerms();
            game.ChooseLogin("게스트로 시작");
            game.RunUntilTable();
            // A new id, the welcome money and no conflict popup together show a fresh guest, not
            // the deleted account revived or offered as a blank record.
            Assert.NotEqual(deleted, Manager.user!.UserId);
            Assert.Equal(GameData.ServiceData.WelcomeMoney, Profile.money);
            Assert.Null(game.Find<ResolveConflictPopup>());
        });
    }

    public enum Harm
    {
        /// <summary>
        /// For a file, the bytes after the first 16 are overwritten; for the cache row, the value
        /// becomes DamagedCache.
        /// </summary>
        Damage,
        Empty,

        /// <summary>The file can be read but not written, as on a full or read-only disk.</summary>
        Lock,
    }

    /// <summary>
    /// Does the harm at once and returns what undoes it. Only a lock has something to undo. The
    /// cache is paired with Damage and Empty alone, since any harm but Empty writes DamagedCache
    /// there.
    /// </summary>
    private static IDisposable Apply(Harm harm, string file, bool isCache)
    {
        if (isCache)
        {
            var value = harm == Harm.Empty ? "" : DamagedCache;
            using var preferences = SqliteFile.Open(file, "SELECT 1");
            // Exactly one row must change: an update that matched no key would leave the cache
            // whole and let the test pass without any harm.
            Assert.Equal(1, preferences.Execute("UPDATE preferences SET value = $1 WHERE key GLOB 'USER_LOCAL_CACHE_LIVE_*'", value));
            return Nothing.Instance;
        }

        switch (harm)
        {
            case Harm.Damage:
                Damage(file);
                return Nothing.Instance;
            case Harm.Empty:
                File.WriteAllBytes(file, []);
                return Nothing.Instance;
            default:
                return new Immutable(file);
        }
    }

    /// <summary>Overwrites a file from a byte on: past its first 16 bytes SQLite still knows it, and from 0 it does not.</summary>
    private static void Damage(string file, int from = 16)
    {
        // The length stays the same: 8192 bytes from 16 on means 8176 bytes overwritten. A file
        // shorter than from makes Array.Fill throw on the negative count.
        var bytes = File.ReadAllBytes(file);
        Array.Fill(bytes, (byte)0x5A, from, bytes.Length - from);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>
    /// Lets callers dispose every harm in the same way. It holds no state, so one instance can be
    /// shared.
    /// </summary>
    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// Makes a file unwritable even for the superuser, which the tests may run as. Where the file system will not, every
    /// table of the file refuses new rows instead, as a full disk would.
    /// </summary>
    private sealed class Immutable : IDisposable
    {
        private readonly string _file;
        /// <summary>
        /// True when chattr set the flag, so Dispose knows whether there is one to take off.
        /// </summary>
        private readonly bool _isLocked;

        public Immutable(string file)
        {
            _file = file;
            _isLocked = Chattr("+i");
            if (_isLocked)
                return;

            // The fallback gives each table a trigger that fails its inserts, such as
            // refuse_preferences for preferences. Reads still work, as they do on a locked file.
            using var database = SqliteFile.Open(file, "SELECT 1");
            foreach (var table in database.Query("SELECT name FROM sqlite_master WHERE type = 'table'", row => row.GetString(0)))
                database.Execute($"CREATE TRIGGER refuse_{table} BEFORE INSERT ON {table} BEGIN SELECT RAISE(FAIL, 'disk is full'); END");
        }

        public void Dispose()
        {
            // An immutable file cannot be deleted either, so the flag has to go before the folder
            // can be cleared. The triggers of the fallback stay in the file.
            if (_isLocked)
                Chattr("-i");
        }

        /// <summary>
        /// Returns true only when the command ran and ended with 0. A file system without the flag
        /// or a user without the right gives another exit code, and the caller falls back to
        /// triggers.
        /// </summary>
        private bool Chattr(string flag)
        {
            try
            {
                using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, _file]) { RedirectStandardError = true });
                chattr!.WaitForExit();
                return chattr.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                // Thrown when the program cannot be started, for example where chattr is not
                // installed; that counts as not locked.
                return false;
            }
        }
    }
}
