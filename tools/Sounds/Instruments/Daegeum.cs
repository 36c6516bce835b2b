/*
 * Builds a note from two layers: a sum of harmonics driven by a wavering breath pressure, and
 * noise filtered around the note's pitch. One slow noise curve unsettles both pressure and pitch,
 * so they waver together.
 */
using Sounds.Signals;

namespace Sounds.Instruments;

/// <summary>The large bamboo flute: a breathy tone that swells, and brightens as it does.</summary>
public static class Daegeum
{
    private const double VibratoSemitones = 0.28;
    private const double Overlap = 0.07;

    private static readonly double[] Harmonics = [1, 0.32, 0.24, 0.08, 0.05, 0.02];

    public static float[] Blow(Note note, Random random)
    {
        // The extra time lets the tail run on under the next note, which starts at note.Seconds.
        var seconds = note.Seconds + Overlap;
        var unsteadiness = Signal.Noise(seconds, random).LowPass(14).WithPeak(1);
        var tone = new float[unsteadiness.Length];
        var phase = 0.0;

        for (var i = 0; i < tone.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var frequency = note.FrequencyAt(time, VibratoSemitones);
            var pressure = 0.68 + 0.3 * Math.Sin(Math.PI * time / seconds) + 0.05 * unsteadiness[i];
            // Phase is accumulated because the frequency changes at each sample; multiplying it by
            // the time would make the phase jump.
            phase += Math.Tau * frequency * (1 + 0.002 * unsteadiness[i]) / Signal.Rate;
            // Higher harmonics get a steeper power of the pressure: from 0.68 to 0.98 the first
            // grows about 1.4 times and the sixth about 3.6 times.
            for (var n = 1; n <= Harmonics.Length; n++)
                tone[i] += (float)(Harmonics[n - 1] * Math.Pow(pressure, 0.5 + 0.5 * n) * Math.Sin(n * phase));
        }

        var breath = Signal.Noise(seconds, random).Shape(time => 1 + 1.5 * Math.Exp(-time / 0.06));
        var breathy = Signal.Sum(
            (tone, 0.7),
            (breath.BandPass(note.Frequency, 14), 0.6),
            (breath.BandPass(2 * note.Frequency, 10), 0.2),
            (breath.BandPass(2600, 1.2), 0.035));
        // The quarter limit keeps the fade-in short on brief notes, while the fade-out lasts at
        // least the overlap.
        return breathy.Fade(Math.Min(0.07, seconds / 4), Math.Max(Overlap, seconds * 0.25));
    }
}
