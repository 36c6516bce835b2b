using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Table.Effects.Repertoire;

/// <summary>The heap of three that a bbuck leaves on the floor, and what becomes of it.</summary>
internal static class BbuckCalls
{
    /// <summary>It lands with a splat.</summary>
    public static EffectSkeleton Left { get; } = new(0.85f, rig =>
    {
        rig.Splash(0.12f, size: 620, Hue.Orange);
        (Spray.Smoke(3, 260) with { Heading = 10, Spread = 40 }).Throw(rig, 0.12f, from: new(30, 20));
        (Spray.Smoke(3, 260) with { Heading = 170, Spread = 40 }).Throw(rig, 0.12f, from: new(-30, 20));
        rig.Picture("dung", 1.1f).At(0, 120).Drop(0.12f, height: 380);
        rig.Word("뻑!", Hue.Orange, 240).At(0, -100).Tilted(5).Slam(0.22f);
        rig.Quake(0.12f, strength: 14);
    });

    /// <summary>Taken by the other seat, it spins away and turns to gold.</summary>
    public static EffectSkeleton Taken { get; } = new(0.95f, rig =>
    {
        rig.Shade(720);
        rig.Shockwave(0.26f, size: 560, Hue.Gold.Top).At(0, 110);
        rig.Picture("dung").At(0, 110)
            .Zoom((0, 0), (0.1f, 1, Ease.OutBack), (0.16f, 1), (0.3f, 0, Ease.InQuad))
            .Turn((0.14f, 0), (0.3f, 300, Ease.InQuad));
        Spray.Coins(12, 360).Throw(rig, 0.26f, from: new(0, 110));
        rig.Put(Icons.Pouch.At(230)).At(0, 120).Pop(0.28f).Swing(7, perSecond: 3);
        rig.Stroke(0.04f, seconds: 0.2f, size: 660, Hue.Green.Edge, y: -80);
        rig.Syllables("뻑 먹기!", Hue.Green, 165, y: -80, (syllable, i) => syllable.Pop(0.08f + i * 0.04f));
    });

    /// <summary>Taken by the seat that left it, it is crowned.</summary>
    public static EffectSkeleton TakenBack { get; } = new(1, rig =>
    {
        rig.Rays(0.22f, size: 800).At(0, 60);
        rig.Splash(0.14f, size: 640, Hue.Violet);
        new Spray(rig.Flourish, 12, 380).Throw(rig, 0.26f, from: new(0, 80));
        rig.Picture("dung").At(0, 100).Pop(0);
        rig.Put(Icons.Crown.At(160)).At(14, 235).Tilted(-12).Drop(0.26f, height: 260);
        rig.Word("자뻑!", Hue.Violet, 215).At(0, -100).Tilted(4).Slam(0.16f);
    });
}
