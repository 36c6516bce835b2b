namespace Sounds.Signals;

/// <summary>A mono signal that sounds are added to. It grows to hold them.</summary>
public sealed class Track
{
    private float[] _samples = [];
    private int _length;

    public float[] Samples => _samples[.._length];

    public void Add(double at, float[] sound, double gain = 1)
    {
        var start = Signal.Length(at);
        _length = Math.Max(_length, start + sound.Length);
        if (_length > _samples.Length)
            Array.Resize(ref _samples, _length * 2);

        for (var i = 0; i < sound.Length; i++)
            _samples[start + i] += (float)(sound[i] * gain);
    }
}
