namespace Gostop;

/// <summary>A seat at the table.</summary>
public enum USER_PHASE
{
    NONE,

    /// <summary>The human player.</summary>
    MY,

    /// <summary>The computer opponent.</summary>
    OTHER,
}
