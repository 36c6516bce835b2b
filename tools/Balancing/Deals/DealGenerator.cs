namespace Balancing.Deals;

/// <summary>Finds deals that favour the player by playing each shuffle many times and keeping the good ones.</summary>
public sealed class DealGenerator(DealList list)
{
    public const int Trials = 16;

    // On average a kept deal lasts this long and lets the opponent capture this much: it is a contest, not a rout.
    private const int FewestRounds = 7;
    private const int FewestOpponentCards = 11;

    private readonly Trial _trial = new(list.Seed);

    /// <summary>The list's deals without end, always the same ones. The player and the opponent start them in turn.</summary>
    public IEnumerable<BalanceTanData> Generate()
    {
        for (var position = 0; ;)
        {
            var deal = Cut(_trial.Shuffle(), playerStarts: position % 2 == 0, $"{list.Type}_{position:000}");
            if (!Qualifies(deal))
                continue;

            position++;
            yield return deal;
        }
    }

    /// <summary>Splits a pile as the house deals it: twice round the floor, the second seat and the first.</summary>
    private static BalanceTanData Cut(IReadOnlyList<Card> pile, bool playerStarts, string name)
    {
        CARD_INDEX[] order = [.. pile.Select(card => card.Index)];
        return new(
            SUB: Join(0..4, 14..18),
            SUN: Join(9..14, 23..28),
            MISUN: Join(4..9, 18..23),
            MAIN: Join(28..),
            IS_PLAYER_SUN: playerStarts ? "1" : "0",
            NAME: name);

        string Join(params Range[] packets) => string.Join(',', packets.SelectMany(packet => order[packet]));
    }

    private bool Qualifies(BalanceTanData deal)
    {
        List<Outcome> games = [];
        var wins = 0;
        while (games.Count < Trials)
        {
            games.Add(PlayInSomeStyle(deal, games.Count));
            if (games[^1].Winner == USER_PHASE.MY)
                wins++;
            if (games.Count - wins > Trials - list.FewestWins)
                return false;
        }

        return wins <= list.MostWins
            && games.Average(game => game.Rounds) >= FewestRounds
            && games.Average(game => game.OpponentCards) >= FewestOpponentCards;
    }

    /// <summary>Rotates the pairings of two styles, so that a deal's favour does not hang on one way of playing.</summary>
    private Outcome PlayInSomeStyle(BalanceTanData deal, int game) => _trial.Play(
        deal,
        my: game % 4 < 2 ? null : ComputerPlayer.AtItsBest(USER_PHASE.MY),
        other: game % 2 == 0 ? null : ComputerPlayer.AtItsBest(USER_PHASE.OTHER));
}
