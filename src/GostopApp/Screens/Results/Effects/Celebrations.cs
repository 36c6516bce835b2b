/*
 * Builds four separate decorations for a win: turning light, confetti, fireworks and a rain of
 * coins. Each factory returns a new, inactive node, which plays from its start when the caller
 * activates it. The light and the confetti share a landing point and moment, so they meet only if
 * they are shown together.
 */
using GostopApp.Table.Effects.Pieces;
using SkiaSharp;

namespace GostopApp.Screens.Results.Effects;

/// <summary>What fills the screen around a win.</summary>
public static class Celebrations
{
    /// <summary>About where the win's title lands, and when.</summary>
    private static readonly Vector2 Headline = new(0, 420);
    /// <summary>
    /// Counted in seconds from the start of each decoration, not from a common clock.
    /// </summary>
    private const float Landing = 0.32f;

    /// <summary>Golden light behind the popup, which turns ever more slowly.</summary>
    public static Node Glory() => new Decoration(5, rig =>
    {
        rig.Picture("glow", 6, Hue.Gold.Foot).At(Headline).Fade((0, 0), (Landing, 0.9f), (1.5f, 0.55f));
        rig.Rays(0.15f, size: 1900).At(Headline).Turn((0, 0), (rig.Seconds, -75, Ease.OutCubic));
        rig.Shockwave(Landing, size: 1700, Hue.Gold.Top).At(Headline);
    })
    { Active = false };

    /// <summary>Confetti, blossoms and coins that burst over the popup and are gone.</summary>
    public static Node Confetti() => new Decoration(3, rig =>
    {
        rig.Flare(Landing, size: 1300).At(Headline);
        (Spray.Coins(14, 560) with { Life = 1.3f, Fall = 900 }).Throw(rig, Landing, Headline);
        var confetti = Spray.Confetti(34, 1100) with { Spread = 76, Life = 2.1f, Fall = 900, Stagger = 0.55f };
        // Copied from the confetti, so changes to its spread, life, fall or stagger reach the
        // blossoms as well.
        var blossoms = confetti with { Picture = "Effects/blossom", Count = 7, Size = 64, Tints = [SKColors.White] };
        foreach (var side in (int[])[-1, 1])
        {
            // The left side throws at 90 - 30 = 60 degrees and the right at 120, so both lean in
            // towards the middle.
            foreach (var load in (Spray[])[confetti, blossoms])
                (load with { Heading = 90 + side * 30 }).Throw(rig, Landing, from: new(side * 560, 0));
        }
    })
    { Active = false };

    public static Node Fireworks() => new Decoration(3.6f, rig =>
    {
        (Vector2 Spot, Hue Hue)[] shells =
        [
            (new(-370, 700), Hue.Pink), (new(380, 660), Hue.Blue), (new(-420, -640), Hue.Green), (new(400, -620), Hue.Gold),
            (new(330, 760), Hue.Violet), (new(-340, 640), Hue.Orange),
        ];
        foreach (var (index, (spot, hue)) in shells.Index())
        {
            // The six shells go off from 0.5 to 2.5 s, and the last sparks have a life of 1. A
            // seventh, at 2.9, would run past the 3.6 s of the decoration.
            var at = 0.5f + index * 0.4f;
            rig.Shockwave(at, size: 520, hue.Top).At(spot);
            (Spray.Sparks(300, hue.Foot) with { Count = 20, Life = 1, Fall = 80 }).Throw(rig, at, spot);
        }
    })
    { Active = false };

    /// <summary>Coins pour down behind the popup and heap up along the foot of the screen.</summary>
    public static Node CoinRain() => new Decoration(3.6f, rig =>
    {
        var pour = Spray.Coins(14, 300) with { Heading = 270, Spread = 60, Width = 1100, Life = 1.5f, Fall = 2300, Size = 110 };
        // Waves start at 0.2, 0.65, 1.1 and 1.55 s; the stagger of 0.4 nearly fills the 0.45 s
        // between them, so the pour looks continuous.
        for (var wave = 0; wave < 4; wave++)
            (pour with { Stagger = 0.4f }).Throw(rig, 0.2f + wave * 0.45f, new(0, 2500));
        for (var i = 0; i < 42; i++)
        {
            // Makes three rows of 14, with the odd row shifted by half a step. Coin 15 is row 1,
            // column 1, so its x is -540 + 82 + 41 = -417; the sine makes the heights uneven.
            var (row, column) = Math.DivRem(i, 14);
            var place = new Vector2(-540 + column * 82 + row % 2 * 41, 96 - row * 44 + 22 * float.SinPi(i * 0.73f));
            // The remainder scatters the start times between 1 and 2.6 s, the same way on every
            // run: coin 5 gets 1 + 1.85 % 1.6 = 1.25.
            rig.Picture("coin", 1.2f).At(place).Tilted(i * 47).Pop(1 + i * 0.37f % 1.6f);
        }
    })
    { Active = false, Anchor = Anchor.Bottom };
}
