using Driver;
using Gostop;
using Services;

namespace GostopApp.Tests.Harness;

/// <summary>One start of the app, installed on a headless stage. Each area adds its own steps as extensions.</summary>
public sealed class Game : StageDriver
{
    private bool _wasKilled;

    private Game(Device device) : base(device.Folder, device.Now)
    {
        GostopRandom.Seed((ulong)device.Seed);
        Dice.Seed(device.Seed);
        App.Install(device.Flags, () =>
        {
            var services = LocalServices.Open(Director, device.Flags.ServiceConfigPath, device.Disk);
            return device.WrapServices?.Invoke(services) ?? services;
        });
    }

    /// <summary>Ends this start as a power cut would: nothing is saved on the way out.</summary>
    public void Kill() => _wasKilled = true;

    /// <summary>Answers the date at which the start ended.</summary>
    internal static DateTimeOffset Run(Device device, Action<Game> script)
    {
        using var game = new Game(device);
        script(game);
        if (!game._wasKilled)
            game.Quit();
        game.Log.ThrowIfErrors();
        return game.Host.Now;
    }
}
