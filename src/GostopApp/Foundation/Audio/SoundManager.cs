/*
 * Keeps the list of sounds in play and moves their records between it and the pool. Play takes a
 * record, starts it and turns Ticks on; OnUpdate then advances fades and releases what has ended.
 * A stop without a fade releases at once, while a fade-out is left for OnUpdate to finish. Code
 * that gives OnUpdate new work must set Ticks, because OnUpdate turns it off when idle.
 */
using Stage.Audio;

namespace GostopApp.Foundation.Audio;

/// <summary>Plays every clip of the app, on two channels that each have a switch and a volume.</summary>
public sealed class SoundManager : SingletonMono<SoundManager>
{
    private float _bgmVolume = 1;
    private float _sfxVolume = 1;
    private bool _bgmOn;
    private bool _sfxOn;
    private readonly AudioPool _audioPool;

    // Both oldest first. A paused sound is in both.
    private readonly List<SoundInfo> _soundInfoList = [];
    /// <summary>
    /// A paused source reports that it is not playing, so without this list OnUpdate would take it
    /// for ended and release it.
    /// </summary>
    private readonly List<SoundInfo> pauseSound = [];

    public SoundManager() => _audioPool = new(this);

    public AudioSource? PlayBGM(Sound? clip, float delay = 0, bool loop = false, bool fadeIn = false) =>
        Play(clip, SoundType.BGM, delay, loop, fadeIn, _bgmVolume, _bgmOn);

    public AudioSource? PlaySFX(Sound? clip, float delay = 0, bool loop = false, bool fadeIn = false) =>
        Play(clip, SoundType.SFX, delay, loop, fadeIn, _sfxVolume, _sfxOn);

    /// <summary>Answers the source that plays the clip, which goes to another sound once this one is over.</summary>
    public AudioSource? Play(Sound? clip, SoundType type, float delay, bool loop, bool fadeIn, float volume, bool on)
    {
        if (clip is null)
            return null;

        var info = _audioPool.Take(clip, type);
        // Switch and volume are set before Play, so that the source starts at its right level,
        // which is 0 when the channel is off.
        _soundInfoList.Add(info.SetOn(on).SetVolume(volume).Play(delay, loop, fadeIn ? SoundEffect.FadeIn : SoundEffect.None));
        Ticks = true;
        return info.source;
    }

    public void Stop(Sound? clip, bool fadeOut) => StopWhere(info => info.Clip == clip, fadeOut);

    public void Stop(SoundType type, bool fadeOut) => StopWhere(info => info.type == type, fadeOut);

    public void StopAll(bool fadeOut) => StopWhere(_ => true, fadeOut);

    /// <summary>
    /// A fading sound still plays and stays listed; at one volume unit a second, a fade from 0.8
    /// takes 0.8 seconds. A paused sound is not playing, so it is released at once even with
    /// fadeOut.
    /// </summary>
    public void Stop(SoundInfo info, bool fadeOut)
    {
        if (info.Stop(fadeOut ? SoundEffect.FadeOut : SoundEffect.None).IsPlaying())
            Ticks = true;
        else
            Release(info);
    }

    /// <summary>
    /// Looks only at the oldest sound with the clip. If that one is already paused nothing happens,
    /// which keeps it from being listed twice.
    /// </summary>
    public void Pause(Sound? clip)
    {
        if (_soundInfoList.Find(info => info.Clip == clip) is not { source.IsPlaying: true } playing)
            return;
        playing.source.Pause();
        InsertPauseSound(playing);
    }

    public void UnPause(Sound? clip)
    {
        if (pauseSound.Find(info => info.Clip == clip) is not { } paused)
            return;
        paused.source?.UnPause();
        DeletePauseSound(paused);
    }

    public void InsertPauseSound(SoundInfo info) => pauseSound.Add(info);

    /// <summary>
    /// Ticks is turned on only if the sound was paused, and never off, since OnUpdate may have gone
    /// idle meanwhile.
    /// </summary>
    public void DeletePauseSound(SoundInfo info) => Ticks |= pauseSound.Remove(info);

    /// <summary>
    /// The pause entry goes first: left behind, it would make OnUpdate skip the next sound that
    /// reuses the record. Returning only a listed record keeps a repeated release from pooling it
    /// twice, which would let two sounds share it.
    /// </summary>
    public void Release(SoundInfo info)
    {
        DeletePauseSound(info);
        if (_soundInfoList.Remove(info))
            _audioPool.Return(info);
    }

    /// <summary>
    /// The stored switch serves later sounds, and SetOn reaches those already playing.
    /// </summary>
    public void SetBGMOn(bool on)
    {
        Debug.LogDebug($"BGM ON: {on}");
        _bgmOn = on;
        SetOn(SoundType.BGM, on);
    }

    public void SetSFXOn(bool on)
    {
        Debug.LogDebug($"SFX ON: {on}");
        _sfxOn = on;
        SetOn(SoundType.SFX, on);
    }

    public void SetBGMVolume(float volume) => SetVolume(SoundType.BGM, _bgmVolume = volume);

    public void SetSFXVolume(float volume) => SetVolume(SoundType.SFX, _sfxVolume = volume);

    /// <summary>Affects only the channel's sounds in play.</summary>
    public void SetOn(SoundType type, bool on) => InChannel(type).ForEach(info => info.SetOn(on));

    /// <summary>Affects only the channel's sounds in play.</summary>
    public void SetVolume(SoundType type, float volume) => InChannel(type).ForEach(info => info.SetVolume(volume));

    protected override void OnCreateInstance()
    {
        _bgmOn = UserDefault.GetBool(UserDefault.eKEY_BOOL.BGM_ON);
        _sfxOn = UserDefault.GetBool(UserDefault.eKEY_BOOL.SFX_ON);
    }

    /// <summary>Runs fades and releases what has ended. With only the music left it stops, so the frame loop can sleep.</summary>
    protected override void OnUpdate()
    {
        var busy = false;
        // Runs backwards because Release removes the current entry, which leaves the lower indexes
        // valid.
        for (var i = _soundInfoList.Count - 1; i >= 0; i--)
        {
            var info = _soundInfoList[i];
            if (pauseSound.Contains(info))
                continue;

            info.Update(Clock.DeltaTime);
            if (info.IsPlaying())
                busy |= !info.IsSteadyLoop;
            else
                Release(info);
        }

        // Paused sounds and steady loops do not count as busy. With music and a click, ticking
        // lasts until the click is released.
        Ticks = busy;
    }

    private List<SoundInfo> InChannel(SoundType type) => _soundInfoList.FindAll(info => info.type == type);

    /// <summary>
    /// Backwards as well, since Stop may remove the entry it is given.
    /// </summary>
    private void StopWhere(Predicate<SoundInfo> matches, bool fadeOut)
    {
        for (var i = _soundInfoList.Count - 1; i >= 0; i--)
        {
            if (matches(_soundInfoList[i]))
                Stop(_soundInfoList[i], fadeOut);
        }
    }
}
