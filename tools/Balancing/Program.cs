/*
 * Defines a command line with three commands: one writes the preset deals, the others print
 * balance figures. The settings are declared first, because the same option objects are both
 * attached to the commands and used afterwards to read their values from the parse result. Invoke
 * then runs the handler that Doing bound to the chosen command, and its result becomes the exit
 * code.
 */
using System.CommandLine;
using System.Globalization;

// Must come before any output, so that numbers are formatted alike on every machine.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var assets = new Argument<DirectoryInfo>("assets") { Description = "The folder to write into." }.AcceptExistingOnly();
var seed = Setting("--seed", "Seeds the games.", 1000);
var games = Setting("--games", "Games on each source of deals.", 6000);
var careers = Setting("--careers", "Careers to average over.", 20);
var levels = Setting("--levels", "The last level to play.", 30);
var habits = Setting("--habits", "The kind of player.", Habits.Regular);
var editions = Setting("--edition", "May be repeated.", Enum.GetValues<ProjectType>());

RootCommand root = new("Makes the preset deals and measures the game's balance.")
{
    Doing(WriteDeals, new("deals", "Writes both lists of preset deals.") { assets }),
    Doing(PrintWinRates, new("win-rates", "Plays shuffled and preset deals with equal skill in both seats.") { games, seed }),
    Doing(PrintCareers, new("career", "Plays new profiles against the computer.") { editions, habits, levels, careers, seed }),
};
return root.Parse(args).Invoke();

void WriteDeals(ParseResult given)
{
    foreach (var list in DealList.All)
    {
        // Only the first DealList.Size deals are taken from the generator.
        list.Save(new DealGenerator(list).Generate().Take(DealList.Size), given.GetRequiredValue(assets).FullName);
        Console.WriteLine($"{list.Type}: {DealList.Size} deals");
    }
}

void PrintWinRates(ParseResult given)
{
    var (count, first) = (given.GetValue(games), given.GetValue(seed));
    // Lazy: the preset lists are played only when the next line spreads them, after the shuffled
    // games.
    var lists = DealList.All.Select(list => WinRates.Of(list, count, first));
    Console.Write(WinRates.Table([WinRates.OfShuffles(count, first), .. lists]));
}

void PrintCareers(ParseResult given)
{
    using var game = new Installation();
    var (player, lastLevel) = (given.GetValue(habits), given.GetValue(levels));
    foreach (var edition in given.GetRequiredValue(editions))
    {
        // One seed per career: seed 1000 with 20 careers gives 1000 to 1019. Every edition gets
        // the same seeds, which keeps their figures comparable.
        var played = Enumerable.Range(given.GetValue(seed), given.GetValue(careers))
            .Select(careerSeed => game.NewCareer(edition, player, careerSeed).PlayThrough(lastLevel));
        // The spread is what plays the careers, so it has to happen while the installation is
        // still open.
        Console.WriteLine($"{edition}, {player}:\n\n{Stretch.Table([.. played], lastLevel)}");
    }
}

static Option<T> Setting<T>(string name, string description, T fallback) =>
    new(name) { Description = description, DefaultValueFactory = _ => fallback };

// Returns the command so that it can stand directly in the root's initializer.
static Command Doing(Action<ParseResult> action, Command command)
{
    command.SetAction(action);
    return command;
}
