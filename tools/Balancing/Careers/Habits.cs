namespace Balancing.Careers;

/// <summary>The kinds of player whose careers are simulated. None of them watches a video.</summary>
public enum Habits
{
    /// <summary>Plays sensibly, and spends points on multipliers and on voiding heavy losses.</summary>
    Regular,

    /// <summary>Plays sensibly, and never takes an offer.</summary>
    Thrifty,

    /// <summary>Takes any capture, as the computer does at its best, and spends like the regular player.</summary>
    Novice,
}
