/*
 * Tests whether winnings survive a database fault during a commit, fetch, merge or migration.
 * Prepare builds the starting state and returns a delegate that runs the operation, so a test can
 * place its fault, or clear the recorded calls, between the two. CallsOf states how many database
 * calls each operation makes; Cases builds the faults from it, and the undisturbed run checks that
 * it is right.
 */
using Services.Database;
using static GostopApp.Data.Backend.FirebaseError;
using static GostopApp.Data.Backend.ResolveConflict;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Harness.SpoiltDatabase;

namespace GostopApp.Tests.Data.Backend;

/// <summary>Each database call of an operation goes wrong in turn, the power is cut, and the game starts again.</summary>
public sealed class BackendFaultTests
{
    private const long Winnings = 777_000;

    public enum Operation
    {
        Commit,
        Fetch,
        Merge,
        Migration,
    }

    /// <summary>
    /// Each call gives two cases and each operation one more: a commit with 2 calls gives 5, a
    /// merge with 4 gives 9, and all four operations together give 26.
    /// </summary>
    public static TheoryData<Operation, int, Fault> Cases
    {
        get
        {
            TheoryData<Operation, int, Fault> cases = [];
            foreach (var operation in Enum.GetValues<Operation>())
            {
                for (var call = 0; call < CallsOf(operation); call++)
                {
                    cases.Add(operation, call, Fault.Fail);
                    cases.Add(operation, call, Fault.Stall);
                }

                // Every operation ends with its write, the one call for which a lost answer differs from a stall.
                cases.Add(operation, CallsOf(operation) - 1, Fault.LoseAnswer);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_progress_is_lost_and_no_failure_passes_for_success(Operation operation, int call, Fault fault)
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            var succeeds = Prepare(game, operation);
            // Placed after Prepare, whose own calls must not use up the count; call 0 is the first
            // one of the operation itself.
            Database.SpoilNth(call, fault);

            Assert.False(succeeds());

            // One hit shows that the operation really met the fault and did not fail for some
            // other reason.
            Assert.Equal(1, Database.Hits);
            Assert.NotEqual(0, game.Log.ClaimErrors(fault == Fault.Fail ? "Injected" : "did not answer"));
            // What the game held only in memory is gone after this, so the next one must recover
            // from what the device and the server have stored.
            game.Kill();
        });
        device.Play(game =>
        {
            game.StartBackend();
            Assert.True(game.Await(Manager.CheckValidCurrentUserInfo()));
            Assert.Equal(NoError, game.Await(Manager.FetchUserInfo("login")));
            Assert.Equal((Winnings, Winnings), (Profile.money, game.ServerCopy().Child("money").GetLong()));
        });
    }

    [Theory]
    [InlineData(Operation.Commit)]
    [InlineData(Operation.Fetch)]
    [InlineData(Operation.Merge)]
    [InlineData(Operation.Migration)]
    public void Left_alone_the_operation_succeeds_with_just_those_calls(Operation operation)
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            var succeeds = Prepare(game, operation);
            // Drops the calls made by Prepare, so that only those of the operation are counted.
            Database.Calls.Clear();

            Assert.True(succeeds());

            Assert.Equal(CallsOf(operation), Database.Calls.Count(call => call.IsAsync));
            Assert.Equal(Winnings, game.ServerCopy().Child("money").GetLong());
        });
    }

    [Fact]
    public void The_next_commit_finishes_a_merge_whose_write_failed()
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            var succeeds = Prepare(game, Operation.Merge);
            Database.Spoil(nameof(IRealtimeDatabase.Write), Fault.Cancel);
            Assert.False(succeeds());
            game.Log.ClaimErrors();
            Database.Heal();

            // The commit must carry the merged winnings to the server without raising the conflict
            // again.
            Assert.Equal((NoError, ByPass), game.Commit());
            Assert.Equal(Winnings, game.ServerCopy().Child("money").GetLong());

            // With the server record gone, a login fetch must report invalid data and not pass for
            // a success.
            game.Await(Manager.userRef!.Remove());
            Assert.Equal(InvalidUserData, game.Await(Manager.FetchUserInfo("login")));
        });
    }

    /// <summary>
    /// Keep these in step with the operations. A number too low leaves the last calls untested, and
    /// one too high places a fault that is never met, so the operation succeeds and the test fails.
    /// </summary>
    private static int CallsOf(Operation operation) => operation switch
    {
        Operation.Merge => 4,
        Operation.Migration => 3,
        _ => 2,
    };

    /// <summary>Leaves the winnings short of the server, and gives the operation that takes them there.</summary>
    private static Func<bool> Prepare(Game game, Operation operation)
    {
        if (operation == Operation.Migration)
        {
            game.StartBackend();
            var uid = game.SwitchToEmptyAccount().UserId;
            // The winnings exist only in this legacy record, so a migration that loses it could
            // not get them from anywhere else.
            game.PlantLegacyRecord($"users/{uid}", $$"""{"PlayerMoney":{{Winnings}},"AIMoney":5}""");
            return () => Migrates(game);
        }

        game.StartSignedIn();
        // Changed in memory only, so the server still lacks the winnings.
        Profile.money = Winnings;
        switch (operation)
        {
            case Operation.Commit:
                return () => game.Commit().Item1 == NoError;
            case Operation.Fetch:
                // Saves the winnings in the local cache and then empties the profile, so the fetch
                // has to take them from the cache and bring them to the server.
                Manager.SaveLocalCahcedUserInfo();
                Profile.SetAsEmpty();
                return () => game.Await(Manager.FetchUserInfo("login")) == NoError;
            default:
                var linked = game.SwitchToEmptyAccount();
                return () => game.Await(Manager.MergeUserInfo(linked, "menu_link")).error == NoError;
        }
    }

    // The fetch that follows a migration at start-up is what could bury the legacy record under a new profile.
    private static bool Migrates(Game game)
    {
        var migration = Manager.TryMigrationUserInfo("sync", commitOnlyServer: false);
        // Waits without rethrowing, so that a failed migration reaches the code below.
        game.RunUntil(() => migration.IsCompleted);
        if (migration is { IsCompletedSuccessfully: true, Result: true })
            return true;

        // Logged by hand because nothing awaits the task; the fault test looks for this error in
        // the log.
        if (migration.Exception?.InnerException is { } failure)
            StageLog.Exception(failure);
        game.Await(Manager.FetchUserInfo("login"));
        return false;
    }
}
