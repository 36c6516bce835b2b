using System.Diagnostics;

namespace Bench;

/// <summary>
/// The game's executable, from the start of its process until it reports a game begun for a returning guest, and the memory
/// that it holds a moment later, at the table. The executable is the one built beside the bench, or a published one whose
/// flags are those of a fresh build (see <see cref="SideBySide"/>).
/// </summary>
internal sealed class Launches(string? game) : IMeasurement
{
    private const int Count = 6;
    private const string GameBegun = "\"which\":\"enter\"";
    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        new PlayedTable(stage).HurryThroughGame();
        stage.Director.Quit();
        stage.TimeFrame();

        var executable = game ?? Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "GostopDesktop.exe" : "GostopDesktop");
        var isNative = !File.Exists(Path.Combine(Path.GetDirectoryName(executable)!, "GostopDesktop.dll"));
        var events = Path.Combine(stage.Director.Host.DataFolder, "analytics.jsonl");
        (double Seconds, double Megabytes)[] launches = [.. Enumerable.Range(0, Count).Select(_ => Launch(executable, stage.DataRoot, events))];
        var times = new Sample(launches.Select(launch => launch.Seconds));
        var memory = new Sample(launches.Select(launch => launch.Megabytes));
        return
        [
            new("Launch to the table, median", times.Median, "s") { AtMost = isNative ? 1.6 : 3 },
            new("  slowest", times.Largest, "s"),
            new("Resident memory at the table, median", memory.Median, "MB") { AtMost = isNative ? 220 : null },
            new("  largest", memory.Largest, "MB"),
        ];
    }

    private static (double Seconds, double Megabytes) Launch(string executable, string dataRoot, string events)
    {
        File.WriteAllText(events, "");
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
            Thread.Sleep(Settling);
            game.Refresh();
            var megabytes = game.WorkingSet64 / Megabyte;

            // The runtime writes the start-up profile, which a returning player has, only when the process ends in order.
            if (!OperatingSystem.IsWindows())
                Process.Start("kill", [$"{game.Id}"]).WaitForExit();
            game.WaitForExit(TimeSpan.FromSeconds(3));
            return (seconds, megabytes);
        }
        finally
        {
            game.Kill();
        }
    }
}
