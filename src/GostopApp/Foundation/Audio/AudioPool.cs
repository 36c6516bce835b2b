using Stage.Audio;

namespace GostopApp.Foundation.Audio;

/// <summary>
/// The idle audio sources, each with the record of the sound that it plays. It grows to the largest number of sounds that
/// ever played at once, so that starting a sound makes no garbage.
/// </summary>
public sealed class AudioPool(Node root)
{
    private readonly Queue<SoundInfo> _idle = new();
    private readonly Node _root = root;
    private int _index;

    /// <summary>The source that has been idle longest, or a new one, readied for a clip.</summary>
    public SoundInfo Take(Sound clip, SoundType type)
    {
        while (_idle.TryDequeue(out var info))
        {
            if (info.source is { IsDestroyed: false })
                return info.For(clip, type);
        }

        return new SoundInfo(_root.Add(new AudioSource { Name = $"#{++_index}" })).For(clip, type);
    }

    public void Return(SoundInfo info)
    {
        if (info.source is { } source)
        {
            source.Stop();
            source.Clip = null;
        }

        _idle.Enqueue(info);
    }
}
