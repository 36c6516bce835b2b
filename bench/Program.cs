using Bench;
using GostopDesktop.Launch;

// Runs every measurement, or those whose class name holds one of the arguments. Exits with 1 if a budget is missed.
IMeasurement[] measurements =
[
    new WholeGames(),
    new BusyFrames(),
    new StillWindow(),
    new EffectFrames(),
    new TableFrames(),
];

bool allMet = true;
foreach (IMeasurement measurement in measurements.Where(IsAskedFor))
{
    try
    {
        foreach (Figure figure in measurement.Run())
        {
            Console.WriteLine(figure);
            allMet &= figure.IsWithinBudget;
        }
    }
    catch (LaunchException noWindow)
    {
        Console.WriteLine($"{measurement.GetType().Name} was not measured. {noWindow.Message}");
    }
}
return allMet ? 0 : 1;

bool IsAskedFor(IMeasurement measurement) =>
    args.Length == 0 || args.Any(name => measurement.GetType().Name.Contains(name, StringComparison.OrdinalIgnoreCase));
