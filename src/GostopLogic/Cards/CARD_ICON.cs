namespace Gostop;

/// <summary>The hints shown to the human player on a card.</summary>
[Flags]
public enum CARD_ICON : long
{
    NONE = 0,

    /// <summary>A hand card with no match on the floor.</summary>
    NO_EAT = 1 << 0,

    /// <summary>A floor card with no match in the hand.</summary>
    NO_EAT_SUB = 1 << 1,

    /// <summary>A mission card that is in view or can be played for a match.</summary>
    MISSION = 1 << 2,

    /// <summary>A mission card in the hand with no match on the floor.</summary>
    NO_EAT_MISSION = 1 << 3,

    /// <summary>Captures, and no card of its month has been captured yet.</summary>
    EAT_OPEN = 1 << 4,

    /// <summary>Captures the last pair of its month.</summary>
    EAT_LOCK = 1 << 5,

    /// <summary>Captures a pile of three.</summary>
    EAT_BBUCK = 1 << 6,

    /// <summary>One of the last pair of its month, both in the hand.</summary>
    CUT = 1 << 7,

    BOMB = 1 << 8,
    DOUBLE_BOMB = 1 << 9,
    SHAKE = 1 << 10,
    NOT_MY_PHASE = 1 << 11,

    /// <summary>Lies in a capture row.</summary>
    EATED = 1 << 12,
}
