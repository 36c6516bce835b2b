namespace GostopApp.Foundation.Audio;

/// <summary>The idle audio sources. It grows to the largest number of sounds that ever played at once.</summary>
public sealed class AudioPool(Node root)
{
    private readonly Queue<AudioSource> _stack = new();
    private readonly Node _root = root;
    private int _index;

    /// <summary>The source that has been idle longest, or a new one.</summary>
    public AudioSource Take()
    {
        while (_stack.TryDequeue(out var source))
        {
            if (!source.IsDestroyed)
                return source;
        }

        return _root.Add(new AudioSource { Name = $"#{++_index}" });
    }

    public void Return(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
        _stack.Enqueue(source);
    }
}
