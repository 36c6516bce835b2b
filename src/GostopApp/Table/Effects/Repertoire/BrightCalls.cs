/*
 * Builds the calls for three, four and five brights, and for three with the rain card. Three and
 * Four share Signs, which derives times and sizes from the count, while ThreeInRain and Five set
 * their own. In each, the backdrop goes on before the signs or cards, and the word comes last but
 * for a quake, so that it lies in front.
 */
using GostopApp.Table.Effects.Pieces;
using static Gostop.CARD_INDEX;

namespace GostopApp.Table.Effects.Repertoire;

/// <summary>The hands of brights. Only five of them are known cards; the lesser hands show the brights' sign instead.</summary>
internal static class BrightCalls
{
    private const float WordY = -110;

    /// <summary>
    /// With no spread, the drops fall in parallel, slightly left of straight down, and differ only
    /// in speed and start. Both throws in ThreeInRain share this record, which Throw only reads.
    /// </summary>
    private static readonly Spray Rain = new("Effects/tear", 9, 240)
    {
        Size = 52,
        Heading = 262,
        Spread = 0,
        Fall = 380,
        Tumble = 0,
        Width = 420,
        Stagger = 0.35f,
    };

    public static EffectSkeleton Three { get; } = new(1, rig => Signs(rig, 3, "삼광!"));

    public static EffectSkeleton Four { get; } = new(1.1f, rig => Signs(rig, 4, "사광!"));

    /// <summary>With the rain card among them the light is pale, and it drizzles.</summary>
    public static EffectSkeleton ThreeInRain { get; } = new(1, rig =>
    {
        rig.Dim();
        rig.Glow(0.05f, size: 1000, Hue.Blue.Foot).At(0, 40);
        Rain.Throw(rig, 0.1f, from: new(-180, 250));
        Rain.Throw(rig, 0.16f, from: new(220, 250));
        rig.Stroke(0.24f, seconds: 0.16f, size: 820, Hue.Blue.Edge, WordY);
        rig.Arch("bright", 3, scale: 0.8f, y: 110, from: 0.11f, until: 0.29f);
        // The two clouds mirror each other, and go on after the rain so that they lie in front of
        // the drops, which start at y 250.
        foreach (var side in (float[])[-1, 1])
            rig.Picture("smoke", 1.3f).At(side * 170, 265).Glide(from: new(side * 420, 265), 0, 0.5f, Ease.OutCubic).Pop(0);
        rig.Word("비삼광!", Hue.Blue, 200).At(0, WordY).Slam(0.36f);
    });

    public static EffectSkeleton Five { get; } = new(1.3f, rig =>
    {
        rig.Dim();
        rig.Rays(0.05f, size: 1050).At(0, 40);
        rig.Glow(0.05f, size: 760, Hue.Gold.Foot).At(0, 40);
        // Confetti lives 0.9 s, so from 0.36 s it ends at 1.26 s, inside the clip. A start after
        // 0.4 s would make Throw cut it short.
        Spray.Confetti(30, 700).Throw(rig, 0.36f);
        Spray.Coins(16, 620).Throw(rig, 0.36f);
        rig.CardFan([M1_CAP, M3_CAP, M8_CAP, M11_CAP, M12_CAP_BE], y: 170);
        rig.Flare(0.36f, size: 1300).At(0, WordY);
        rig.Word("오광!", Hue.Gold, 280).At(0, WordY).Slam(0.36f);
        rig.Quake(0.36f, strength: 22);
    });

    private static void Signs(Rig rig, int count, string word)
    {
        // Each further sign delays the landing by 0.08 s: three signs land the word at 0.35 s and
        // four at 0.43 s. The arch ends 0.08 s before that, so the signs are up before the word
        // hits.
        var landing = 0.11f + 0.08f * count;
        rig.Dim();

        // A glow and no rays: the signs are red discs.
        rig.Glow(0.05f, size: 1050, Hue.Gold.Foot).At(0, 40);
        rig.Stroke(landing - 0.12f, seconds: 0.16f, size: 380 + 100 * count, Hue.Gold.Edge, WordY);
        Spray.Sparks(480, Hue.Gold.Foot).Throw(rig, landing);
        new Spray(rig.Flourish, 4 * count, 140 * count) { Fall = 100 }.Throw(rig, landing);
        rig.Arch("bright", count, scale: 0.8f, y: 125, from: 0.11f, until: landing - 0.08f);
        rig.Flare(landing, size: 1100).At(0, WordY);
        rig.Word(word, Hue.Gold, 160 + 20 * count).At(0, WordY).Slam(landing);
    }
}
