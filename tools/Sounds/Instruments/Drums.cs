using Sounds.Signals;

namespace Sounds.Instruments;

/// <summary>Skin and wood. Every stroke peaks at 1 and differs a little from the last.</summary>
public sealed class Drums(Random random)
{
    /// <summary>The lowest modes of a round membrane, as multiples of the first.</summary>
    private static readonly double[] MembraneModes = [1, 1.594, 2.136, 2.296, 2.653, 2.918, 3.501];

    /// <summary>The janggu's thick head under the mallet: "kung".</summary>
    public float[] LowHead() => Strike(Membrane(98, decay: 0.1, overtones: 0.55, glide: 0.22), Click(600, 0.006), 0.25);

    /// <summary>The janggu's thin head under the bamboo stick: "deok".</summary>
    public float[] StickHead() => Strike(Membrane(330, decay: 0.035, overtones: 0.8, glide: 0.06), Click(2900, 0.006), 0.9);

    /// <summary>The buk, a barrel drum. Saturation gives its low note overtones that small speakers can play.</summary>
    public float[] Barrel() =>
        Strike(Membrane(73.4, decay: 0.14, overtones: 0.62, glide: 0.45), Click(900, 0.009), 0.4).Saturate(1.6);

    /// <summary>The bak, a clapper of six slats that close almost together. It ends a piece of court music.</summary>
    public float[] Clapper()
    {
        var track = new Track();
        for (var slat = 0; slat < 6; slat++)
            track.Add(slat * 0.0022, WoodBlock(950 + 700 * random.NextDouble()), 0.5 + 0.1 * slat);
        return track.Samples.Saturate(1.8);
    }

    public float[] WoodBlock(double frequency)
    {
        var body = Signal.Sum(
            (Signal.Mode(frequency, 0.016), 1),
            (Signal.Mode(frequency * 1.83, 0.008), 0.4),
            (Signal.Mode(frequency * 3.1, 0.004), 0.25));
        return Strike(body, Click(3200, 0.0015), 0.3);
    }

    private static float[] Strike(float[] body, float[] click, double clickGain) =>
        Signal.Sum((body.WithPeak(1), 1), (click, clickGain)).Fade(0.0004, 0.005).WithPeak(1);

    private float[] Click(double frequency, double decay) => Signal.Burst(frequency, 0.8, decay, random);

    private float[] Membrane(double frequency, double decay, double overtones, double glide) =>
        Signal.Sum(MembraneModes.Select((ratio, index) => (
            Signal.Mode(frequency * ratio, decay / Math.Pow(ratio, 0.8), glide),
            Math.Pow(overtones, index) * (0.85 + 0.3 * random.NextDouble()))));
}
