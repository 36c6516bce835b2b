/*
 * Fills the inherited table with skeleton animations taken from the repertoire classes, so that
 * GetData can return one for a kind. The entries are set in the constructor and are the same for
 * each instance, while the two settable properties can differ between instances.
 */
using GostopApp.Table.Effects.Repertoire;

namespace GostopApp.Table.Effects;

/// <summary>An edition's effect table. The editions share the animations; each one's asset adds its own flourish.</summary>
public sealed class InGameEffectData_Skeleton : InGameEffectDataBase<EffectSkeleton>
{
    /// <summary>
    /// The tuples pair by position and all entries share one type, so a swapped pair would compile
    /// and play the wrong animation: EatBbuck takes Taken, while SelfBbuck takes TakenBack.
    /// </summary>
    public InGameEffectData_Skeleton()
    {
        (AllEat, Jjock, Ddadak, Tear) = (FloorCalls.Sweep, FloorCalls.Jjock, FloorCalls.Ddadak, FloorCalls.Tear);
        (Bbuck, EatBbuck, SelfBbuck) = (BbuckCalls.Left, BbuckCalls.Taken, BbuckCalls.TakenBack);
        (DoubleBomb, TrippleBomb, Broken) = (Blasts.SmallBomb, Blasts.Bomb, Blasts.Bankruptcy);
        (Go1, Go2, Go3) = (GoCalls.Go(1), GoCalls.Go(2), GoCalls.Go(3));
        (Go4, Go5, Go6) = (GoCalls.Go(4), GoCalls.Go(5), GoCalls.Go(6));
        (Go7, Go8, Go9) = (GoCalls.Go(7), GoCalls.Go(8), GoCalls.Go(9));
        Stop = GoCalls.Stop;
        (Kwang3, KwangBi3, Kwang4, Kwang5) = (BrightCalls.Three, BrightCalls.ThreeInRain, BrightCalls.Four, BrightCalls.Five);
        (Godori, WarningGodori) = (CardSet.Godori.Made, CardSet.Godori.Warning);
        (Hongdan, WarningHongdan) = (CardSet.Hongdan.Made, CardSet.Hongdan.Warning);
        (Chungdan, WarningChungdan) = (CardSet.Chungdan.Made, CardSet.Chungdan.Warning);
        (Chodan, WarningChodan) = (CardSet.Chodan.Made, CardSet.Chodan.Warning);
    }

    public string defaultAnimationName { get; set; } = "";

    /// <summary>The picture that celebrations scatter.</summary>
    public string flourish { get; set; } = "Effects/star";
}
