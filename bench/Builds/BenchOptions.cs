namespace Bench;

/// <summary>
/// The command line: the words that choose measurements by name, and these options.
/// <c>--game EXECUTABLE</c> launches that build of the game rather than the one built beside the bench;
/// <c>--side-by-side</c> publishes the bench and the game natively and ahead of time, and measures each in turn;
/// <c>--rounds N</c> says how often it does so; <c>--tab</c> prints each figure as fields between tabs.
/// </summary>
internal sealed record BenchOptions(IReadOnlyList<string> Names, string? Game, bool SideBySide, int Rounds, bool Tab)
{
    /// <exception cref="ArgumentException">An option lacks its value.</exception>
    public static BenchOptions Parse(IReadOnlyList<string> arguments)
    {
        List<string> names = [];
        var options = new BenchOptions(names, null, false, 3, false);
        for (var index = 0; index < arguments.Count; index++)
        {
            options = arguments[index] switch
            {
                "--game" => options with { Game = Path.GetFullPath(ValueAt(++index)) },
                "--side-by-side" => options with { SideBySide = true },
                "--rounds" => options with { Rounds = int.TryParse(ValueAt(++index), out var count) && count > 0 ? count : 0 },
                "--tab" => options with { Tab = true },
                var name => Named(name),
            };
        }

        return options.Rounds > 0 ? options : throw new ArgumentException("--rounds needs a positive number.");

        string ValueAt(int index) =>
            index < arguments.Count ? arguments[index] : throw new ArgumentException($"{arguments[^1]} needs a value.");

        BenchOptions Named(string name)
        {
            names.Add(name);
            return options;
        }
    }

    public bool AsksFor(string measurement) =>
        Names.Count == 0 || Names.Any(name => measurement.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>What a bench in another process is given to take one measurement as this one would.</summary>
    public string[] ForOne(string measurement) =>
        [measurement, .. Game is { } game ? ["--game", game] : Array.Empty<string>(), .. Tab ? ["--tab"] : Array.Empty<string>()];
}
