namespace Sounds.Signals;

/// <summary>Brings effects to even levels, with clean ends.</summary>
public static class Mastering
{
    private const double CeilingDecibels = -1.5;
    private const double InaudibleDecibels = -42;
    private const double RoomSeconds = 0.8;

    /// <summary>The ear adds up about this much of a short sound when it judges loudness.</summary>
    private const double LoudnessWindowSeconds = 0.15;

    public static float[] Finish(float[] dry, double loudness, double reverb)
    {
        var sound = Signal.Sum((dry, 1), (Reverb.Of(dry, RoomSeconds), reverb)).HighPass(35);
        sound = TrimTail(sound);
        sound = sound.Fade(0.0003, Math.Min(0.15, sound.Seconds / 3));

        var gain = Math.Min(Signal.Gain(loudness) / Loudness(sound), Signal.Gain(CeilingDecibels) / sound.Peak);
        return sound.Times(gain);
    }

    /// <summary>The RMS level of the loudest stretch, weighted as the ear weighs it: less bass, more presence.</summary>
    public static double Loudness(float[] sound)
    {
        var heard = Signal.Sum((sound.HighPass(110), 1), (sound.BandPass(3000, 0.6), 0.5));
        var window = Signal.Length(LoudnessWindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += Math.Pow(heard[i], 2) - (i < window ? 0 : Math.Pow(heard[i - window], 2));
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static float[] TrimTail(float[] sound)
    {
        var threshold = sound.Peak * Signal.Gain(InaudibleDecibels);
        var end = Array.FindLastIndex(sound, sample => Math.Abs(sample) > threshold) + Signal.Length(0.02);
        return sound[..Math.Min(end, sound.Length)];
    }
}
