using System.Diagnostics;
using Bench;
using GostopDesktop.Launch;

// Runs every measurement, or those whose class name holds one of the arguments. Exits with 1 if a budget is missed.
// The process allocates as the game does.
NativeHeap.Tune();

IMeasurement[] measurements =
[
    new WholeGames(),
    new TableFrames(),
    new StillTable(),
    new Launches(),
    new LongSitting(),
    new BusyFrames(),
    new EffectFrames(),
];

IMeasurement[] chosen = [.. measurements.Where(IsAskedFor)];
bool allMet = chosen is [var only] ? Measure(only) : chosen.Count(MeasureInOwnProcess) == chosen.Length;
return allMet ? 0 : 1;

bool IsAskedFor(IMeasurement measurement) =>
    args.Length == 0 || args.Any(name => measurement.GetType().Name.Contains(name, StringComparison.OrdinalIgnoreCase));

// The game can be installed once in a process, and no measurement should inherit another's memory or compiled code.
static bool MeasureInOwnProcess(IMeasurement measurement)
{
    var executable = Path.ChangeExtension(typeof(Figure).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
    using var process = Process.Start(executable, [measurement.GetType().Name]);
    process.WaitForExit();
    return process.ExitCode == 0;
}

static bool Measure(IMeasurement measurement)
{
    try
    {
        Figure[] figures = [.. measurement.Run()];
        Array.ForEach(figures, Console.WriteLine);
        return figures.All(figure => figure.IsWithinBudget);
    }
    catch (LaunchException noWindow)
    {
        Console.WriteLine($"{measurement.GetType().Name} was not measured. {noWindow.Message}");
        return true;
    }
}
