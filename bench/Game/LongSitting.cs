namespace Bench;

/// <summary>
/// The resident memory of the process over many drawn games, with no collection forced. Frames are long, so that a game takes
/// few of them, but pictures and texts are still rasterised and uploaded. <c>GOSTOP_SITTING_GAMES</c> makes the sitting
/// longer than 200 games; the budgets are those of 200.
/// </summary>
internal sealed class LongSitting : IMeasurement
{
    private const int EarlyGames = 20;
    private const int BudgetedGames = 200;
    private const double Megabyte = 1024 * 1024;

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        var table = new PlayedTable(stage);
        var games = int.TryParse(Environment.GetEnvironmentVariable("GOSTOP_SITTING_GAMES"), out var asked)
            ? Math.Max(asked, BudgetedGames)
            : BudgetedGames;
        var early = MegabytesAfter(EarlyGames);
        var budgeted = MegabytesAfter(BudgetedGames - EarlyGames);
        var late = MegabytesAfter(games - BudgetedGames);
        return
        [
            new($"Resident memory after {EarlyGames} games", early, "MB"),
            new($"  after {BudgetedGames} games", budgeted, "MB") { AtMost = ThisBuild.Budget(native: 260, other: 300) },
            new("  growth", 100 * (budgeted / early - 1), "%") { AtMost = ThisBuild.Budget(native: 5, other: 10) },
            .. games > BudgetedGames ? [new Figure($"  after {games} games", late, "MB")] : Array.Empty<Figure>(),
            .. MappedFiles(),
            new("  of which the managed heap", GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, "MB"),
            new("  of which pictures' rasters", stage.Director.RasterBytes / Megabyte, "MB"),
            new("  live managed objects", GC.GetTotalMemory(forceFullCollection: true) / Megabyte, "MB"),
        ];

        double MegabytesAfter(int games)
        {
            for (var game = 0; game < games; game++)
                table.HurryThroughGame();
            return Environment.WorkingSet / Megabyte;
        }
    }

    /// <summary>The code of the runtime and of the graphics driver, which other processes share. Only Linux tells.</summary>
    private static IEnumerable<Figure> MappedFiles() =>
        from line in OperatingSystem.IsLinux() ? File.ReadLines("/proc/self/status") : []
        where line.StartsWith("RssFile:", StringComparison.Ordinal)
        select new Figure("  of which mapped libraries", long.Parse(line["RssFile:".Length..^"kB".Length]) / 1024.0, "MB");
}
