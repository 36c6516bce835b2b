namespace Gostop;

/// <summary>The stages that the house goes through in a game.</summary>
public enum STEP
{
    NONE,
    READY,
    SHUFFLE,
    RACE,
    RESULT,
    MAX,
}
