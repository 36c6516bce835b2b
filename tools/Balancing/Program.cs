using System.CommandLine;
using System.Globalization;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

Argument<DirectoryInfo> assets = new Argument<DirectoryInfo>("assets") { Description = "The folder to write into." }.AcceptExistingOnly();
Option<int> seed = Number("--seed", "Seeds the games.", 1000);
Option<int> games = Number("--games", "Games on each source of deals.", 6000);
Option<int> careers = Number("--careers", "Careers to average over.", 20);
Option<int> levels = Number("--levels", "The last level to play.", 30);
Option<Habits> habits = new("--habits") { Description = "The kind of player.", DefaultValueFactory = _ => Habits.Regular };
Option<ProjectType[]> editions = new("--edition") { Description = "May be repeated.", DefaultValueFactory = _ => Enum.GetValues<ProjectType>() };

RootCommand root = new("Makes the preset deals and measures the game's balance.")
{
    Verb("deals", "Writes both lists of preset deals.", WriteDeals, assets),
    Verb("win-rates", "Plays shuffled and preset deals with equal skill in both seats.", PrintWinRates, options: [games, seed]),
    Verb("career", "Plays new profiles against the computer.", PrintCareers, options: [editions, habits, levels, careers, seed]),
};
return root.Parse(args).Invoke();

void WriteDeals(ParseResult given)
{
    foreach (var list in DealList.All)
    {
        list.Save(new DealGenerator(list).Generate().Take(DealList.Size), given.GetRequiredValue(assets).FullName);
        Console.WriteLine($"{list.Type}: {DealList.Size} deals");
    }
}

void PrintWinRates(ParseResult given)
{
    var (count, first) = (given.GetValue(games), given.GetValue(seed));
    Console.Write(WinRates.Table([WinRates.OfShuffles(count, first), .. DealList.All.Select(list => WinRates.Of(list, count, first))]));
}

void PrintCareers(ParseResult given)
{
    using var game = new Installation();
    var (player, lastLevel) = (given.GetValue(habits), given.GetValue(levels));
    foreach (var edition in given.GetRequiredValue(editions))
    {
        var played = Enumerable.Range(given.GetValue(seed), given.GetValue(careers))
            .Select(careerSeed => game.NewCareer(edition, player, careerSeed).PlayThrough(lastLevel));
        Console.WriteLine($"{edition}, {player}:\n\n{Stretch.Table([.. played], lastLevel)}");
    }
}

static Option<int> Number(string name, string description, int fallback) =>
    new(name) { Description = description, DefaultValueFactory = _ => fallback };

static Command Verb(string name, string description, Action<ParseResult> run, Argument? argument = null, params Option[] options)
{
    var command = new Command(name, description);
    if (argument is not null)
        command.Add(argument);
    Array.ForEach(options, command.Add);
    command.SetAction(run);
    return command;
}
