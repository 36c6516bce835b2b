/*
 * Checks what is left on disk, and what the player is told, when a commit is cut short or storage
 * fails. A Device keeps its folder between Play calls, so a second Play starts from whatever the
 * first one left there. Harm comes from outside the game: a killed process, overwritten bytes, or
 * SQL run on a database through SqliteFile.Open. After the harm a test compares the profile in
 * memory with the server copy or the file bytes, and claims the errors it expected from the game
 * log.
 */
using System.Diagnostics;
using Services.Storage;
using static GostopApp.Data.Backend.FirebaseError;
using static GostopApp.Tests.Harness.BackendSteps;

namespace GostopApp.Tests.Data.Backend;

public sealed class DurabilityTests
{
    /// <summary>
    /// An unset or non-numeric variable gives 2 rounds. A value that parses is taken as it is, so 0
    /// would run no round at all.
    /// </summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("GOSTOP_SOAK_KILLS"), out var kills) ? kills : 2;

    [Fact]
    public void A_process_killed_while_committing_restarts_on_a_whole_and_recent_profile()
    {
        using var device = new Device();
        // The rounds share one device, so each starts on the profile that the previous kill left
        // and the count keeps climbing.
        for (var round = 0; round < Kills; round++)
        {
            var confirmed = CommitUntilKilled(device.Folder);
            device.Play(game =>
            {
                game.StartSignedIn();
                var games = Profile.playCount;
                // A number is printed only after its commit returned, so the profile may not be
                // behind it. The kill can also land between a stored commit and its print: with 41
                // confirmed, 41 and 42 are both right, but 43 is not, since 42 would have been
                // printed first.
                Assert.InRange(games, confirmed, confirmed + 1);
                // The committer gives these fields the same number before each commit, so a
                // difference between them would reveal a half-written profile.
                Assert.Equal((games, games, games), (Profile.money, Profile.point, Profile.recordUserInfo.TotalWin));
                Assert.Equal(games, game.ServerCopy().Child("playCount").GetLong());
            });
        }
    }

