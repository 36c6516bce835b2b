using Sounds.Signals;

namespace Sounds;

/// <summary>A named sound and how it is made. The same cue always renders to the same bytes.</summary>
public sealed record Cue(string Name, Func<Random, Recording> Make, bool IsMusic = false)
{
    /// <summary>An effect played into one track, then mastered to a loudness in decibels below full scale.</summary>
    public static Cue Effect(string name, double loudness, double reverb, Action<Ensemble> play) => new(name, random =>
    {
        var ensemble = new Ensemble(random);
        play(ensemble);
        return new Recording(Signal.Rate, Mastering.Finish(ensemble.Track.Samples, loudness, reverb));
    });

    /// <summary>The WAV file. Each cue has its own seed, so editing one leaves the others' files as they were.</summary>
    public byte[] Render() => Make(new Random(Name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)))).ToWav();
}
