namespace Gostop;

/// <summary>Who was dealt all four cards of a month.</summary>
public enum FOURCARD_TYPE
{
    NONE,

    /// <summary>The floor, whatever the hands hold.</summary>
    SUB,

    MY,
    OTHER,
    BOTH,
}
