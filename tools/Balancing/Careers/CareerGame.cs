namespace Balancing.Careers;

/// <summary>One game of a career, and what the player did after it.</summary>
public sealed record CareerGame
{
    public required int Level { get; init; }

    public required USER_PHASE Winner { get; init; }

    public required bool WasPreset { get; init; }

    public required bool HadMission { get; init; }

    /// <summary>The offer of the result screen that the player would have liked to take, if any.</summary>
    public required string? Wanted { get; init; }

    /// <summary>Whether the player's points or free uses paid for it.</summary>
    public required bool CouldPay { get; init; }

    public required long PointsEarned { get; init; }

    public required long PointsSpent { get; init; }

    public required bool WentBroke { get; init; }
}