    [Theory]
    [InlineData("*-live.*.sqlite")]
    [InlineData("device.sqlite")]
    public void A_damaged_file_stops_the_start_and_is_left_as_it_is(string pattern)
    {
        using var device = new Device();
        device.Play(game => game.StartSignedIn());
        // Single throws unless exactly one file matches, so a pattern has to identify one
        // database.
        var file = Directory.GetFiles(device.Folder, pattern, SearchOption.AllDirectories).Single();
        var damaged = File.ReadAllBytes(file);
        // Overwrites bytes 4096 to 8191 and leaves the first 4096, with the SQLite header, intact.
        // The file still looks like a database when opened, and a file shorter than 8192 bytes
        // would make Fill throw.
        Array.Fill(damaged, (byte)0x5A, 4096, 4096);
        File.WriteAllBytes(file, damaged);

        device.Play(game =>
        {
            // The damage may surface at either of two points. If the dependency check reports it,
            // the backend is not started; if the check passes, starting must throw an exception
            // that names the damaged file.
            if (game.Await(Manager.CheckDependencies()) == NoError)
                Assert.Equal(file, Assert.Throws<StorageException>(() => game.StartBackend()).FilePath);
            Assert.NotEqual(NoError, game.Await(Manager.FetchUserInfo("login")));
            Assert.True(Profile.IsEmpty);
            Assert.NotEqual(0, game.Log.ClaimErrors(file));
            game.Log.ClaimErrors();
        });

        // Comparing the bytes shows that nothing tried to repair, replace or write to the file
        // during the failed start.
        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    /// <summary>A file that refuses every write fails the same way each time, which the log tells once.</summary>
    [Theory]
    [InlineData("UPDATE documents SET json = substr(json, 1, 40) WHERE path LIKE 'users/%'", 2)]
    [InlineData("CREATE TRIGGER refuse BEFORE INSERT ON documents BEGIN SELECT RAISE(FAIL, 'disk is full'); END", 1)]
    public void A_damaged_record_or_an_unwritable_database_fails_the_commit_and_keeps_the_progress(string harm, int lines) =>
        Device.PlayOnce(game =>
        {
            var file = Path.Combine(game.Host.DataFolder, "backend.sqlite");
            game.StartSignedIn(file);
            // The harm comes after sign-in, so the start itself reads good data. The first case
            // cuts stored user records to 40 characters, which leaves broken JSON; the second
            // makes each insert into the table fail.
            SqliteFile.Open(file, harm).Dispose();
            Profile.money = 808;

            Assert.Equal(ServiceError, game.Commit().Item1);
            // With the profile emptied, 808 can only come back from the device's own cache,
            // because the server never accepted it.
            Profile.SetAsEmpty();
            Assert.Equal(ServiceError, game.Await(Manager.FetchUserInfo("login")));

            // The fetch reports an error and still restores the profile. The counter stays 0
            // because a failed commit does not advance it.
            Assert.Equal((808, 0), (Profile.money, Profile.commitCounter));
            Assert.Equal(lines, game.Log.ClaimErrors(file));
        });

    [Fact]
    public void A_commit_that_the_device_cannot_store_is_reported_once_and_the_server_copy_wins_at_the_next_start()
    {
        const string Message = "이 기기에 플레이 기록을 저장하지 못했습니다.";
        using var device = new Device();
        device.Play(game =>
        {
            game.StartSignedIn();
            game.CommitMoney(100);
            // Only the device's preferences refuse writes. The backend still accepts them, so the
            // commits below reach the server and fail afterwards on the device.
            SqliteFile.Open(Path.Combine(game.Host.DataFolder, "preferences.sqlite"), RefuseWrites("preferences")).Dispose();

            foreach (var money in new[] { 200, 300 })
            {
                Profile.money = money;
                Assert.Equal((ServiceError, ResolveConflict.UseLocal), game.Commit());
            }
            game.SettlePopups();
            game.SaveScreen("device-write-failed");
            // Two commits failed, but the first notice was never dismissed, so the second must not
            // add another.
            Assert.Single(game.LabelsWith(Message));
            Assert.Equal(300, game.ServerCopy().Child("money").GetLong());
            Assert.NotEqual(0, game.Log.ClaimErrors("disk is full"));
            game.Kill();
        });

        device.Play(game =>
        {
            game.StartSignedIn();
            // The device last stored 100, so 300 can only be the server's copy, and it is taken
            // without a question.
            Assert.Equal(300, Profile.money);
            Assert.Null(game.Find<ResolveConflictPopup>());
            game.Log.ClaimErrors("disk is full");
            game.Kill();
        });
    }

    [Fact]
    public void Each_commit_that_the_device_cannot_store_is_told_until_one_is_stored() => Device.PlayOnce(game =>
    {
        const string Message = "이 기기에 플레이 기록을 저장하지 못했습니다.";
        var preferences = Path.Combine(game.Host.DataFolder, "preferences.sqlite");
        game.StartSignedIn();
        game.CommitMoney(100);
        SqliteFile.Open(preferences, RefuseWrites("preferences")).Dispose();
        // Here the notice is dismissed after each failure, so the next failure has to raise a new
        // one.
        foreach (var money in new[] { 200, 300 })
        {
            Profile.money = money;
            Assert.Equal(ServiceError, game.Commit().Item1);
            game.SettlePopups();
            Assert.Single(game.LabelsWith(Message));
            game.ClickText("확인");
            game.SettlePopups();
            Assert.Empty(game.LabelsWith(Message));
        }

        // A notice that still stands when a commit is stored again is no longer true.
        Profile.money = 400;
        Assert.Equal(ServiceError, game.Commit().Item1);
        SqliteFile.Open(preferences, "DROP TRIGGER refuse").Dispose();
        Profile.money = 500;
        Assert.Equal(NoError, game.Commit().Item1);
        game.SettlePopups();
        Assert.Empty(game.LabelsWith(Message));
        game.Log.ClaimErrors("disk is full");
    });

    [Fact]
    public void A_server_copy_that_came_after_the_device_kept_its_last_commit_is_offered_as_the_current_record()
    {
        using var device = new Device();
        var backend = Path.Combine(device.Folder, "backend.sqlite");
        device.Play(game =>
        {
            game.StartSignedIn(backend);
            game.CommitMoney(100);
            SqliteFile.Open(backend, RefuseWrites("documents")).Dispose();
            Profile.money = 150;
            // The backend refuses 150 while preferences are still writable, so the device keeps
            // progress that the server never acknowledged. That is what turns the later server
            // copy into a question instead of a silent replacement.
            Assert.Equal(ServiceError, game.Commit().Item1);
            SqliteFile.Open(backend, "DROP TRIGGER refuse").Dispose();
            SqliteFile.Open(Path.Combine(game.Host.DataFolder, "preferences.sqlite"), RefuseWrites("preferences")).Dispose();
            foreach (var money in new[] { 200, 300 })
            {
                Profile.money = money;
                Assert.Equal((ServiceError, ResolveConflict.UseLocal), game.Commit());
            }
            // The counter goes from 0 to 1 with 100, stays there when 150 is refused, and reaches
            // 3 through 200 and 300.
            Assert.Equal(3, game.ServerCopy().Child("commitCounter").GetLong());
            game.Log.ClaimErrors();
            game.Kill();
        });

        device.Play(game =>
        {
            game.StartBackend(backend);
            game.Await(Manager.ReqLoginWithAnonymous());
            // The fetch is not awaited here because it cannot finish until the popups below are
            // answered.
            var fetch = Manager.FetchUserInfo("login");
            var popup = game.WaitFor<ResolveConflictPopup>();
            game.Run(0.5);
            game.SaveScreen("resolve-conflict-server-later");
            // Each option is found by climbing from its place label to the enclosing Column. The
            // server's copy must be the one called current and sit behind the OK button.
            Assert.Equal(
                [("이 기기에 저장됨", "이전 플레이 기록", "이전 기록 선택", false), ("서버에 저장됨", "현재 플레이 기록", "현재 기록 선택", true)],
                new[] { "이 기기에 저장됨", "서버에 저장됨" }.Select(place =>
                {
                    var option = game.LabelsWith(place).Single().FindAncestor<Column>()!;
                    var button = option.Descendants().OfType<PopupButton>().Single();
                    return (place, game.TextsOf(option)[0], button.Text, button.ButtonType == POPUP_BUTTON_TYPE.OK);
                }));

            // OK picks the server's copy. The choice passes through a check popup and a completion
            // popup before the fetch returns.
            game.Press<ResolveConflictPopup>(POPUP_BUTTON_TYPE.OK);
            Assert.Contains("현재 플레이 기록", game.TextsOf(game.WaitFor<ResolveCheckPopup>()));
            game.Press<ResolveCheckPopup>(POPUP_BUTTON_TYPE.OK);
            Assert.Contains("현재 플레이 기록", game.TextsOf(game.WaitFor<ResolveCompletePopup>()));
            game.Press<ResolveCompletePopup>(POPUP_BUTTON_TYPE.OK);
            Assert.Equal(NoError, game.Await(fetch));
            Assert.Equal(300, Profile.money);
            game.Log.ClaimErrors();
            game.Kill();
        });
    }

    /// <summary>
    /// The trigger is named refuse so that a test can drop it again by that name. It fires on
    /// inserts, including those of INSERT OR REPLACE, but not on a plain UPDATE.
    /// </summary>
    private static string RefuseWrites(string table) =>
        $"CREATE TRIGGER refuse BEFORE INSERT ON {table} BEGIN SELECT RAISE(FAIL, 'disk is full'); END";

    /// <summary>
    /// Runs the test assembly as its own process and returns the last number it printed. Waiting
    /// for the first line guarantees one confirmed commit; the random pause of 0 to 59 ms then lets
    /// the kill fall at different points of a commit.
    /// </summary>
    private static int CommitUntilKilled(string folder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = typeof(EndlessCommitter).Assembly.Location;
        var start = new ProcessStartInfo(dotnet, [program, folder]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var first = process.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(60));
        process.Kill();
        process.WaitForExit();

        Assert.NotNull(first);
        // ReadLine already consumed the first number, so it is put back in front of the rest. With
        // "41" read and "42\n43\n" left the result is 43; with nothing left, TrimEnd drops the
        // newline and 41 remains.
        return int.Parse($"{first}\n{process.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }
}
