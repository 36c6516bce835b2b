using Gostop.Tests;
using static Gostop.CARD_INDEX;

namespace GostopApp.Tests.Harness;

/// <summary>
/// Preset deals. Unless it says otherwise, what a deal is named for happens when the seat that starts plays M1_CAP.
/// </summary>
public static class Deals
{
    /// <summary>The played card and the turned card each take one.</summary>
    public static Deal Plain => new() { Floor = [M1_PEE1, M2_PEE2], First = [M1_CAP], Pile = [M2_PEE1] };

    public static Deal NoMatch => new() { First = [M1_CAP], Pile = [M2_PEE1] };

    public static Deal Jjock => new() { First = [M1_CAP], Pile = [M1_PEE1] };

    public static Deal Bbuck => new() { Floor = [M1_PEE2], First = [M1_CAP], Pile = [M1_PEE1] };

    public static Deal Ddadak => new() { Floor = [M1_TEE_HONG, M1_PEE2], First = [M1_CAP], Pile = [M1_PEE1] };

    public static Deal EatBbuck => new() { Floor = [M1_PEE1, M1_PEE2, M1_TEE_HONG], First = [M1_CAP], Pile = [M2_PEE1] };

    public static Deal DoubleBomb => new() { Floor = [M1_PEE1, M1_PEE2], First = [M1_CAP, M1_TEE_HONG], Pile = [M2_PEE1] };

    public static Deal TripleBomb => new() { Floor = [M1_PEE2], First = [M1_CAP, M1_PEE1, M1_TEE_HONG], Pile = [M2_PEE1] };

    public static Deal Shake => new() { First = [M1_CAP, M1_PEE1, M1_PEE2], Pile = [M2_PEE1] };

    /// <summary>The played card may take M1_TEE_HONG or M1_PEE1.</summary>
    public static Deal Choice => new() { Floor = [M1_TEE_HONG, M1_PEE1], First = [M1_CAP], Pile = [M2_PEE1] };

    /// <summary>Play B_D_PEE; M2_PEE1 is drawn in its place.</summary>
    public static Deal BonusInHand => new() { First = [B_D_PEE], Pile = [M2_PEE1] };

    /// <summary>A bonus card is dealt to the floor, which calls for a second deal.</summary>
    public static Deal BonusOnFloor => new() { Floor = [B_D_PEE], Pile = [M2_PEE1] };

    public static Deal FourInFirstHand => new() { First = [M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2] };

    public static Deal FourInSecondHand => new() { Second = [M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2] };

    public static Deal FourInBothHands => FourInFirstHand with { Second = [M3_CAP, M3_TEE_HONG, M3_PEE1, M3_PEE2] };

    public static Deal FourOnFloor => new() { Floor = [M1_CAP, M1_TEE_HONG, M1_PEE1, M1_PEE2] };
}
