/*
 * Describes a scoring set of three cards and derives two effects from it: Made when it is complete
 * and Warning when a card is missing. The four static sets differ in name, colour, cards and the
 * Decorate callback, which only Made calls. The three ribbon sets decorate through Streamers and
 * Godori through Flock, and both add their pieces to the rig that Made is building.
 */
using Gostop;
using GostopApp.Screens;
using GostopApp.Table.Effects.Pieces;
using static Gostop.CARD_INDEX;

namespace GostopApp.Table.Effects.Repertoire;

/// <summary>Three cards that score together: the call when they are complete, and the alarm when one is missing.</summary>
/// <param name="Name">What the set is called.</param>
/// <param name="Hue">The colour of its lettering.</param>
/// <param name="Cards">Its cards.</param>
/// <param name="Decorate">Adds what tells it from the other sets, behind the cards.</param>
internal sealed record CardSet(string Name, Hue Hue, CARD_INDEX[] Cards, Action<Rig> Decorate)
{
    /// <summary>
    /// Moves the word, its stroke and the spray of Streamers together. The ribbons and birds keep
    /// times of their own, and CardFan is not given it.
    /// </summary>
    private const float Landing = 0.28f;

    public static CardSet Godori { get; } = new("고도리", Hue.Orange, [M2_TEN_GODORI, M4_TEN_GODORI, M8_TEN_GODORI], Flock);

    public static CardSet Hongdan { get; } =
        new("홍단", Hue.Red, [M1_TEE_HONG, M2_TEE_HONG, M3_TEE_HONG], rig => Streamers(rig, "ribbon_red", "blossom"));

    public static CardSet Chungdan { get; } =
        new("청단", Hue.Blue, [M6_TEE_CHUNG, M9_TEE_CHUNG, M10_TEE_CHUNG], rig => Streamers(rig, "ribbon_blue", "spark"));

    public static CardSet Chodan { get; } =
        new("초단", Hue.Green, [M4_TEE_CHO, M5_TEE_CHO, M7_TEE_CHO], rig => Streamers(rig, "ribbon_green", "petal"));

    public EffectSkeleton Made => new(1.1f, rig =>
    {
        // This must come before the fan, because later pieces lie in front of earlier ones.
        Decorate(rig);
        rig.CardFan(Cards, y: 130);
        // The stroke grows with the name: 680 for two syllables and 850 for three.
        rig.Stroke(Landing - 0.1f, seconds: 0.16f, size: 340 + 170 * Name.Length, Hue.Edge, y: -110);
        rig.Word(Name + "!", Hue, 210).At(0, -110).Slam(Landing);
    });

    public EffectSkeleton Warning => new(0.85f, rig =>
    {
        rig.Put(new Panel(Theme.Band) { Size = new(Viewport.DesignWidth, 200) }).Unfurl(0, seconds: 0.12f);
        for (var i = 0; i < 2; i++)
            rig.Shockwave(0.08f + i * 0.25f, size: 380, Hue.Foot).At(-370, 0);

        var bell = rig.Picture("bell", 0.85f).At(-370, 85);
        // Moves the turning point from the bell's middle to near its edge, so that Swing rocks it
        // as if it hung there.
        bell.Node.Pivot = new(0.5f, 0.92f);
        bell.Pop(0).Swing(20, perSecond: 4);

        foreach (var (index, card) in Cards.Index())
        {
            // The places suit exactly three cards: x is 300, 366 and 432, the middle one sits 6
            // higher, and the tilts are 10, 0 and -10.
            rig.Put(new CardPicture(0.4f, card)).At(300 + index * 66, index == 1 ? 6 : 0).Tilted(10 - index * 10)
                .Pop(0.1f + index * 0.05f);
        }

        rig.Word($"{Name} 비상!", Hue, Name.Length > 2 ? 98 : 114).At(-22, 0).Pop(0.04f).Shudder(0.24f, strength: 9);
    });

    private static void Streamers(Rig rig, string ribbon, string particle)
    {
        // The spray lives from 0.28 to 1.08 s, just inside the clip of 1.1 s.
        new Spray($"Effects/{particle}", 16, 520) { Size = 64, Life = 0.8f, Fall = 120 }.Throw(rig, Landing);
        foreach (var side in (float[])[-1, 1])
        {
            rig.Picture(ribbon).At(side * 345, 110).Tilted(side * -28)
                .Glide(from: new(0, -60), at: 0.14f, seconds: 0.3f, Ease.OutBack)
                .Pop(0.14f)
                .Swing(side * 8, perSecond: 2.5f);
        }
    }

    /// <summary>The five birds of the three cards take wing.</summary>
    private static void Flock(Rig rig)
    {
        Vector2[] ends = [new(-470, 230), new(470, 260), new(-300, 440), new(330, 460), new(60, 520)];
        foreach (var (index, end) in ends.Index())
        {
            // The fifth bird starts at 0.32 s and arrives at 1.07 s, so a longer stagger would run
            // past the clip's end.
            var start = 0.16f + index * 0.04f;
            var bird = rig.Picture("bird", 0.85f).At(end).Glide(from: new(end.X / 5, 130), start, 0.75f, Ease.OutQuad);
            bird.Follow(time =>
            {
                // The clamp keeps a bird at size zero until its start, then grows it to full size
                // in a sixth of a second.
                var grown = Math.Clamp((time - start) * 6, 0, 1);
                // The wings beat seven times a second, between 0.7 and 1 of the height. Adding the
                // index puts neighbouring birds half a beat apart.
                var wingBeat = 0.85f + 0.15f * float.SinPi(14 * time + index);
                // The sign of the end's x mirrors birds that fly left. An end with x 0 would give
                // a width of zero and hide its bird.
                bird.Node.Scale = grown * new Vector2(MathF.Sign(end.X), wingBeat);
            });
        }
    }
}
