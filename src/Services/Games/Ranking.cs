using Services.Providers;

namespace Services.Games;

/// <summary>A board with everybody who has a score on it, best first.</summary>
public sealed record Ranking(LeaderboardEntry Board, IReadOnlyList<Standing> Standings)
{
    /// <summary>Counted from 1. Equal scores share a place.</summary>
    public int PlaceOf(Standing standing) => 1 + Standings.Count(other => other.Score > standing.Score);
}

public sealed record Standing(LocalAccount Account, long Score);
