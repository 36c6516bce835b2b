using Sounds.Signals;

namespace Sounds.Instruments;

/// <summary>Gongs, bells and coins. Every stroke peaks at 1.</summary>
public sealed class Metals(Random random)
{
    /// <summary>D3, which is in the scale of every figure played over it.</summary>
    private const double JingPitch = 146.83;

    private static readonly (double Ratio, double Level)[] JingPartials =
        [(1, 1), (2, 0.7), (2.99, 0.45), (3.62, 0.14), (4.02, 0.26), (5.04, 0.14), (5.71, 0.08), (6.9, 0.06), (8.3, 0.04)];

    private static readonly double[] SmallGongPartials = [1, 1.47, 2.02, 2.41, 2.96, 3.53, 4.18, 4.77, 5.6, 6.45];

    /// <summary>The jing, a large gong under a cloth mallet: its overtones bloom after the stroke, and the note throbs.</summary>
    public float[] Jing(double seconds)
    {
        var partials = JingPartials.Select(partial =>
        {
            var bloom = 0.035 * (partial.Ratio - 1);
            var throb = 2.2 + 0.5 * partial.Ratio * random.NextDouble();
            var mode = Signal.Mode(JingPitch * partial.Ratio, seconds / 2 / Math.Pow(partial.Ratio, 0.35), -0.018, settle: 0.25);
            var blooming = mode.Damp(seconds).Shape(time => 0.3 + 0.7 * Signal.SmoothStep(-0.001, bloom, time));
            return (blooming.Shape(time => 1 + 0.3 * Math.Cos(Math.Tau * throb * time)), partial.Level);
        });
        return Signal.Sum([.. partials, (Signal.Burst(260, 0.8, 0.015, random), 0.5)]).Fade(0.004, 0.01).WithPeak(1);
    }

    /// <summary>The kkwaenggwari, the small bright gong that leads a farmers' band. A short decay is a damped stroke.</summary>
    public float[] SmallGong(double decay)
    {
        var partials = SmallGongPartials.SelectMany(ratio => Enumerable.Range(0, 2).Select(twin => (
            Signal.Mode(988 * ratio * (1 + 0.009 * twin * random.NextDouble()), decay / Math.Pow(ratio, 0.6), 0.012, 0.06),
            (0.6 + 0.4 * random.NextDouble()) / Math.Pow(ratio, 0.8))));
        return Signal.Sum([.. partials, (Signal.Burst(4500, 0.7, decay / 5, random), 1.6)]).Fade(0.0004, 0.01).WithPeak(1);
    }

    /// <summary>A small tuned bell.</summary>
    public float[] Bell(double frequency) => Signal.Sum(
        (Signal.Mode(frequency, 0.15), 1),
        (Signal.Mode(frequency * 1.002, 0.17), 0.3),
        (Signal.Mode(frequency * 2.76, 0.05), 0.22),
        (Signal.Mode(frequency * 5.4, 0.015), 0.08),
        (Signal.Burst(5000, 1, 0.001, random), 0.1)).Fade(0.0006, 0.01).WithPeak(1);

    /// <summary>Brass coins, or the jingles of a rattle, falling on one another for a while and thinning out.</summary>
    public float[] Coins(int count, double seconds)
    {
        var track = new Track();
        for (var i = 0; i < count; i++)
        {
            var pitch = 2700 + 1900 * random.NextDouble();
            var clink = Signal.Sum(
                (Signal.Mode(pitch, 0.045), 1), (Signal.Mode(pitch * 1.73, 0.03), 0.6), (Signal.Mode(pitch * 2.33, 0.018), 0.4));
            var progress = (i + 0.8 * random.NextDouble()) / count;
            track.Add(seconds * Math.Pow(progress, 1.4), clink, (1 - 0.7 * progress) * (0.5 + 0.5 * random.NextDouble()));
        }

        return track.Samples.WithPeak(1);
    }
}
