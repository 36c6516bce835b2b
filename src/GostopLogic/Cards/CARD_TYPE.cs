namespace Gostop;

/// <summary>The kind of a card, which names the capture row it goes to.</summary>
public enum CARD_TYPE
{
    NONE,

    /// <summary>A bright.</summary>
    CAP,

    /// <summary>An animal.</summary>
    TEN,

    /// <summary>A ribbon.</summary>
    TEE,

    /// <summary>A junk card.</summary>
    PEE,

    SPECIAL,
}
