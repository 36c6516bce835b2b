using Services.Database;

namespace GostopApp.Tests.Screens.Results;

public class RandomPlayTests(Xunit.Abstractions.ITestOutputHelper output)
{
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
            game.EnterTable(AdMobController.Instance.Initialize);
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
                    game.Log.ClaimErrors("Injected failure");
                    game.Log.ClaimErrors("The backend did not answer in time.");
                    game.Log.ThrowIfErrors();
                },
            };
            player.Play(games);

            Assert.True(backend.Hits > 0);
            return $"{games} games, {player.Actions} actions, {backend.Hits} spoilt calls, level {GameData.UserInfo.level}";
        }));
    }

    private static int Setting(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : usual;
}
