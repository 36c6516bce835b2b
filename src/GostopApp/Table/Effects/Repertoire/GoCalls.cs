/*
 * Builds the stop call and the calls for one to nine goes. Go looks up the word, size and colour
 * by count, then adds Backdrop, Fireworks, the arch of stars and the syllables in that order, so
 * that the lettering lies in front. The count also sets the clip's length and the thresholds at
 * which further pieces join in.
 */
using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Table.Effects.Repertoire;

/// <summary>The calls that carry a game on or end it.</summary>
internal static class GoCalls
{
    private const float Landing = 0.14f;

    /// <summary>
    /// Entry 0 belongs to the first go, so the order matters.
    /// </summary>
    private static readonly (string Word, float Size, Hue Hue)[] Calls =
    [
        ("원고!", 230, Hue.Green),
        ("투고!", 260, Hue.Blue),
        ("쓰리고!", 260, Hue.Gold),
        ("포고!", 310, Hue.Pink),
        ("파이브고!", 230, Hue.Violet),
        ("식스고!", 280, Hue.Blue),
        ("세븐고!", 285, Hue.Green),
        ("에잇고!", 290, Hue.Red),
        ("나인고!", 300, Hue.Gold),
    ];

    /// <summary>A palm is thrust out over the table.</summary>
    public static EffectSkeleton Stop { get; } = new(0.95f, rig =>
    {
        rig.Dim();
        rig.Shockwave(Landing, size: 900, Hue.Silver.Top).At(0, 130);
        rig.Picture("hand", 1.5f).At(0, 150).Slam(Landing);
        rig.Stroke(Landing, seconds: 0.16f, size: 860, Hue.Red.Foot, y: -120);
        // The word slams 0.12 s after the hand, and is put on later so that it lies over the palm.
        rig.Word("스톱!", Hue.Silver, 230).At(0, -120).Slam(Landing + 0.12f);
        rig.Quake(Landing, strength: 16);
    });

    /// <summary>A star for each go so far. The higher the call, the greater its fireworks.</summary>
    public static EffectSkeleton Go(int count) => new(Math.Min(0.7f + 0.1f * count, 1.2f), rig =>
    {
        // The count must be from 1 to 9. Another value throws here, when the effect is built for a
        // play, and not when Go is called.
        var (word, size, hue) = Calls[count - 1];
        Backdrop(rig, count, hue);
        Fireworks(rig, count, hue);
        // A single star has equal from and until times, while nine are spread from 0.2 to 0.52 s.
        // Larger lettering and higher counts push the arch up: the third go puts it at 130 + 78 +
        // 24 = 232.
        rig.Arch("star", count, scale: 1.25f, y: 130 + size * 0.3f + count * 8, from: 0.2f, until: 0.2f + 0.04f * (count - 1));
        rig.Syllables(word, hue, size, y: -10, (syllable, i) => syllable.Slam(Landing + i * 0.04f));
        if (count >= 3)
            rig.Quake(Landing, strength: 4 * count);
    });

    private static void Backdrop(Rig rig, int count, Hue hue)
    {
        // The first go gets dimming, a shockwave and a stroke; the second swaps the shockwave for
        // rays. From the third, a splash replaces the stroke and nothing is dimmed.
        if (count < 3)
            rig.Dim();
        if (count == 1)
            rig.Shockwave(Landing, size: 750, hue.Top);
        else
            rig.Rays(Landing, size: count == 2 ? 800 : 1050);
        if (count >= 3)
            rig.Splash(Landing - 0.06f, size: 900 + 20 * count, hue).At(0, 30).Tilted(count % 2 == 0 ? 8 : -6);
        else
            rig.Stroke(0, seconds: 0.16f, size: 680 + 80 * count, hue.Edge, y: -10);
        if (count >= 7)
            rig.Flare(Landing + 0.15f, size: 1400);
    }

    private static void Fireworks(Rig rig, int count, Hue hue)
    {
        Spray.Sparks(360 + 30 * count, hue.Foot).Throw(rig, Landing);
        if (count >= 4)
            new Spray(rig.Flourish, 2 * count, 640) { Size = 84, Life = 0.8f, Fall = 120 }.Throw(rig, Landing);
        // Confetti starts at 0.24 s and ends at 1.14 s, which fits because clips last 1.2 s from
        // the fifth go on.
        if (count >= 5)
            Spray.Confetti(4 * count, 760).Throw(rig, Landing + 0.1f);
        // Gives 16 coins at the eighth go and 24 at the ninth. The last ones land just before the
        // clip's end, at about 1.19 s.
        if (count >= 8)
            Spray.Coins(8 * (count - 6), 850).Throw(rig, Landing + 0.15f);
    }
}
