namespace GostopApp.Foundation.Audio;

/// <summary>What a piece of music is for. Only <see cref="NONE"/>, the ordinary table, has any.</summary>
public enum EVENT_STAGE
{
    NONE = 0,
    GOBLIN_STAGE = 1,
}

/// <summary>The sounds of the whole app: the button click and the music. One is kept on the stage from the start.</summary>
public sealed class GlobalSoundList : Node
{
    private static GlobalSoundList? _instance;
    private static string prevBgmSoundName = "";
    private static bool _isSilent;

    private readonly SoundGroup _soundGroup = SoundGroup.Load("Sound/SoundGroup_Global");
    private AudioSource? currentBGMAudioSource;

    private static bool IsMusicOn => prevBgmSoundName != "";

    private static GlobalSoundList? Ready
    {
        get
        {
            if (_instance is null && !_isSilent)
                Debug.LogError("Not ready!");
            return _instance;
        }
    }

    /// <summary>
    /// Has the app make no sound, where it runs without the player's settings and so cannot know whether they want any.
    /// No list is kept then, and nothing asks for one in vain.
    /// </summary>
    public static void StaySilent() => _isSilent = true;

    public static AudioSource? Play(string name, float delay = 0, bool loop = false, bool fadeIn = false) =>
        Ready?._soundGroup.Play(name, delay, loop, fadeIn);

    public static void Stop(string name, bool fadeOut = false)
    {
        Debug.LogInfo($"[GlobalSoundList] - Stop {name}");
        Ready?._soundGroup.Stop(name, fadeOut);
    }

    public static void PlayButtonSound() => Play("button");

    /// <summary>Loops a stage's music. The track that is already playing goes on without a restart.</summary>
    public static AudioSource? PlayBGM(EVENT_STAGE stage)
    {
        if (Ready is not { } list)
            return null;

        var track = list.TrackOf(stage);
        if (prevBgmSoundName != "")
        {
            if (prevBgmSoundName == track)
                return list.currentBGMAudioSource;
            Stop(prevBgmSoundName, fadeOut: true);
        }

        list.currentBGMAudioSource = Play(track, loop: true);
        Debug.LogInfo($"[GlobalSoundList] Play BGM : {track}");
        prevBgmSoundName = track;
        return list.currentBGMAudioSource;
    }

    /// <summary>Fades the music out. Without music there is nothing to do.</summary>
    public static void StopBGM()
    {
        if (!IsMusicOn)
            return;
        Stop(prevBgmSoundName, fadeOut: true);
        prevBgmSoundName = "";
    }

    public static void PauseBGM()
    {
        if (IsMusicOn)
            Ready?._soundGroup.Pause(prevBgmSoundName);
    }

    public static void ResumBGM()
    {
        if (IsMusicOn)
            Ready?._soundGroup.UnPause(prevBgmSoundName);
    }

    /// <summary>Cuts the music off, if there is any.</summary>
    public static void StopIntroBGM()
    {
        if (_instance?.currentBGMAudioSource is null)
            return;

        // By channel, because the remembered source may have gone back to the pool and be playing something else.
        SoundManager.Instance.Stop(SoundType.BGM, fadeOut: false);
        _instance.currentBGMAudioSource = null;
        prevBgmSoundName = "";
    }

    protected override void OnAwake() => _instance = this;

    private string TrackOf(EVENT_STAGE stage) =>
        _soundGroup.Presets.FirstOrDefault(preset => stage == EVENT_STAGE.NONE && preset.type == SoundType.BGM)?.name ?? "";
}
