/*
 * Clicks at random through many starts of one device while the database stalls, fails or loses
 * answers, and checks that every finished game is still counted. The outer loop adds up the
 * results it hears, and Resume compares that sum with the stored playCount at each start.
 * PlayAndStopAnywhere sets the faults, plays and leaves by a kill or a quit. Errors in the log
 * must be among HandledErrors, or the run fails.
 */
using Gostop;
using Services.Database;

namespace GostopApp.Tests.Screens.Results;

public class RandomPlayTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>Logged where they are dealt with: the backend's faults and a dismissed account chooser.</summary>
    private static readonly string[] HandledErrors =
    [
        "Injected failure", "The backend did not answer in time.", "No account was chosen.", "GE002",
    ];

    /// <summary>Set GOSTOP_RANDOM_GAMES for a long run, and GOSTOP_RANDOM_SEED for another one.</summary>
    [Fact]
    public void RandomClicksRestartsAndABadBackendLoseNoGame()
    {
        var (games, seed) = (Setting("GOSTOP_RANDOM_GAMES", 4), Setting("GOSTOP_RANDOM_SEED", 1));
        var (results, starts, spoiltCalls) = (0, 0, 0);
        Faults<IRealtimeDatabase> backend = null!;
        using var device = IntroSteps.NewDevice(isReturning: true);
        device.WrapServices = all => all with { Database = (backend = new(all.Database)).Service };
        while (results < games)
        {
            // Each start has a seed of its own, 1000, 1001 and so on for seed 1, and the same
            // settings give the same seeds again.
            device.Seed = seed * 1000 + starts++;
            device.Play(game =>
            {
                Resume(game, results);
                game.Messages.Dispatched += (message, _) => results += message.Msg == LOGIC_MSG.NTF_GAME_RESULT ? 1 : 0;
                PlayAndStopAnywhere(game, backend, device.Seed, mostGames: Math.Clamp(games / 2, 1, 40));
                spoiltCalls += backend.Hits;
            });
        }

        var level = device.Play(game => Resume(game, results).level);
        // Without a single spoilt call the run would have proved nothing about a bad backend.
        Assert.True(spoiltCalls > 0);
        output.WriteLine($"{results} games in {starts} starts, {spoiltCalls} spoilt calls, level {level}");
    }

    private static RemoteUserInfo Resume(Game game, int resultsSoFar)
    {
        App.Launch();

        // A write whose answer was lost leaves two copies that have both moved on, and the player is asked.
        game.RunUntil(() => game.IsAtTable || game.Find<ResolveConflictPopup>() is not null);
        if (!game.IsAtTable)
            game.Choose(ResolveConflict.UseLocal);
        game.RunUntilTable();
        // The local copy holds every game heard so far, so keeping it is what lets this count
        // match after a conflict.
        Assert.Equal(resultsSoFar, GameData.UserInfo.playCount);
        return GameData.UserInfo;
    }

    private static void PlayAndStopAnywhere(Game game, Faults<IRealtimeDatabase> backend, int seed, int mostGames)
    {
        // Faults, releases, the number of actions and the way out all draw from this one
        // generator, so an added or moved draw changes everything after it for a given seed.
        var luck = new Random(seed);
        backend.Spoil(call => call.IsAsync && luck.Next(3) == 0, Fault.Stall);
        backend.Spoil(call => call.IsAsync && luck.Next(12) == 0, Fault.Fail);
        backend.Spoil(call => call.IsAsync && luck.Next(25) == 0, Fault.LoseAnswer);
        var player = new RandomClicker(game, seed) { AfterEachAction = ReleaseAndCheck };

        player.Play(luck.Next(mostGames) + 1);
        // Up to 249 further actions follow the whole games, so the stop can fall in the middle of
        // a hand or a popup.
        for (var actions = luck.Next(250); actions > 0; actions--)
        {
            player.Act();
            ReleaseAndCheck();
        }

        if (luck.Next(2) == 0)
            game.Kill();
        else
            game.Quit();
        AssertNothingUnhandled(game);

        void ReleaseAndCheck()
        {
            if (luck.Next(6) == 0)
                backend.Release();
            AssertNothingUnhandled(game);
        }
    }

    private static void AssertNothingUnhandled(Game game)
    {
        // Has to come before the claims, since a claimed error would no longer be seen here.
        Assert.All(game.Log.Errors, error => Assert.DoesNotContain(nameof(Routines.Forget), error.StackTrace));
        foreach (var handled in HandledErrors)
            game.Log.ClaimErrors(handled);
        game.Log.ThrowIfErrors();
    }

    private static int Setting(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : usual;
}
