namespace Gostop;

/// <summary>The reward of a mission.</summary>
public enum MISSION_SUCCESS_TYPE
{
    /// <summary>Pays at once and multiplies the final score.</summary>
    MULTI,

    /// <summary>Adds points to the basic score.</summary>
    SCORE,

    NONE,
}
