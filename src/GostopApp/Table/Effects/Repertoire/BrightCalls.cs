using GostopApp.Table.Effects.Pieces;
using static Gostop.CARD_INDEX;

namespace GostopApp.Table.Effects.Repertoire;

/// <summary>The hands of brights. Only five of them are known cards; the lesser hands show the brights' sign instead.</summary>
internal static class BrightCalls
{
    private const float WordY = -110;

    public static EffectSkeleton Three { get; } = new(1, rig => Signs(rig, 3, "삼광!"));

    public static EffectSkeleton Four { get; } = new(1.1f, rig =>
    {
        Signs(rig, 4, "사광!");
        new Spray(rig.Flourish, 14, 520) { Fall = 100 }.Throw(rig, 0.4f);
    });

    /// <summary>With the rain card among them the light is pale, and it drizzles.</summary>
    public static EffectSkeleton ThreeInRain { get; } = new(1, rig =>
    {
        rig.Shade(1000);
        new Spray("Effects/tear", 18, 240) { Size = 44, Heading = 260, Spread = 0, Fall = 380, Tumble = 0, Width = 760, Stagger = 0.3f }
            .Throw(rig, 0.1f, from: new(20, 280));
        rig.Arch("bright", 3, scale: 0.8f, y: 110, from: 0.11f, until: 0.29f);
        foreach (var side in (float[])[-1, 1])
            rig.Picture("smoke", 1.3f).At(side * 170, 265).Glide(from: new(side * 420, 265), 0, 0.5f, Ease.OutCubic).Pop(0);
        rig.Word("비삼광!", Hue.Blue, 200).At(0, WordY).Slam(0.36f);
    });

    public static EffectSkeleton Five { get; } = new(1.3f, rig =>
    {
        rig.Shade(1100);
        rig.Rays(0.05f, size: 1100).At(0, 40);
        Spray.Confetti(30, 700).Throw(rig, 0.36f);
        Spray.Coins(16, 620).Throw(rig, 0.36f);
        rig.CardFan([M1_CAP, M3_CAP, M8_CAP, M11_CAP, M12_CAP_BE], y: 170);
        rig.Flare(0.36f, size: 1300).At(0, WordY);
        rig.Word("오광!", Hue.Gold, 280).At(0, WordY).Slam(0.36f);
        rig.Quake(0.36f, strength: 22);
    });

    private static void Signs(Rig rig, int count, string word)
    {
        var landing = 0.11f + 0.08f * count;
        rig.Shade(1000);
        rig.Rays(0.08f, size: 500 + 120 * count).At(0, 30);
        Spray.Sparks(480, Hue.Gold.Foot).Throw(rig, landing);
        rig.Arch("bright", count, scale: 0.8f, y: 125, from: 0.11f, until: landing - 0.08f);
        rig.Flare(landing, size: 1100).At(0, WordY);
        rig.Word(word, Hue.Gold, 160 + 20 * count).At(0, WordY).Slam(landing);
    }
}
