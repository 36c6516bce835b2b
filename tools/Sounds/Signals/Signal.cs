namespace Sounds.Signals;

/// <summary>Makes and shapes mono signals. Times are in seconds; a decay is the time to fall to 1/e.</summary>
public static class Signal
{
    public const int Rate = 44100;

    /// <summary>After this many decay times a sound is 60 dB down.</summary>
    public const double DecaysToSilence = 7;

    public static int Length(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double SmoothStep(double from, double to, double time)
    {
        var x = Math.Clamp((time - from) / (to - from), 0, 1);
        return x * x * (3 - 2 * x);
    }

    public static float[] Of(double seconds, Func<double, double> valueAt)
    {
        var samples = new float[Length(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)valueAt((double)i / Rate);
        return samples;
    }

    public static float[] Noise(double seconds, Random random) => Of(seconds, _ => random.NextDouble() * 2 - 1);

    /// <summary>A dying burst of noise around a frequency, with a peak of 1.</summary>
    public static float[] Burst(double frequency, double q, double decay, Random random) =>
        Noise(decay * DecaysToSilence, random).Shape(time => Math.Exp(-time / decay)).BandPass(frequency, q).WithPeak(1);

    /// <summary>One mode of a struck body. It starts <paramref name="glide"/> (a fraction) off its pitch and settles.</summary>
    public static float[] Mode(double frequency, double decay, double glide = 0, double settle = 0.03) =>
        Of(decay * DecaysToSilence, time =>
        {
            var cycles = frequency * (time + glide * settle * (1 - Math.Exp(-time / settle)));
            return Math.Sin(Math.Tau * cycles) * Math.Exp(-time / decay);
        });

    public static float[] Sum(params IEnumerable<(float[] Sound, double Gain)> parts)
    {
        var track = new Track();
        foreach (var (sound, gain) in parts)
            track.Add(0, sound, gain);
        return track.Samples;
    }

    extension(float[] samples)
    {
        public double Seconds => (double)samples.Length / Rate;

        public double Peak => samples.Max(Math.Abs);

        public float[] Shape(Func<double, double> gainAt) =>
            [.. samples.Select((sample, i) => (float)(sample * gainAt((double)i / Rate)))];

        public float[] Times(double gain) => samples.Shape(_ => gain);

        public float[] WithPeak(double peak) => samples.Times(peak / samples.Peak);

        /// <summary>Rounds off the peaks, which makes a short hit denser and so louder at the same height.</summary>
        public float[] Saturate(double drive) => [.. samples.WithPeak(drive).Select(MathF.Tanh)];

        public float[] Fade(double fadeIn, double fadeOut)
        {
            var end = (samples.Length - 1.0) / Rate;
            return samples.Shape(time => SmoothStep(0, fadeIn, time) * (1 - SmoothStep(end - fadeOut, end, time)));
        }

        /// <summary>Damps the sound, as a hand laid on it would, so that it is over after that long.</summary>
        public float[] Damp(double seconds) =>
            samples[..Math.Min(samples.Length, Length(seconds))].Fade(0.0003, seconds * 0.6);
    }
}
