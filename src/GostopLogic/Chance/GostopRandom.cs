using System.Globalization;

namespace Gostop;

/// <summary>A linear congruential generator. The rules and the table draw from the one <see cref="instance"/>.</summary>
public sealed class GostopRandom(ulong firstSeed)
{
    private const ulong Multiplier = 9301;
    private const ulong Increment = 58598;
    private const ulong Modulus = 233280;

    /// <summary>Seeds from the digits of the local clock.</summary>
    public GostopRandom()
        : this(DigitsOf(DateTime.Now))
    {
    }

    public static GostopRandom instance { get; } = new();

    public ulong seed { get; private set; } = firstSeed;

    /// <summary>Hands the shared generator its first seed in place of the clock's, which makes a run repeatable.</summary>
    public static void Seed(ulong firstSeed) => instance.seed = firstSeed;

    public static int Rand(int maxExclusive) => instance.RandomRange(0, maxExclusive - 1);

    public static int Rand(int minInclusive, int maxExclusive) => instance.RandomRange(minInclusive, maxExclusive - 1);

    /// <summary>Draws an integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int RandomRange(int min, int max) => (int)MathF.Floor(Random() * (max - min + 1) + min);

    /// <summary>Draws a number in [0, 1).</summary>
    public float Random()
    {
        seed = unchecked(seed * Multiplier + Increment) % Modulus;
        return (float)seed / Modulus;
    }

    private static ulong DigitsOf(DateTime time) =>
        ulong.Parse(time.ToString("yyyyMMddHHmmssfffff", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
