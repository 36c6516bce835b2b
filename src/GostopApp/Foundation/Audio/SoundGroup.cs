/*
 * Maps sound names to presets and passes the requests on to SoundManager. Load reads the entries
 * and the constructor indexes them by name. Play chooses the channel by the preset's type, whereas
 * Stop, Pause and UnPause pass on only the clip. They therefore act on sounds by clip, not by the
 * name that started them.
 */
using Stage.Audio;

namespace GostopApp.Foundation.Audio;

/// <summary>The two channels.</summary>
public enum SoundType
{
    SFX = 0,
    BGM = 1,
}

/// <summary>One named entry of a <see cref="SoundGroup"/>. Without a clip it plays nothing.</summary>
public sealed record SoundPreset(string name, SoundType type, Sound? clip);

/// <summary>Sounds that are played by name.</summary>
public sealed class SoundGroup
{
    private readonly SoundPreset[] _soundPresetArray;

    /// <summary>
    /// Names must be unique, or ToDictionary throws. Copying to an array first runs the lazy
    /// sequence from Load once, so each clip is looked up once, and keeps the order for Presets.
    /// </summary>
    public SoundGroup(IEnumerable<SoundPreset> presets)
    {
        _soundPresetArray = [.. presets];
        SoundPresetDic = _soundPresetArray.ToDictionary(preset => preset.name, SoundPreset? (preset) => preset);
    }

    public Dictionary<string, SoundPreset?> SoundPresetDic { get; }

    /// <summary>In the order of the group's document.</summary>
    public IReadOnlyList<SoundPreset> Presets => _soundPresetArray;

    /// <summary>Reads a group's document and its clips. A missing document gives an empty group.</summary>
    public static SoundGroup Load(string path)
    {
        // A document whose presets are null also gives an empty group.
        var entries = DataAsset.Load(path, AssetJson.Default.SoundGroupDocument)?.presets ?? [];
        return new(entries.Select(entry => new SoundPreset(entry.name, entry.type, Resources.FindSound(entry.clip))));
    }

    /// <summary>
    /// An unknown name leaves the preset null, so callers need just one null check for both
    /// failures, which are logged here.
    /// </summary>
    public SoundPreset? GetSoundPreset(string name)
    {
        if (!SoundPresetDic.TryGetValue(name, out var preset))
            Debug.LogError($"[SoundGroup] not found sound - {name}");
        else if (preset is null)
            Debug.LogError($"[SoundGroup] sound preset null exception - {name}");
        return preset;
    }

    /// <summary>
    /// Answers null for an unknown name and also for a preset without a clip, which SoundManager
    /// declines. A type other than BGM plays as an effect.
    /// </summary>
    public AudioSource? Play(string name, float delay = 0, bool loop = false, bool fadeIn = false)
    {
        Debug.LogVerb($"[SoundGroup] Play - {name}");
        return GetSoundPreset(name) switch
        {
            null => null,
            { type: SoundType.BGM } music => SoundManager.Instance.PlayBGM(music.clip, delay, loop, fadeIn),
            var effect => SoundManager.Instance.PlaySFX(effect.clip, delay, loop, fadeIn),
        };
    }

    /// <summary>
    /// A preset without a clip stops nothing, since SoundManager never starts a sound without one.
    /// </summary>
    public void Stop(string name, bool fadeOut = false)
    {
        Debug.LogVerb($"[SoundGroup] Stop - {name}");
        if (GetSoundPreset(name) is { } preset)
            SoundManager.Instance.Stop(preset.clip, fadeOut);
    }

    public void Pause(string name)
    {
        Debug.LogVerb($"[SoundGroup] Pause - {name}");
        if (GetSoundPreset(name) is { } preset)
            SoundManager.Instance.Pause(preset.clip);
    }

    public void UnPause(string name)
    {
        Debug.LogVerb($"[SoundGroup] UnPause - {name}");
        if (GetSoundPreset(name) is { } preset)
            SoundManager.Instance.UnPause(preset.clip);
    }

    public sealed record Document(Entry[] presets);

    public sealed record Entry(string name, SoundType type, string clip);
}
