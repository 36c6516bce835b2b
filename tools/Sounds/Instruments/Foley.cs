using Sounds.Signals;

namespace Sounds.Instruments;

/// <summary>Cards, cloth and other noises without a tune. Every sound peaks at 1.</summary>
public sealed class Foley(Random random)
{
    /// <summary>The bending modes of a small, stiff plastic card. The blanket under it stops them within milliseconds.</summary>
    private static readonly (double Frequency, double Decay, double Level)[] CardModes =
    [
        (780, 0.011, 0.45), (1240, 0.010, 0.7), (1870, 0.009, 1), (2610, 0.007, 0.9),
        (3480, 0.005, 0.7), (4720, 0.004, 0.45), (6300, 0.003, 0.25),
    ];

    /// <summary>
    /// A card slapped onto another. Its edge strikes first and its face 4 ms later, squeezing out the air with a crack,
    /// while the hand thumps the table through the blanket.
    /// </summary>
    public float[] Slap(double pitch)
    {
        var track = new Track();
        track.Add(0, CardTick(pitch * 1.18), 0.5);
        track.Add(0.004, CardTick(pitch));
        track.Add(0.004, Signal.Burst(2700 * pitch, 0.9, 0.009, random), 0.75);
        track.Add(0.004, Signal.Burst(7000, 0.7, 0.003, random), 0.4);
        track.Add(0.005, Thump(150 * pitch), 0.5);
        return track.Samples.Saturate(2.2).LowPass(12000).WithPeak(1);
    }

    /// <summary>A card laid on the bare blanket.</summary>
    public float[] Pat() => Signal.Sum(
        (CardTick(0.8).LowPass(2400), 0.8), (Signal.Burst(1100, 0.6, 0.013, random), 0.7), (Thump(135), 0.7)).Saturate(1.3);

    public float[] CardTick(double pitch) => Signal.Sum(
    [
        .. CardModes.Select(mode =>
            (Signal.Mode(mode.Frequency * pitch * (0.97 + 0.06 * random.NextDouble()), mode.Decay), mode.Level)),
        (Signal.Burst(4000, 0.5, 0.0015, random), 2),
    ]).WithPeak(1);

    /// <summary>Something sliding over cloth or through the air, loudest a third of the way in.</summary>
    public float[] Swish(double seconds, double from, double to) =>
        Signal.Noise(seconds, random).Sweep(from, to, 1.6).LowPass(7000).Fade(seconds / 3, seconds * 2 / 3).WithPeak(1);

    /// <summary>A round pop that glides to its pitch from below (a negative glide) or from above.</summary>
    public static float[] Drop(double frequency, double glide, double decay) =>
        Signal.Mode(frequency, decay, glide, settle: decay).Fade(0.002, 0.005).WithPeak(1);

    public float[] Explosion() => Signal.Sum(
        (Signal.Mode(52, 0.16, glide: 2.2, settle: 0.04), 1),
        (Signal.Burst(1800, 0.4, 0.02, random), 0.8),
        (Signal.Noise(1, random).Sweep(900, 90, 0.6).Shape(time => Math.Exp(-time / 0.16)).WithPeak(1), 1.1))
        .Saturate(2.4).LowPass(3000);

    private float[] Thump(double frequency) =>
        Signal.Sum((Signal.Mode(frequency, 0.02, glide: 0.6, settle: 0.008), 1), (Signal.Burst(380, 0.8, 0.012, random), 0.6));
}
