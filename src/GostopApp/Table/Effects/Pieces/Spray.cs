using SkiaSharp;

namespace GostopApp.Table.Effects.Pieces;

/// <summary>
/// Particles thrown from a point. They are spread by a fixed, even sequence rather than by chance, so that an effect
/// looks the same each time and draws nothing from the game's random sources.
/// </summary>
/// <param name="Picture">The resource path of a particle.</param>
/// <param name="Count">How many are thrown.</param>
/// <param name="Reach">How far the fastest one flies.</param>
public sealed record Spray(string Picture, int Count, float Reach)
{
    /// <summary>The width of the largest particle.</summary>
    public float Size { get; init; } = 70;

    public float Life { get; init; } = 0.6f;

    /// <summary>The middle of the directions, in degrees anticlockwise from the right.</summary>
    public float Heading { get; init; } = 90;

    /// <summary>The angle that the directions cover.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How far a particle has sunk at the end of its life.</summary>
    public float Fall { get; init; }

    /// <summary>The most degrees that a particle turns.</summary>
    public float Tumble { get; init; } = 240;

    /// <summary>The time from the first particle to the last.</summary>
    public float Stagger { get; init; }

    /// <summary>The length of the level line along which they start, left to right.</summary>
    public float Width { get; init; }

    public IReadOnlyList<SKColor> Tints { get; init; } = [SKColors.White];

    public static Spray Sparks(float reach, SKColor color) =>
        new("Effects/spark", 14, reach) { Size = 90, Life = 0.5f, Tumble = 90, Tints = [color, SKColors.White] };

    public static Spray Smoke(int count, float reach) => new("Effects/smoke", count, reach) { Size = 190, Tumble = 0 };

    public static Spray Coins(int count, float reach) =>
        new("Effects/coin", count, reach) { Size = 84, Life = 0.75f, Spread = 150, Fall = reach * 0.8f, Stagger = 0.15f };

    public static Spray Confetti(int count, float reach) => new("Effects/confetti", count, reach)
    {
        Size = 34,
        Life = 0.9f,
        Fall = 200,
        Tumble = 720,
        Tints = [Hue.Gold.Foot, Hue.Pink.Foot, Hue.Blue.Foot, SKColors.White, Hue.Green.Foot],
    };

    public void Throw(Rig rig, float at, Vector2 from = default)
    {
        var sprite = Theme.Sprite(Picture);
        for (var i = 0; i < Count; i++)
        {
            var order = (i + 0.5f) / Count;
            var particle = rig.Add(new Image(sprite)
            {
                Size = sprite.Size * (Size / sprite.Size.X) * float.Lerp(0.6f, 1, Scatter(i, 0.57f)),
                Tint = Tints[i % Tints.Count],
                IsSoft = true,
            });
            var start = at + order * Stagger;
            var flight = Flight(particle, i, from + new Vector2((order - 0.5f) * Width, 0));
            rig.Clip.Track(flight, (start, 0), (Math.Min(start + Life, rig.Seconds), 1));
        }
    }

    /// <summary>From 0 to 1, with each next index far from the earlier ones.</summary>
    private static float Scatter(int index, float stride) => (0.5f + index * stride) % 1;

    private Action<float> Flight(Node particle, int index, Vector2 from)
    {
        var (sin, cos) = float.SinCosPi((Heading + (Scatter(index, 0.618f) - 0.5f) * Spread) / 180);
        var way = new Vector2(cos, sin) * Reach * float.Lerp(0.55f, 1, Scatter(index, 0.755f));
        var turn = (2 * Scatter(index, 0.29f) - 1) * Tumble;
        return age =>
        {
            particle.Position = from + way * Ease.OutCubic(age) - new Vector2(0, Fall * age * age);
            particle.Rotation = turn * age;
            particle.Opacity = 4 * (1 - age);
            particle.Zoom = Math.Min(age * 10, 1.1f - 0.4f * age);
        };
    }
}
