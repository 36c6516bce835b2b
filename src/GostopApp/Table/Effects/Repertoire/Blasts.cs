/*
 * Builds the two bombs and the bursting purse, as clip lengths with builders that SkeletonView
 * runs on a new rig for each play. The order of the calls sets what lies in front, while the times
 * passed in set what happens when. SwellAndBurst grows the object and removes it just as the
 * smoke, sparks or coins start from the same moment.
 */
using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Table.Effects.Repertoire;

/// <summary>The effects in which something swells and bursts.</summary>
internal static class Blasts
{
    private const float BlastTime = 0.16f;

    /// <summary>A bomb of two cards.</summary>
    public static EffectSkeleton SmallBomb { get; } = new(0.85f, rig =>
    {
        SwellAndBurst(rig.Picture("bomb", 0.8f).At(rig.Spot), BlastTime);
        Spray.Smoke(7, 330).Throw(rig, BlastTime);
        rig.Fireball(BlastTime, size: 600);
        Spray.Sparks(380, Hue.Orange.Foot).Throw(rig, BlastTime);
        rig.Word("폭탄!", Hue.Red, 175).Tilted(6).Pop(BlastTime + 0.03f);
        rig.Quake(BlastTime, strength: 14);
    });

    /// <summary>A bomb of three cards, which goes off three times.</summary>
    public static EffectSkeleton Bomb { get; } = new(1.05f, rig =>
    {
        SwellAndBurst(rig.Picture("bomb", 1.2f).At(rig.Spot), BlastTime);
        (Spray.Smoke(11, 520) with { Size = 260, Life = 0.8f }).Throw(rig, BlastTime);
        // The side blasts come at 0.26 and 0.36 s, after the middle one at 0.16 s, yet are put on
        // first so that the middle one lies in front.
        rig.Fireball(BlastTime + 0.1f, size: 400).At(-190, 190).Tilted(25);
        rig.Fireball(BlastTime + 0.2f, size: 400).At(190, -180).Tilted(-20);
        rig.Fireball(BlastTime, size: 760);
        (Spray.Sparks(560, Hue.Orange.Foot) with { Count = 22, Stagger = 0.2f }).Throw(rig, BlastTime);
        rig.Word("폭탄!", Hue.Red, 235).Tilted(6).Slam(BlastTime + Actor.FallSeconds);
        rig.Quake(BlastTime, strength: 30);
    });

    /// <summary>The opponent's purse bursts.</summary>
    public static EffectSkeleton Bankruptcy { get; } = new(1.5f, rig =>
    {
        // The last coin starts at about 0.64 s and would live until 1.54 s, so Throw cuts its
        // flight to the clip's 1.5 s.
        const float Burst = 0.3f;
        rig.Dim();
        rig.Rays(Burst, size: 1050);
        SwellAndBurst(rig.Put(Icons.Pouch.At(320)).Swing(12, perSecond: 9), Burst);
        rig.Shockwave(Burst, size: 1000, Hue.Gold.Top);
        (Spray.Coins(34, 760) with { Size = 110, Life = 0.9f, Stagger = 0.35f, Fall = 900 }).Throw(rig, Burst);
        rig.Stroke(Burst + 0.15f, seconds: 0.2f, size: 560, Hue.Red.Edge, y: -190);
        rig.Word("올인!", Hue.Gold, 300).At(0, 30).Slam(Burst + Actor.FallSeconds);
        rig.Word("상대 파산", Hue.Silver, 84).At(0, -190).Pop(Burst + 0.25f);
        rig.Quake(Burst, strength: 20);
    });

    /// <summary>
    /// For a burst at 0.16 s the actor reaches full size at 0.064 s and 1.35 times that at 0.16 s,
    /// and is gone by 0.19 s. The time must be above zero to keep the keys in order.
    /// </summary>
    private static void SwellAndBurst(Actor actor, float at) =>
        actor.Zoom((0, 0.3f), (at * 0.4f, 1, Ease.OutQuad), (at, 1.35f, Ease.InQuad)).Fade((at, 1), (at + 0.03f, 0));
}
