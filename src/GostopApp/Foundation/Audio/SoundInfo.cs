using Stage.Audio;

namespace GostopApp.Foundation.Audio;

/// <summary>The fade that a sound is in.</summary>
public enum SoundEffect
{
    None = 0,
    FadeIn = 1,
    FadeOut = 2,
}

/// <summary>
/// One sound in play: its source, its channel's switch and its fade. The record stays with its source, and both are used
/// again for a later sound (see <see cref="AudioPool"/>).
/// </summary>
public sealed class SoundInfo(AudioSource? audioSource)
{
    /// <summary>Volume units a second.</summary>
    public const float FADE_SPEED = 1;

    private readonly AudioSource? _source = audioSource;
    private SoundType _type;
    private Sound? _clip;
    private float _delay;
    private bool _loop;
    private SoundEffect _effect;
    private bool _on = true;
    private float _volume = 1;
    private float _curVolume;

    public AudioSource? source => _source;

    public SoundType type => _type;

    public Sound Clip => _clip!;

    /// <summary>A loop that is not fading neither changes nor ends by itself.</summary>
    public bool IsSteadyLoop => _loop && _effect == SoundEffect.None;

    /// <summary>Readies the record for a new sound, as if it were new.</summary>
    public SoundInfo For(Sound clip, SoundType type)
    {
        (_clip, _type, _delay, _loop, _effect, _on, _volume, _curVolume) = (clip, type, 0, false, SoundEffect.None, true, 1, 0);
        return this;
    }

    /// <summary>Switched off, a sound plays on unheard.</summary>
    public SoundInfo SetOn(bool on)
    {
        _on = on;
        if (!on)
            _source?.Volume = 0;
        else if (_effect == SoundEffect.None)
            Reach(_volume);
        return this;
    }

    public SoundInfo SetVolume(float volume)
    {
        _volume = volume;
        if (_effect == SoundEffect.None)
            Reach(volume);
        return this;
    }

    public SoundInfo Play(float delay, bool loop, SoundEffect effect)
    {
        if (_source is null)
            return NotReady();

        (_delay, _loop, _effect) = (delay, loop, effect);
        (_source.Clip, _source.Loop) = (_clip, _loop);
        Reach(effect == SoundEffect.FadeIn ? 0 : _volume);
        _source.Play(_delay);
        Debug.LogVerb($"!!PLAY SOUND!! [{_clip!.Name}] delay={_delay} loop={_loop} effect={_effect}");
        return this;
    }

    public SoundInfo Stop(SoundEffect effect)
    {
        if (_source is null)
            return NotReady();

        _effect = effect;
        if (effect != SoundEffect.FadeOut)
            _source.Stop();
        Debug.LogDebug($"!!STOP SOUND!! [{_clip!.Name}] effect={_effect}");
        return this;
    }

    public void Update(float deltaTime)
    {
        if (_effect == SoundEffect.None || !IsPlaying())
            return;

        var fadingOut = _effect == SoundEffect.FadeOut;
        var step = FADE_SPEED * deltaTime;
        Reach(fadingOut ? Math.Max(_curVolume - step, 0) : Math.Min(_curVolume + step, _volume));
        if (_curVolume != (fadingOut ? 0 : _volume))
            return;

        _effect = SoundEffect.None;
        if (fadingOut)
            _source?.Stop();
    }

    public bool IsPlaying() => _source is { IsPlaying: true };

    private void Reach(float volume)
    {
        _curVolume = volume;
        _source?.Volume = _on ? volume : 0;
    }

    private SoundInfo NotReady()
    {
        Debug.LogError("not ready");
        return this;
    }
}
