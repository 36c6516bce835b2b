namespace Stage.Audio;

/// <summary>
/// One playing of a <see cref="Audio.Sound"/>. Its state follows frame time, so it is the same with or without a device;
/// the device keeps its own place in the sound, and is left to finish a tail that it has not reached yet.
/// </summary>
public sealed class Voice
{
    /// <summary>A change of loudness is spread over up to 5 ms, so that stopping, pausing and muting do not click.</summary>
    private const float GainStep = 1f / (0.005f * Mixer.SampleRate);

    private SoundReader _reader;
    private double _secondsLeft;
    private bool _stopped;

    private long _framesOfDelay;
    private double _position;
    private float? _gain;

    internal Voice(Sound sound, float volume, bool loop, double delay)
    {
        (Sound, _reader) = (sound, sound.NewReader());
        Begin(volume, loop, delay);
    }

    public Sound Sound { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>A muted voice goes on, unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>A paused voice keeps its place.</summary>
    public bool Paused { get; set; }

    /// <summary>True from the start, delay included, until the voice ends or is stopped; false while it is paused.</summary>
    public bool IsPlaying => !Paused && !HasEnded;

    public bool HasEnded => _stopped || _secondsLeft <= 0;

    /// <summary>The device has nothing more to take from this voice.</summary>
    internal bool IsSpent => _position >= Sound.FrameCount || (IsHeld && _gain is null or 0);

    private bool IsHeld => _stopped || Paused;

    /// <summary>In the mixer's list, and so read by the device's thread.</summary>
    internal bool IsMixed { get; set; }

    public void Stop() => _stopped |= !HasEnded;

    /// <summary>
    /// Plays again from the start, once the mixer has let go of it. A held sound's reader is shared, so this makes nothing.
    /// </summary>
    internal Voice Restart(Sound sound, float volume, bool loop, double delay)
    {
        if (sound != Sound)
            (Sound, _reader) = (sound, sound.NewReader());
        (_stopped, _position, _gain, Muted, Paused) = (false, 0, null, false, false);
        Begin(volume, loop, delay);
        return this;
    }

    private void Begin(float volume, bool loop, double delay)
    {
        (Volume, Loop) = (volume, loop);
        _secondsLeft = loop ? double.PositiveInfinity : delay + Sound.Duration;
        _framesOfDelay = (long)Math.Round(delay * Mixer.SampleRate);
    }

    internal void Advance(double seconds)
    {
        if (IsPlaying)
            _secondsLeft -= seconds;
    }

    internal void AddTo(Span<float> stereo)
    {
        var held = IsHeld;
        var target = held || Muted ? 0 : Volume;
        var gain = _gain ?? target;
        var step = (double)Sound.SampleRate / Mixer.SampleRate;

        for (var i = 0; i + 1 < stereo.Length && _position < Sound.FrameCount && !(held && gain == 0); i += 2)
        {
            gain = gain < target ? Math.Min(gain + GainStep, target) : Math.Max(gain - GainStep, target);
            if (_framesOfDelay > 0)
            {
                _framesOfDelay--;
                continue;
            }

            if (gain > 0)
            {
                var (left, right) = ReadFrame();
                stereo[i] += left * gain;
                stereo[i + 1] += right * gain;
            }

            _position += step;
            if (Loop && _position >= Sound.FrameCount)
                _position %= Sound.FrameCount;
        }

        _gain = gain;
    }

    private (float Left, float Right) ReadFrame()
    {
        var index = (int)_position;
        var between = (float)(_position - index);
        var from = _reader.FrameAt(index);
        var to = _reader.FrameAt(index + 1 < Sound.FrameCount ? index + 1 : Loop ? 0 : index);
        return (float.Lerp(from.Left, to.Left, between), float.Lerp(from.Right, to.Right, between));
    }
}
