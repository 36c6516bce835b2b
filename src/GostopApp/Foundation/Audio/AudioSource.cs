/*
 * Plays its clip through a mixer voice that Play obtains and Stop drops. Volume reaches the
 * current voice at once, while Clip and Loop are read only by Play.
 */
using Stage.Audio;

namespace GostopApp.Foundation.Audio;

/// <summary>A reusable player of one clip at a time.</summary>
public sealed class AudioSource : Node
{
    private Voice? _voice;

    public Sound? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1;

    /// <summary>True during a start delay too; false while paused.</summary>
    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>
    /// Keeps the old voice before Stop clears the field, because the mixer is handed it with the
    /// new request. Without a clip this only stops.
    /// </summary>
    public void Play(float delay = 0)
    {
        var spent = _voice;
        Stop();
        if (Clip is not null)
            _voice = Director.Current.Mixer.Play(Clip, Volume, Loop, delay, spent);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    public void Pause() => _voice?.Paused = true;

    public void UnPause() => _voice?.Paused = false;

    protected override void OnDestroy() => Stop();
}
