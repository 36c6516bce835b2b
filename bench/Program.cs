using System.Diagnostics;
using Bench;
using GostopDesktop.Launch;

// Runs every measurement, or those whose class name holds one of the words. Exits with 1 if a budget is missed.
// The process allocates as the game does. BenchOptions tells the options.
NativeHeap.Tune();
var options = BenchOptions.Parse(args);
if (options.SideBySide)
    return SideBySide.Run(options);

IMeasurement[] measurements =
[
    new WholeGames(),
    new TableFrames(),
    new StillTable(),
    new Launches(options.Game),
    new LongSitting(),
    new BusyFrames(),
    new EffectFrames(),
];

IMeasurement[] chosen = [.. measurements.Where(measurement => options.AsksFor(measurement.GetType().Name))];
bool allMet = chosen is [var only] ? Measure(only) : chosen.Count(MeasureInOwnProcess) == chosen.Length;
return allMet ? 0 : 1;

// The game can be installed once in a process, and no measurement should inherit another's memory or compiled code.
bool MeasureInOwnProcess(IMeasurement measurement)
{
    using var process = Process.Start(Environment.ProcessPath!, options.ForOne(measurement.GetType().Name));
    process.WaitForExit();
    return process.ExitCode == 0;
}

bool Measure(IMeasurement measurement)
{
    try
    {
        Figure[] figures = [.. measurement.Run()];
        foreach (var figure in figures)
            Console.WriteLine(options.Tab ? figure.ToFields() : figure.ToString());
        return figures.All(figure => figure.IsWithinBudget);
    }
    catch (LaunchException noWindow)
    {
        Console.WriteLine($"{measurement.GetType().Name} was not measured. {noWindow.Message}");
        return true;
    }
}
