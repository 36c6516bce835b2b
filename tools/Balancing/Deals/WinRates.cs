/*
 * Plays a batch of games from shuffles or from a preset list and turns the outcomes into one table
 * row. Both factories let a seeded Trial fill the two seats with its default sensible players.
 * Draws are left out of the win percentage but count towards the averages of rounds and opponent's
 * cards.
 */
namespace Balancing.Deals;

/// <summary>How the player fares on one source of deals when both seats play equally well.</summary>
public sealed class WinRates(string source, IReadOnlyList<Outcome> games)
{
    /// <summary>The player's share of the decided games, in percent.</summary>
    public double Percent => 100.0 * Wins.Count / games.Count(game => game.Winner != USER_PHASE.NONE);

    private string Source => source;

    private IReadOnlyList<Outcome> Games => games;

    private List<Outcome> Wins { get; } = [.. games.Where(game => game.Winner == USER_PHASE.MY)];

    public static WinRates OfShuffles(int games, int seed)
    {
        var trial = new Trial(seed);
        var starters = Enumerable.Range(0, games).Select(game => game % 2 == 0 ? USER_PHASE.MY : USER_PHASE.OTHER);
        return new("Shuffled", [.. starters.Select(trial.PlayShuffled)]);
    }

    /// <summary>Goes round the shipped list until the games are played.</summary>
    public static WinRates Of(DealList list, int games, int seed)
    {
        // With the list's own seed, the trial games would draw on the same random sequence that
        // selected the deals, so the rate would not be an independent measurement.
        if (seed == list.Seed)
            throw new ArgumentException("The seed that chose the deals cannot also judge them.", nameof(seed));

        var (trial, deals) = (new Trial(seed), list.Load());
        // The remainder wraps round the list: with 600 deals, game 600 plays deal 0 again.
        return new($"{list.Type}", [.. Enumerable.Range(0, games).Select(game => trial.Play(deals[game % deals.Count]))]);
    }

    /// <summary>
    /// The showpiece shares skip the enum's lowest value and may overlap, since one win can hold
    /// several flags. A row needs at least one win for its average points.
    /// </summary>
    public static string Table(IEnumerable<WinRates> rows) => Markdown.Table(
        rows,
        ("Deals", row => row.Source),
        ("Games", row => row.Games.Count),
        ("Player wins", row => $"{row.Percent:0.0}%"),
        ("Draws", row => row.Games.Count(game => game.Winner == USER_PHASE.NONE)),
        ("Rounds", row => $"{row.Games.Average(game => game.Rounds):0.0}"),
        ("Opponent's cards", row => $"{row.Games.Average(game => game.OpponentCards):0.0}"),
        ("Points a win", row => $"{row.Wins.Average(game => game.Points):0}"),
        ("Wins with brights / ribbon set / godori", row => string.Join(
            " / ", Enum.GetValues<Showpiece>()[1..].Select(hand => Markdown.Share(row.Wins, game => game.Hands.HasFlag(hand))))));
}
