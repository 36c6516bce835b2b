/*
 * Condenses the games played within an inclusive range of levels into the figures of one table
 * row. The constructor filters and flattens the careers once, and the properties compute their
 * shares and averages from those lists. Table builds a Stretch for each stage and one for the
 * whole run. A range needs at least one game, because averages and maximums of an empty list
 * throw.
 */
namespace Balancing.Careers;

/// <summary>The games that a number of careers played over a run of levels.</summary>
public sealed class Stretch
{
    private static readonly int[] LastLevels = [3, 9, 19, 30, 50, 75, 100];

    private readonly string _name;
    private readonly int _careers;
    private readonly List<CareerGame> _games;
    private readonly List<int> _levelLengths;

    public Stretch(IReadOnlyList<List<CareerGame>> careers, int firstLevel, int lastLevel)
    {
        var parts = careers.Select(games => games.FindAll(game => game.Level >= firstLevel && game.Level <= lastLevel)).ToList();
        (_name, _careers) = ($"{firstLevel}-{lastLevel}", careers.Count);
        _games = [.. parts.SelectMany(games => games)];
        // Counts levels within each career before flattening, so careers stay apart: level 4
        // taking 10 games in one and 20 in another gives two lengths averaging 15, not one of 30.
        _levelLengths = [.. parts.SelectMany(games => games.CountBy(game => game.Level)).Select(level => level.Value)];
    }

    public double GamesPerLevel => _levelLengths.Average();

    public double MissionShare => _games.Average(game => game.HadMission ? 1 : 0);

    /// <summary>The share of the wanted offers that the player could pay for; 1 when none was wanted.</summary>
    public double AffordedShare => Offers.Select(game => game.CouldPay ? 1 : 0).DefaultIfEmpty(1).Average();

    private List<CareerGame> Offers => _games.FindAll(game => game.Wanted is not null);

    private List<CareerGame> Decided => _games.FindAll(game => game.Winner != USER_PHASE.NONE);

    /// <summary>A row for each stage of the careers, and a last one for all of them.</summary>
    public static string Table(IReadOnlyList<List<CareerGame>> careers, int lastLevel)
    {
        // Each end is paired with the next, and a stage starts one level above the previous end: a
        // last level of 25 gives 1-3, 4-9, 10-19 and 20-25. The strict comparison keeps a last
        // level of 19 from appearing twice and making an empty stage.
        int[] ends = [0, .. LastLevels.Where(level => level < lastLevel), lastLevel];
        var stages = ends.Zip(ends[1..], (before, last) => new Stretch(careers, before + 1, last));
        return Markdown.Table(
            stages.Append(new(careers, 1, lastLevel)),
            ("Levels", row => row._name),
            ("Games a level", row => $"{row.GamesPerLevel:0.0}"),
            ("Longest", row => row._levelLengths.Max()),
            ("Wins", row => Markdown.Share(row.Decided, game => game.Winner == USER_PHASE.MY)),
            ("Preset", row => Markdown.Share(row._games, game => game.WasPreset)),
            ("Missions", row => $"{100 * row.MissionShare:0}%"),
            ("Revives", row => $"{row.PerCareer(game => game.WentBroke ? 1 : 0):0.00}"),
            ("Points earned", row => $"{row.PerCareer(game => game.PointsEarned):0}"),
            ("Points spent", row => $"{row.PerCareer(game => game.PointsSpent):0}"),
            ("Offers afforded", row => row.Offers.Count > 0 ? $"{100 * row.AffordedShare:0}%" : "-"));
    }

    /// <summary>
    /// Divides by the number of careers, including those without a game in this range; the cast
    /// keeps fractions, so 3 revives over 4 careers give 0.75.
    /// </summary>
    private double PerCareer(Func<CareerGame, long> amount) => (double)_games.Sum(amount) / _careers;
}
