/*
 * Publishes the bench and the game once for each entry of Kinds, runs each published bench as a
 * child process and compares what the two print. Run drives it all: it finds the repository,
 * publishes, loops over rounds, measurements and builds, and files the figures by measurement and
 * build. Measure turns the child's tab-separated lines back into figures. Report then matches
 * figures across rounds by their position in the child's output, so a measurement has to print its
 * figures in a fixed order.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bench;

/// <summary>
/// Publishes the bench and the game as a player's build is published, natively compiled and compiled ahead of time, and takes
/// each chosen measurement of each build in turn, round after round, so that both meet the same load on the machine. Each
/// figure is given as the median of its rounds and their range, and held to its budget at the median.
/// </summary>
internal static class SideBySide
{
    /// <summary>
    /// AsksFor matches these by part of a word and without regard to case, so "frames" chooses
    /// TableFrames, BusyFrames and EffectFrames. The chosen name is also the child's first
    /// argument.
    /// </summary>
    private static readonly string[] Measurements =
        ["WholeGames", "TableFrames", "StillTable", "Launches", "LongSitting", "BusyFrames", "EffectFrames"];

    /// <summary>
    /// Name labels the output, forms the publish folder and is part of the key in readings, so two
    /// kinds must not share one.
    /// </summary>
    private static readonly (string Name, string Switch)[] Kinds =
        [("native", "-p:PublishAot=true"), ("ready to run", "-p:PublishReadyToRun=true")];

    public static int Run(BenchOptions options)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("Only Linux builds are compiled natively, so only Linux compares the two.");
            return 1;
        }

        // The collection expression runs the query at once, so both builds are finished before the
        // first measurement and no compiler competes with it.
        var repository = FindRepository();
        (string Name, string Bench, string Game)[] builds = [.. Kinds.Select(kind => Publish(repository, kind.Name, kind.Switch))];
        string[] chosen = [.. Measurements.Where(options.AsksFor)];
        var readings = new Dictionary<(string Measurement, string Build), List<Figure[]>>();
        // With the default of 3 rounds and no names given, this makes 3 × 7 × 2 = 42 child runs.
        for (var round = 1; round <= options.Rounds; round++)
        {
            foreach (var measurement in chosen)
            {
                foreach (var build in builds)
                {
                    Console.WriteLine($"Round {round} of {options.Rounds}: {measurement}, {build.Name}");
                    var figures = Measure(build.Bench, [measurement, "--game", build.Game, "--tab"]);
                    // Adds a list in the first round only; later rounds find the key taken and
                    // leave the list as it is.
                    readings.TryAdd((measurement, build.Name), []);
                    readings[(measurement, build.Name)].Add(figures);
                }
            }
        }

        var allMet = true;
        // The &= operator always evaluates its right side, so the remaining measurements are still
        // printed after one has missed its budget.
        foreach (var measurement in chosen)
            allMet &= Report(measurement, [.. builds.Select(build => (build.Name, readings[(measurement, build.Name)]))]);
        return allMet ? 0 : 1;
    }

    private static string FindRepository()
    {
        // Climbs from the folder of the running bench; Parent is null above the root, which ends
        // the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Gostop.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The bench is not inside the game's repository.");
    }

    private static (string Name, string Bench, string Game) Publish(string repository, string kind, string compilation)
    {
        var folder = Path.Combine(repository, "artifacts", "bench", kind.Replace(' ', '-'));
        // An X64 system gives "linux-x64".
        var runtime = $"linux-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";
        foreach (var (project, output) in new[] { ("bench/Bench.csproj", "bench"), ("src/GostopDesktop/GostopDesktop.csproj", "game") })
        {
            Console.WriteLine($"Publishing {output}, {kind}");
            // Each kind has its own artifacts path, so intermediate files of one compilation are
            // not taken up by the other. A failed publish throws and ends the whole run.
            Run("dotnet", repository, [
                "publish", project, "--configuration", "Release", "--runtime", runtime, "--self-contained", "--nologo",
                "--verbosity", "quiet", "--output", Path.Combine(folder, output), "--artifacts-path", Path.Combine(folder, "scratch"),
                compilation,
            ]);
        }

        return (kind, Path.Combine(folder, "bench", "Bench"), Path.Combine(folder, "game", "GostopDesktop"));
    }

    private static Figure[] Measure(string bench, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(bench, arguments) { RedirectStandardOutput = true })!;
        List<Figure> figures = [];
        // Reads until the child closes its output, and only then waits for its exit: a child
        // blocked on a full pipe would never end.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Figure.FromFields(line) is { } figure)
                figures.Add(figure);
            else
                Console.WriteLine(line);
        }

        process.WaitForExit();
        return [.. figures];
    }

    private static void Run(string program, string folder, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { WorkingDirectory = folder })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }

    /// <summary>Prints a line for each figure and build. Answers whether every budget held.</summary>
    private static bool Report(string measurement, (string Build, List<Figure[]> Rounds)[] builds)
    {
        Console.WriteLine();
        Console.WriteLine(measurement);
        var allMet = true;
        // Rounds may yield different numbers of figures, so the longest sets the count. Max needs
        // at least one round, which BenchOptions.Parse ensures.
        var count = builds.Max(build => build.Rounds.Max(figures => figures.Length));
        for (var index = 0; index < count; index++)
        {
            foreach (var (build, rounds) in builds)
            {
                // A round too short for this position is left out, and the number at the end of
                // the printed line shows how many took part.
                Figure[] taken = [.. rounds.Where(figures => figures.Length > index).Select(figures => figures[index])];
                if (taken.Length == 0)
                    continue;
                var values = new Sample(taken.Select(figure => figure.Value));
                // The copy keeps the unit and budget of the first round's figure, so
                // IsWithinBudget judges the median. Without a budget it is true.
                var median = taken[0] with { What = $"{taken[0].What} [{build}]", Value = values.Median };
                Console.WriteLine($"{median}   (range {median.Shown(values.Smallest)} to {median.Shown(values.Largest)} in {taken.Length})");
                allMet &= median.IsWithinBudget;
            }
        }

        return allMet;
    }
}
