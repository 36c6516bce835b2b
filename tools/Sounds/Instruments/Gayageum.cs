using Sounds.Signals;

namespace Sounds.Instruments;

/// <summary>The zither: silk strings on a paulownia box, plucked with a fingertip and bent by the other hand.</summary>
public static class Gayageum
{
    private const double HighestPartial = 8000;
    private const double VibratoSemitones = 0.45;
    private const double DampingSeconds = 0.18;

    /// <summary>Resonances of the box: frequency and how much it lifts the partials near it.</summary>
    private static readonly (double Frequency, double Lift)[] Body = [(210, 0.5), (440, 0.6), (930, 0.7), (1900, 0.6)];

    public static float[] Pluck(Note note, double ring, double brightness, Random random)
    {
        var seconds = note.Seconds + ring + DampingSeconds;
        var phases = Phases(note, seconds);
        var samples = new float[phases.Length];
        var pluckPoint = 0.13 + 0.04 * random.NextDouble();

        for (var n = 1; n * note.Frequency < HighestPartial && n <= 28; n++)
        {
            var frequency = n * note.Frequency;
            var level = Math.Sin(Math.PI * n * pluckPoint) / Math.Pow(n, 1.15) * BodyResponse(frequency)
                / (1 + Math.Pow(frequency / (2800 * brightness), 2));
            var stiffness = Math.Sqrt(1 + 4e-5 * n * n);
            var decay = 1 / (0.7 + frequency / 750 + Math.Pow(frequency / 1500, 2));
            AddPartial(samples, phases, n * stiffness, level, decay);
        }

        var finger = Signal.Burst(1700 * brightness, 0.9, 0.004, random);
        var knock = Signal.Mode(Body[0].Frequency, 0.018);
        return Signal.Sum((samples.WithPeak(1), 1), (finger, 0.14), (knock, 0.1)).Fade(0.0012, DampingSeconds);
    }

    /// <summary>The fundamental's phase at each sample. A pluck stretches the string, so it starts a little sharp.</summary>
    private static double[] Phases(Note note, double seconds)
    {
        var phases = new double[Signal.Length(seconds)];
        for (var i = 1; i < phases.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var frequency = note.FrequencyAt(time, VibratoSemitones) * (1 + 0.008 * Math.Exp(-time / 0.04));
            phases[i] = phases[i - 1] + Math.Tau * frequency / Signal.Rate;
        }

        return phases;
    }

    /// <summary>A string swings in two planes: one gives its energy to the box quickly, and the other sings on.</summary>
    private static void AddPartial(float[] samples, double[] phases, double ratio, double level, double decay)
    {
        double prompt = 0.55 * level, lasting = 0.45 * level;
        var promptLoss = Math.Exp(-5 / (decay * Signal.Rate));
        var lastingLoss = Math.Exp(-1 / (decay * Signal.Rate));
        for (var i = 0; i < samples.Length && Math.Abs(lasting) > 1e-5; i++)
        {
            samples[i] += (float)((prompt + lasting) * Math.Sin(ratio * phases[i]));
            prompt *= promptLoss;
            lasting *= lastingLoss;
        }
    }

    private static double BodyResponse(double frequency) =>
        1 + Body.Sum(mode => mode.Lift / (1 + Math.Pow(5 * Math.Log(frequency / mode.Frequency), 2)));
}
