/*
 * Lists each card's traits at the position equal to its index, so reordering entries would give
 * cards the wrong traits. Four entries to a month fill 0 to 47, the two bonus cards take 48 and
 * 49, and the dummies 50 to 61.
 */
using static Gostop.CardProperty;

namespace Gostop;

/// <summary>The fixed traits of the 62 cards, in index order: one line to a month.</summary>
internal static class CardTable
{
    public static readonly CardProperty[] Properties =
    [
        CAP, TTE | HONGDAN_1, PEE, PEE,
        TEN | GODORI_1, TTE | HONGDAN_2, PEE, PEE,
        CAP, TTE | HONGDAN_3, PEE, PEE,
        TEN | GODORI_2, TTE | CHODAN_1, PEE, PEE,
        TEN, TTE | CHODAN_2, PEE, PEE,
        TEN, TTE | CHUNGDAN_1, PEE, PEE,
        TEN, TTE | CHODAN_3, PEE, PEE,
        CAP, TEN | GODORI_3, PEE, PEE,
        TEN | PEE | DOUBLE_PEE | GUKJIN, TTE | CHUNGDAN_2, PEE, PEE,
        TEN, TTE | CHUNGDAN_3, PEE, PEE,
        CAP, PEE | DOUBLE_PEE, PEE, PEE,
        CAP | BE_CAP, TEN, TTE, PEE | DOUBLE_PEE,
        PEE | TRIPLE_PEE | BONUS_PEE, PEE | DOUBLE_PEE | BONUS_PEE,
        BOMB, BOMB, BOMB, BOMB, BOMB, BOMB, BOMB, BOMB, BOMB, BOMB, BOMB, BOMB,
    ];
}
