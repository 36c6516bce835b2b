namespace Stage.Audio;

/// <summary>
/// Sums overlapping voices. The frame loop starts them and hands in time; an audio device, if there is one, pulls the mix
/// from its own thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A sum louder than this is bent smoothly towards full scale instead of being clipped.</summary>
    private const float LimiterKnee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private bool _hasDevice;

    /// <summary>The voices that have not ended, oldest first.</summary>
    public IReadOnlyList<Voice> Voices
    {
        get
        {
            lock (_lock)
                return _voices.FindAll(voice => !voice.HasEnded);
        }
    }

    /// <param name="sound">What to play.</param>
    /// <param name="volume">From 0 to 1.</param>
    /// <param name="loop">Whether it plays until stopped.</param>
    /// <param name="delay">The seconds before it starts.</param>
    /// <param name="spent">
    /// A voice of the caller's own that it no longer needs, which plays the sound if the mix is done with it too, so that
    /// a player that plays one sound after another makes no garbage.
    /// </param>
    public Voice Play(Sound sound, float volume = 1, bool loop = false, double delay = 0, Voice? spent = null)
    {
        lock (_lock)
        {
            var voice = spent is { IsMixed: false }
                ? spent.Restart(sound, volume, loop, Math.Max(delay, 0))
                : new Voice(sound, volume, loop, Math.Max(delay, 0));
            voice.IsMixed = true;
            _voices.Add(voice);
            return voice;
        }
    }

    /// <summary>Moves every voice on by a frame's time.</summary>
    public void Advance(double seconds)
    {
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                voice.Advance(seconds);
                if (voice.HasEnded && (voice.IsSpent || !_hasDevice))
                {
                    voice.IsMixed = false;
                    _voices.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Fills the buffer with the next stretch of the mix, as interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            _hasDevice = true;
            foreach (var voice in _voices)
                voice.AddTo(stereo);
        }

        foreach (ref var sample in stereo)
        {
            var excess = Math.Abs(sample) - LimiterKnee;
            if (excess > 0)
                sample = MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
        }
    }
}
