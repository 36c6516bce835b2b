namespace Gostop;

/// <summary>How much a junk card is worth.</summary>
public enum CARD_PEE_TYPE
{
    NONE,
    NORMAL,
    DOUBLE,
    TRIPLE,
}
