namespace Gostop;

/// <summary>The places where a card can lie.</summary>
public enum DECK_INDEX
{
    /// <summary>The draw pile; position 0 is its top.</summary>
    MAIN,

    /// <summary>The floor.</summary>
    SUB,

    MY_HAND,
    MY_EAT_CAP,
    MY_EAT_TEN,
    MY_EAT_TEE,
    MY_EAT_PEE,
    OTHER_HAND,
    OTHER_EAT_CAP,
    OTHER_EAT_TEN,
    OTHER_EAT_TEE,
    OTHER_EAT_PEE,

    /// <summary>The store of dummy cards out of play.</summary>
    DEFAULT,

    NONE,
}
