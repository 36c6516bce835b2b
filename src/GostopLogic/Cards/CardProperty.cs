/*
 * Gives each trait its own bit, so that a card can combine several and a deck can OR together
 * those of its cards; the numbered flags let CardSet recognise single cards within that union.
 */
namespace Gostop;

/// <summary>The fixed traits of a card.</summary>
[Flags]
public enum CardProperty : long
{
    NONE = 0,
    CAP = 1 << 0,
    TEN = 1 << 1,
    TTE = 1 << 2,
    PEE = 1 << 3,
    DOUBLE_PEE = 1 << 4,
    TRIPLE_PEE = 1 << 5,
    BONUS_PEE = 1 << 6,
    HONGDAN_1 = 1 << 7,
    HONGDAN_2 = 1 << 8,
    HONGDAN_3 = 1 << 9,
    CHUNGDAN_1 = 1 << 10,
    CHUNGDAN_2 = 1 << 11,
    CHUNGDAN_3 = 1 << 12,
    CHODAN_1 = 1 << 13,
    CHODAN_2 = 1 << 14,
    CHODAN_3 = 1 << 15,
    GODORI_1 = 1 << 16,
    GODORI_2 = 1 << 17,
    GODORI_3 = 1 << 18,

    /// <summary>The rain bright.</summary>
    BE_CAP = 1 << 19,

    GUKJIN = 1 << 20,

    /// <summary>A dummy card.</summary>
    BOMB = 1 << 21,
}
