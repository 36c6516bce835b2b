/*
 * Renders a stereo loop of 20 bars of 3.6 s, 72 s in all. Record performs four parts in turn from
 * one random source, mixes them into two channels with a hall, levels both and folds them to the
 * loop's length. Roots sets the number of bars for chords, drums and loop, but the tune strings
 * are placed at bars 0, 8 and 16 and must fill their sections themselves.
 */
using Sounds.Signals;

namespace Sounds.Pieces;

/// <summary>
/// The table's music: twenty bars in the lilting gutgeori rhythm, twelve beats to the bar. The gayageum has the tune, hands it
/// to the flute, and leads back to the start.
/// </summary>
public static class TableMusic
{
    private const double Beat = 0.3;
    private const double Bar = 12 * Beat;
    private const double Loudness = -24;
    private const double HallSeconds = 1.9;

    /// <summary>The note under each bar.</summary>
    private const string Roots = "GDGD" + "EEDG" + "GGEE" + "EGDG" + "GEAD";

    /// <summary>
    /// Eight bars of twelve beats; the first is 2+1+3+2+1+1+1+1. A bar with a wrong sum would shift
    /// the rest of the string against the other parts.
    /// </summary>
    private const string Opening = """
        D4:2 E4 G4~:3 A4:2 G4 A4 B4 A4 | G4:3 E4:2 G4 D4~:6
        D4:2 E4 G4:2 A4 B4/:3 D5:2 B4  | A4:2 B4:0.5 A4:0.5 G4:2 E4 A4~:6
        B4:2 D5 E5/:3 D5:2 B4 A4 B4 D5 | B4/:3 A4:2 G4 E4~:5 G4
        A4:2 B4 A4 G4 E4 D4:2 E4 G4:2 A4 | G4~:6 .:3 D4 E4 G4
        """;

    private const string FluteTune = """
        D5/~:6 E5:3 G5:3 | E5:2 D5 B4:3 D5~:6 | B4:3 D5:2 E5 D5:3 B4:2 A4 | B4/~:9 .:3
        E5/~:6 G5:3 A5:2 G5 | E5:3 D5:2 E5 B4~:6 | A4:3 B4:2 D5 E5:2 D5 B4:2 A4 | G4~:9 .:3
        """;

    /// <summary>
    /// Moves mostly where the flute rests on a long note: in the fourth bar the flute holds B4 for
    /// nine beats, and the answer sets off after six.
    /// </summary>
    private const string Answers = """
        B4:3 .:9 | .:7 G4 A4 B4 A4 G4 | E4~:6 .:6 | .:6 E4 G4 A4 B4:2 D5
        B4~:6 .:6 | .:7 D4 E4 G4:2 E4 | D4~:6 .:6 | .:6 B3 D4 E4 D4:2 E4
        """;

    private const string Return = """
        G4 A4 B4 D5~:3 E5 D5 B4 D5:2 B4 | A4:2 G4 A4 B4 A4 E4~:6
        G4:2 E4 D4 E4 G4 A4:2 B4/ A4:2 G4 | E4:2 G4:0.5 E4:0.5 D4~:6 .:3
        """;

    /// <summary>
    /// Each letter in Roots needs an entry here, as the lookup throws on a missing key. Each
    /// pattern lasts twelve beats.
    /// </summary>
    private static readonly Dictionary<char, string> Accompaniment = new()
    {
        ['G'] = "G2:3 D3:2 G3 B3:3 D3:3",
        ['E'] = "E2:3 B2:2 E3 G3:3 B2:3",
        ['D'] = "D3:3 A2:2 D3 A3:3 D3:3",
        ['A'] = "A2:3 E3:2 A3 E3:3 A2:3",
    };

    public static Cue Cue { get; } = new("Table", Record, IsMusic: true);

    private static Recording Record(Random random)
    {
        (float[] Sound, double Pan)[] parts =
        [
            (Perform(random, PlayTune), -0.2),
            (Perform(random, e => e.Blow(8 * Bar, Beat, FluteTune, 0.3)), 0.25),
            (Perform(random, PlayAccompaniment), 0.15),
            (Perform(random, PlayDrums), -0.1),
        ];

        // A part's two weights add up to 2: the flute, at 0.25, gets 0.75 here and 1.25 on the
        // right.
        var left = Channel(parts.Select(part => (part.Sound, 1 - part.Pan)), hallSize: 1.31);
        var right = Channel(parts.Select(part => (part.Sound, 1 + part.Pan)), hallSize: 1.43);
        // One gain for both sides, measured on their average, leaves the panning as it was.
        var gain = Signal.Gain(Loudness) / Mastering.Loudness(Signal.Sum((left, 0.5), (right, 0.5)));
        return new Recording(Signal.Rate / 2, FoldIntoLoop(left.Times(gain)), FoldIntoLoop(right.Times(gain)));
    }

    private static float[] Perform(Random random, Action<Ensemble> play)
    {
        // A separate ensemble gives each part its own track, which can then be panned.
        var ensemble = new Ensemble(random) { Looseness = 0.012 };
        play(ensemble);
        return ensemble.Track.Samples;
    }

    private static void PlayTune(Ensemble e)
    {
        e.Pluck(0, Beat, Opening, ring: 0.3, brightness: 0.85);
        e.Pluck(8 * Bar, Beat, Answers, 0.6, ring: 0.4, brightness: 0.7);
        e.Pluck(16 * Bar, Beat, Return, ring: 0.3, brightness: 0.85);
    }

    private static void PlayAccompaniment(Ensemble e)
    {
        foreach (var (bar, root) in Roots.Index())
            e.Pluck(bar * Bar, Beat, Accompaniment[root], 0.45, ring: 0.7, brightness: 0.4);
    }

    private static void PlayDrums(Ensemble e)
    {
        for (var bar = 0; bar < Roots.Length; bar++)
            e.Janggu(bar * Bar, Beat, bar % 4 == 3 ? "D.tKr.K.tKtt" : "D.tK..K.tKr.", 0.24);

        e.Add(0, e.Metals.Jing(4), 0.14);
        e.Add(8 * Bar, e.Metals.Jing(4), 0.14);
    }

    /// <summary>One side of the mix, with nothing left in it that half the sample rate could not hold.</summary>
    private static float[] Channel(IEnumerable<(float[], double)> parts, double hallSize)
    {
        var dry = Signal.Sum(parts);
        // The low-pass has to precede FoldIntoLoop, which keeps every second sample: anything
        // above 11025 Hz would come back as false tones.
        return Signal.Sum((dry, 1), (Reverb.Of(dry, HallSeconds, hallSize), 0.2)).HighPass(45).LowPass(6500).LowPass(6500);
    }

    /// <summary>Halves the sample rate, and lays what rings past the last bar over the first, so there is no seam.</summary>
    private static float[] FoldIntoLoop(float[] samples)
    {
        var loop = new float[Signal.Length(Roots.Length * Bar) / 2];
        // The index wraps, so what sounds at 73 s is added to what is already at 1 s.
        for (var i = 0; i < samples.Length / 2; i++)
            loop[i % loop.Length] += samples[2 * i];
        return loop;
    }
}
