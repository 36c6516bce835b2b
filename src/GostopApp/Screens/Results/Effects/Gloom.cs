/*
 * Builds two timed decorations that start inactive, so a caller has to activate the one it wants.
 * Clouds and petals get their places from index arithmetic, not random numbers, so their layout is
 * the same at every showing.
 */
using GostopApp.Table.Effects.Pieces;
using SkiaSharp;

namespace GostopApp.Screens.Results.Effects;

/// <summary>The weather behind a heavy loss.</summary>
public static class Gloom
{
    private static readonly SKColor FarCloud = new(58, 64, 88);
    private static readonly SKColor NearCloud = new(88, 96, 124);
    private static readonly SKColor Withered = new(104, 116, 140);

    /// <summary>Clouds close in along the top of the screen, and a shower passes.</summary>
    public static Node Storm() => new Decoration(3.4f, rig =>
    {
        var rain = new Spray("Effects/tear", 12, 400) { Heading = 268, Spread = 6, Width = 1100, Size = 30, Tumble = 0 };
        for (var wave = 0; wave < 5; wave++)
        {
            // The five waves start 0.35 apart, from 0.3 to 1.7, and grow from 11 to 15.
            var shower = rain with { Count = 11 + wave, Life = 1.2f, Fall = 1700, Stagger = 0.4f };
            shower.Throw(rig, 0.3f + wave * 0.35f, from: new(0, -180));
        }

        for (var i = 0; i < 7; i++)
        {
            var isNear = i >= 4;
            // Indexes 0 to 3 stand at x -465, -155, 155 and 465; 4 to 6 at -430, 0 and 430.
            var place = isNear ? new Vector2((i - 5) * 430, -190 + 70 * (i % 2)) : new((i - 1.5f) * 310, -130);
            rig.Picture("smoke", 1.9f, isNear ? NearCloud : FarCloud).At(place)
                .Glide(from: place * new Vector2(1.7f, 1), at: 0, seconds: 1.6f, Ease.OutCubic)
                .Fade((0, 0), (0.6f, 1));
        }
    })
    { Active = false, Anchor = Anchor.Top };

    /// <summary>Petals drift down and lie along the foot of the screen.</summary>
    public static Node FallenPetals() => new Decoration(3.6f, rig =>
    {
        for (var i = 0; i < 26; i++)
        {
            // The % 1 keeps only the fraction: petal 1 rests at x = -520 + 0.618 * 1040, about
            // 123. Since start stays below 1, the 2.5 glide ends within the decoration's 3.6.
            var (rest, start) = (new Vector2(-520 + i * 0.618f % 1 * 1040, 24 + i * 0.29f % 1 * 150), i * 0.41f % 1);
            rig.Picture("petal", 0.8f + i % 3 * 0.15f, Withered).At(rest)
                .Glide(from: rest + new Vector2(260, 1500), start, seconds: 2.5f, Ease.OutSine)
                .Turn((start, i * 50), (start + 2.5f, i * 50 + 320, Ease.OutSine))
                .Fade((start, 0), (start + 0.4f, 1));
        }
    })
    { Active = false, Anchor = Anchor.Bottom };
}
