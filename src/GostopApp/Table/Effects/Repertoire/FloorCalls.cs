/*
 * Builds the sweep, the kiss, the double smack and the tear, as builders that are run anew for
 * each play. Sweep depends on timing, as its word, smoke and sparks are staggered to follow the
 * broom. Jjock and Tear place pieces at the rig's Spot, so that these stay on the card even when
 * the rig has been moved in from the screen's edge.
 */
using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Table.Effects.Repertoire;

/// <summary>The lucky and unlucky turns of a card.</summary>
internal static class FloorCalls
{
    /// <summary>A broom crosses the table and leaves the word behind it.</summary>
    public static EffectSkeleton Sweep { get; } = new(1.1f, rig =>
    {
        rig.Stroke(0.04f, seconds: 0.45f, size: 1040, Hue.Blue.Edge);
        (Spray.Smoke(8, 130) with { Width = 900, Stagger = 0.5f, Heading = 200, Spread = 90, Life = 0.45f })
            .Throw(rig, 0.03f, from: new(0, -130));
        (Spray.Sparks(260, Hue.Gold.Top) with { Width = 820, Stagger = 0.45f }).Throw(rig, 0.2f);
        // The four characters pop at 0.2, 0.28, 0.36 and 0.44 s, left to right like the broom.
        rig.Syllables("싹쓸이!", Hue.Gold, 230, y: 0, (syllable, i) => syllable.Pop(0.2f + i * 0.08f));

        var broom = rig.Picture("broom", 1.4f).At(960, 230).Tilted(-10);
        broom.Node.Pivot = new(0.8f, 0.95f);
        // The steady pace keeps the broom ahead of the word: it is near x -37 at 0.2 s and near
        // 495 at 0.44 s. Another easing or length would need new syllable times.
        broom.Glide(from: new(-480, 230), at: 0, seconds: 0.65f, Ease.Linear).Swing(22, perSecond: 5);
    });

    /// <summary>A kiss.</summary>
    public static EffectSkeleton Jjock { get; } = new(0.8f, rig =>
    {
        rig.Shockwave(0.16f, size: 700, Hue.Pink.Foot).At(rig.Spot);
        rig.Splash(0.13f, size: 580, Hue.Pink);
        // Flight subtracts the fall, so the negative value lifts the hearts by 70 over their life.
        new Spray("Icons/heart", 10, 400) { Size = 88, Fall = -70, Tumble = 40 }.Throw(rig, 0.16f);
        // The lips shrink to 0.6 at 0.15 s and spring to 1.3 at 0.22 s, so the word and hearts
        // start as they open.
        rig.Picture("lips", 1.25f).At(0, 110).Tilted(12)
            .Zoom((0, 0), (0.08f, 0.9f), (0.15f, 0.6f), (0.22f, 1.3f, Ease.OutQuad), (0.4f, 1, Ease.OutBack));
        rig.Word("쪽!", Hue.Pink, 230).At(0, -90).Tilted(-6).Pop(0.15f);
    });

    /// <summary>Two smacks, one for each pair.</summary>
    public static EffectSkeleton Ddadak { get; } = new(0.8f, rig =>
    {
        Smack("따", new(-120, 70), tilt: 10, at: 0.11f, Hue.Blue);
        // Put on second, this smack lies in front of the first where they overlap.
        Smack("닥!", new(115, -70), tilt: -8, at: 0.26f, Hue.Orange);

        void Smack(string syllable, Vector2 place, float tilt, float at, Hue hue)
        {
            rig.Splash(at, size: 500, hue).At(place).Tilted(tilt);
            (Spray.Sparks(300, hue.Top) with { Count = 9 }).Throw(rig, at, place);
            rig.Word(syllable, hue, 200).At(place).Tilted(tilt).Slam(at);
        }
    });

    /// <summary>A drop runs down the card that took nothing. It happens on many turns, so it is brief.</summary>
    public static EffectSkeleton Tear { get; } = new(0.36f, rig =>
    {
        // The glide ends at 0.36 s, exactly with the clip, while the rig is already fading out.
        rig.Picture("tear", 0.85f).At(rig.Spot + new Vector2(0, -20))
            .Glide(from: rig.Spot + new Vector2(0, 60), at: 0.06f, seconds: 0.3f, Ease.InQuad)
            .Pop(0, seconds: 0.1f);
        // The two droplets head about 35 and 4 degrees above level. Their default life of 0.6 s is
        // longer than the clip, so Throw ends their flight at 0.36 s.
        new Spray("Effects/tear", 2, 80) { Size = 32, Heading = 35, Spread = 80, Fall = 40, Tumble = 0 }
            .Throw(rig, 0.03f, rig.Spot + new Vector2(10, 60));
    });
}
