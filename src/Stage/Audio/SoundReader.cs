namespace Stage.Audio;

/// <summary>
/// A window onto a sound's samples. A held sound's window is the whole of it; a streamed sound's is a short stretch, read again
/// from the file whenever a frame outside it is asked for.
/// </summary>
internal sealed class SoundReader
{
    /// <summary>About a third of a second at the mixer's rate: few reads, little memory.</summary>
    public const int StreamedFrames = 16384;

    private readonly Sound _sound;
    private readonly short[] _samples;
    private readonly int _channels;
    private int _first;
    private int _count;

    public SoundReader(Sound sound, short[] samples)
    {
        _sound = sound;
        _samples = samples;
        _channels = sound.Channels;
        _count = sound.IsStreamed ? 0 : sound.FrameCount;
    }

    /// <summary>One frame, each side between -1 and 1.</summary>
    public (float Left, float Right) FrameAt(int index)
    {
        if ((uint)(index - _first) >= (uint)_count)
        {
            if (!_sound.IsStreamed)
                throw new ArgumentOutOfRangeException(nameof(index), index, $"Sound '{_sound.Name}' has {_count} frames.");
            _count = _sound.Read(index, _samples);
            _first = index;
        }

        var at = (index - _first) * _channels;
        return (_samples[at] / 32768f, _samples[at + _channels - 1] / 32768f);
    }
}
