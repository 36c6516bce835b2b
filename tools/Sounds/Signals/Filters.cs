/*
 * Filters a signal into a new array, leaving the input as it is. The extension methods choose an
 * output, a q and a frequency for each moment, and Run does the work sample by sample, starting
 * from silence.
 */
namespace Sounds.Signals;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency moves.</summary>
public static class Filters
{
    /// <summary>
    /// About 1/√2, the q that gives the flattest pass band, with no bump at the cutoff.
    /// </summary>
    private const double Flat = 0.7071;

    private enum Output { Low, Band, High }

    extension(float[] samples)
    {
        public float[] LowPass(double frequency) => Run(samples, Output.Low, _ => frequency, Flat);

        public float[] HighPass(double frequency) => Run(samples, Output.High, _ => frequency, Flat);

        public float[] BandPass(double frequency, double q) => Run(samples, Output.Band, _ => frequency, q);

        /// <summary>A band that glides from one frequency to another over the length of the signal.</summary>
        public float[] Sweep(double from, double to, double q) =>
            Run(samples, Output.Band, time => from * Math.Pow(to / from, time / samples.Seconds), q);
    }

    private static float[] Run(float[] samples, Output output, Func<double, double> frequencyAt, double q)
    {
        var result = new float[samples.Length];
        double bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Frequencies must stay below half of Rate, where the tangent runs off to infinity; at
            // a quarter of Rate, g is 1.
            var g = Math.Tan(Math.PI * frequencyAt((double)i / Signal.Rate) / Signal.Rate);
            var high = (samples[i] - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            bandState = g * high + band;
            lowState = g * band + low;
            // Dividing by q gives the band a gain of 1 at its centre, whatever its width.
            result[i] = (float)(output switch { Output.Low => low, Output.Band => band / q, _ => high });
        }

        return result;
    }
}
