namespace Balancing.Play;

/// <summary>The showy hands that a winner can have made.</summary>
[Flags]
public enum Showpiece
{
    None = 0,
    Brights = 1 << 0,
    RibbonSet = 1 << 1,
    Godori = 1 << 2,
}

/// <summary>How one game ended.</summary>
/// <param name="Winner">NONE after a draw.</param>
/// <param name="Points">The winner's score with every multiplier.</param>
/// <param name="Rounds">How many turns the starting seat had.</param>
/// <param name="OpponentCards">How many cards the other seat captured.</param>
/// <param name="Hands">What the winner made.</param>
public sealed record Outcome(USER_PHASE Winner, int Points, int Rounds, int OpponentCards, Showpiece Hands)
{
    internal static Outcome OfFinishedGame()
    {
        var winner = HouseData.GameResultType.Winner;
        var score = winner == USER_PHASE.NONE ? new() : HouseData.RaceData.UserRaceData[winner].Score;
        var opponentCards = new HouseSeat(USER_PHASE.MY).CapturedBy(USER_PHASE.OTHER).Count;
        var hands = Made(Showpiece.Brights, score.CapScore)
            | Made(Showpiece.RibbonSet, score.HongDanScore + score.ChungDanScore + score.ChoDanScore)
            | Made(Showpiece.Godori, score.GodoriScore);
        return new(winner, score.TotalScore, HouseData.RaceData.TurnCount, opponentCards, hands);
    }

    private static Showpiece Made(Showpiece hand, int points) => points > 0 ? hand : Showpiece.None;
}
