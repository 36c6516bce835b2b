namespace Gostop;

/// <summary>The kind of mission. Only <see cref="TWO"/> and <see cref="THREE"/> have rules.</summary>
public enum MISSION_TYPE
{
    TWO,
    THREE,
    NODOUBT,
    KUNGJJAK,
    ONEBYONE3,
    FIRSTCOME,
    SCORE,

    /// <summary>This game has no mission.</summary>
    NOT_SELECTED,

    /// <summary>No mission has been drawn yet.</summary>
    NONE,
}
