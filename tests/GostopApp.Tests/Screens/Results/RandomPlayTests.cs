using Services.Database;

namespace GostopApp.Tests.Screens.Results;

public class RandomPlayTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Logged where they are dealt with: the backend's faults, a dismissed account chooser, and the house's refusal of a card
    /// that was clicked in the one frame between a restart and the clearing of the hand.
    /// </summary>
    private static readonly string[] HandledErrors =
    [
        "Injected failure", "The backend did not answer in time.", "No account was chosen.", "GE002",
        "READY Unknown Req: REQ_CARD_SELECT",
    ];

    /// <summary>Set GOSTOP_RANDOM_GAMES for a long run, and GOSTOP_RANDOM_SEED for another one.</summary>
    [Fact]
    public void RandomClicksGetThroughGamesOnABadBackend()
    {
        var (games, seed) = (Setting("GOSTOP_RANDOM_GAMES", 4), Setting("GOSTOP_RANDOM_SEED", 1));
        Faults<IRealtimeDatabase> backend = null!;
        using var device = new Device { Seed = seed };
        device.WrapServices = all => all with { Database = (backend = new(all.Database)).Service };
        output.WriteLine(device.Play(game =>
        {
            game.EnterTable();
            var luck = new Random(seed);
            backend.Spoil(call => call.IsAsync && luck.Next(3) == 0, Fault.Stall);
            backend.Spoil(call => call.IsAsync && luck.Next(12) == 0, Fault.Fail);
            backend.Spoil(call => call.IsAsync && luck.Next(25) == 0, Fault.LoseAnswer);

            var player = new RandomClicker(game, seed)
            {
                AfterEachAction = () =>
                {
                    if (luck.Next(6) == 0)
                        backend.Release();
                    AssertNothingUnhandled(game);
                },
            };
            player.Play(games);

            Assert.True(backend.Hits > 0);
            return $"{games} games, {player.Actions} actions, {backend.Hits} spoilt calls, level {GameData.UserInfo.level}";
        }));
    }

    private static void AssertNothingUnhandled(Game game)
    {
        Assert.All(game.Log.Errors, error => Assert.DoesNotContain(nameof(Routines.Forget), error.StackTrace));
        foreach (var handled in HandledErrors)
            game.Log.ClaimErrors(handled);
        game.Log.ThrowIfErrors();
    }

    private static int Setting(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : usual;
}
