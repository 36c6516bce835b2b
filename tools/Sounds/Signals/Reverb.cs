namespace Sounds.Signals;

/// <summary>A wooden hall: eight damped delay lines that feed one another.</summary>
public static class Reverb
{
    /// <summary>The share of each echo that is smeared into the next sample, so that high notes die first.</summary>
    private const double Damping = 0.35;

    /// <summary>In samples, and all prime, so that the echoes never line up.</summary>
    private static readonly int[] Delays = [709, 887, 1103, 1361, 1613, 1889, 2203, 2551];

    /// <summary>
    /// The echoes alone, falling by 60 dB in <paramref name="seconds"/>. Halls of slightly different
    /// <paramref name="size"/> for left and right make them wide.
    /// </summary>
    public static float[] Of(float[] dry, double seconds, double size = 1)
    {
        var lines = Array.ConvertAll(Delays, delay => new double[(int)(delay * size)]);
        var losses = Array.ConvertAll(lines, line => Signal.Gain(-60 * line.Length / (seconds * Signal.Rate)));
        var echoes = new double[lines.Length];
        var wet = new float[dry.Length + Signal.Length(seconds)];

        for (var i = 0; i < wet.Length; i++)
        {
            var sum = 0.0;
            for (var n = 0; n < lines.Length; n++)
                sum += echoes[n] = double.Lerp(lines[n][i % lines[n].Length] * losses[n], echoes[n], Damping);

            var input = i < dry.Length ? dry[i] : 0;
            for (var n = 0; n < lines.Length; n++)
            {
                var reflected = echoes[(n + 1) % lines.Length] - 2 * sum / lines.Length;
                lines[n][i % lines[n].Length] = reflected + (n % 2 == 0 ? input : -input);
            }

            wet[i] = (float)(sum / Math.Sqrt(lines.Length));
        }

        return wet.HighPass(180);
    }
}
