using Gostop;

namespace GostopApp.Table.Audio;

/// <summary>The table's cues, in a common group and one for each seat, so that the seats' calls sound different.</summary>
public sealed class InGameSound : SingletonMono<InGameSound>
{
    public const string SoundGroupPath = "Sound/";

    private readonly SoundGroup common = SoundGroup.Load(SoundGroupPath + "SoundGroup_InGameCommon");
    private readonly SoundGroup my = SoundGroup.Load(SoundGroupPath + "SoundGroup_InGameMy");
    private readonly SoundGroup other = SoundGroup.Load(SoundGroupPath + "SoundGroup_InGameOther");

    /// <summary>Plays a seat's cue, or a common one for no seat. "Bonus" picks one of two by the rules' random draw.</summary>
    public void Play(string name, USER_PHASE type = USER_PHASE.NONE, float delay = 0, bool loop = false, bool fadeIn = false)
    {
        if (name == "Bonus")
            name += GostopRandom.Rand(1, 3);

        Debug.LogVerb($"InGameSound Play : name={name}//type={type}//delay={delay}//loop={loop}//fadeIn={fadeIn}");
        var group = type switch
        {
            USER_PHASE.NONE => common,
            USER_PHASE.MY => my,
            USER_PHASE.OTHER => other,
            _ => null,
        };
        group?.Play(name, delay, loop, fadeIn);
    }
}
