using Bench;

// Runs every measurement, or those whose class name holds one of the arguments. Exits with 1 if a budget is missed.
IMeasurement[] measurements =
[
    new WholeGames(),
];

bool allMet = true;
foreach (IMeasurement measurement in measurements.Where(IsAskedFor))
{
    foreach (Figure figure in measurement.Run())
    {
        Console.WriteLine(figure);
        allMet &= figure.IsWithinBudget;
    }
}
return allMet ? 0 : 1;

bool IsAskedFor(IMeasurement measurement) =>
    args.Length == 0 || args.Any(name => measurement.GetType().Name.Contains(name, StringComparison.OrdinalIgnoreCase));
