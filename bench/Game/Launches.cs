using System.Diagnostics;
using GostopDesktop;

namespace Bench;

/// <summary>
/// The game's own executable, from the start of its process until it reports a game begun for a returning guest.
/// </summary>
internal sealed class Launches : IMeasurement
{
    private const int Count = 5;
    private const string GameBegun = "\"which\":\"enter\"";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        new PlayedTable(stage).HurryThroughGame();
        stage.Director.Quit();
        stage.TimeFrame();

        var events = Path.Combine(stage.Director.Host.DataFolder, "analytics.jsonl");
        double[] times = [.. Enumerable.Range(0, Count).Select(_ => Launch(stage.DataRoot, events))];
        return
        [
            new("Launch to the table, median", new Sample(times).Median, "s") { AtMost = 3 },
            new("  slowest", times.Max(), "s"),
        ];
    }

    private static double Launch(string dataRoot, string events)
    {
        File.WriteAllText(events, "");
        var executable = Path.ChangeExtension(typeof(DesktopGame).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(executable, ["--data-dir", dataRoot]);
        try
        {
            while (!File.ReadAllText(events).Contains(GameBegun, StringComparison.Ordinal))
            {
                if (game.WaitForExit(milliseconds: 10) || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not reach the table.");
            }

            var seconds = watch.Elapsed.TotalSeconds;

            // The runtime writes the start-up profile, which a returning player has, only when the process ends in order.
            if (!OperatingSystem.IsWindows())
                Process.Start("kill", [$"{game.Id}"]).WaitForExit();
            game.WaitForExit(TimeSpan.FromSeconds(3));
            return seconds;
        }
        finally
        {
            game.Kill();
        }
    }
}
