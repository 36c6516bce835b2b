namespace Gostop;

/// <summary>The month of a card. Bonus and dummy cards have none.</summary>
public enum CARD_MONTH
{
    M1,
    M2,
    M3,
    M4,
    M5,
    M6,
    M7,
    M8,
    M9,
    M10,
    M11,
    M12,
    NONE,
}
