/*
 * Builds short effects in which a plucked figure and drum strokes share a beat, with bells, gongs,
 * claps or coins layered over some of them. Calls makes its list for a given octave through local
 * functions: Brights and Go both end in Call, which plays the common part and then the extra
 * sounds passed to it. The lambdas run only when a cue is rendered, on a new Ensemble. Layer times
 * are worked out by hand from the figures, so a changed rhythm means moving its layers too.
 */
using Sounds.Instruments;

namespace Sounds.Pieces;

/// <summary>What a seat calls out. The figures have the rhythm of the spoken call; the opponent's are an octave lower.</summary>
public static class SeatCues
{
    /// <summary>
    /// Seconds per beat in Calls and its helpers; PlayerOnly sets its own tempos.
    /// </summary>
    private const double Beat = 0.085;

    /// <summary>Each go climbs one step further up this scale.</summary>
    private static readonly string[] Scale = ["D4", "E4", "G4", "A4", "B4", "D5", "E5", "G5", "A5", "B5", "D6"];

    /// <summary>
    /// These don't go through Call, so the ensemble's octave stays at 0.
    /// </summary>
    public static IReadOnlyList<Cue> PlayerOnly { get; } =
    [
        Cue.Effect("All_In", loudness: -16, reverb: 0.16, e =>
        {
            e.Add(0, e.Drums.Barrel());
            e.Add(0, e.Metals.Jing(1.5), 0.7);
            e.Pluck(0.1, 0.1, "D5 D5 E5 G5~:6");
            e.Add(0.15, e.Metals.Coins(40, 1.2), 0.6);
        }),
        Cue.Effect("LevelUp", loudness: -16, reverb: 0.2, e =>
        {
            e.Pluck(0, 0.075, "G3 B3 D4 G4 | D4 G4 A4 D5 | G4 B4 D5 E5 | G5~:10");
            e.Janggu(0, 0.075, "K...K...K.TTD", 0.8);
            // The run of twelve notes lasts 12 * 0.075 = 0.9 seconds, so the bells and gong enter
            // with the long G5 and the final D stroke.
            e.Chime(0.9, 0.07, "G5 B5 D6 G6 D6 G6", 0.4);
            e.Add(0.9, e.Metals.Jing(1.3), 0.5);
        }),
    ];

    public static IEnumerable<Cue> Calls(int octave)
    {
        // Foley.Drop takes hertz and knows nothing of the ensemble's octave, so Jjock scales its
        // own pitch: 1568 becomes 784 at octave -1.
        return
        [
            Call("Jjock", "G5/:3", "T", e => e.Add(0, Foley.Drop(1568 * Math.Pow(2, octave), glide: -0.6, decay: 0.02))),
            Call("Ddadak", "D5:1.2 G5:3", "", e => Claps(e, 0, 1.2 * Beat)),
            Call("Bbuck", "E4_:4", "K", e => e.Add(0, Foley.Drop(165, glide: 1.6, decay: 0.05))),
            Call("EatBbuck", "E4 G4 A4 D5/:4", "K.TD"),
            Call("SelfBbuck", "E4 G4 A4 D5 E5 G5/~:4", "K.TKTD", e => e.Add(5 * Beat, e.Metals.SmallGong(0.12), 0.4)),
            Call("AllEat", ". . . . G5~:4", "....D", Sweep),
            Call("Bomb", ". D4:0.2 A4:0.2 D5:1.6 G5/~:4", "...D", e => e.Add(3 * Beat, e.Metals.SmallGong(0.14), 0.45)),
            Call("Shake", "A4:0.7 B4:0.7 A4:0.7 B4:0.7 A4:0.7 B4:0.7 D5~:4", "rrrrD", Rattle),
            Call("Bonus1", "B4 G5:2", "", e => e.Chime(Beat, 0.06, "G5 D6", 0.5)),
            Call("Bonus2", "D5 A5:2", "", e => e.Chime(Beat, 0.06, "A5 E6", 0.5)),
            Call("Hongdan", "G4 B4:2 D5/~:5", "K..D", e => e.Chime(3 * Beat, Beat, "D6", 0.35)),
            Call("Chungdan", "A4 D5:2 E5/~:5", "T..D", e => e.Chime(3 * Beat, Beat, "E6", 0.35)),
            Call("Chodan", "E4 G4:2 B4/~:5", "t..D", e => e.Chime(3 * Beat, Beat, "B5", 0.35)),
            Call("Godori", "G4:1.5 B4:1.5 D5~:5", "K..D", e => e.Blow(3 * Beat, Beat, "D6^ .:0.5 E6/ .:0.5 G6/:2", 0.4)),
            Brights("KwangBi3", "E4 G4 B4~:5", "K.D"),
            Brights("Kwang3", "G4 B4 D5~:5", "K.D"),
            Brights("Kwang4", "G4 B4 D5 G5~:6", "K.TD"),
            Brights("Kwang5", "G4 B4 D5 G5 B5/~:8", "KTKTD"),
            .. Enumerable.Range(1, 9).Select(Go),
            Call("Stop", "D5:2 G4:0.15 G3:4", "..D", e =>
            {
                Claps(e, 0);
                // Two beats in, with the D stroke and the drop to the low notes.
                e.Add(2 * Beat, e.Metals.Jing(0.8), 0.6);
            }),
        ];

        Cue Call(string name, string figure, string strokes, Action<Ensemble>? more = null) =>
            Cue.Effect(name, loudness: -18, reverb: 0.11, e =>
            {
                // Must come before any score is played, since scores are read with the octave of
                // that moment. It moves the strings, bells and flute, but not drums or gongs.
                e.Octave = octave;
                e.Pluck(0, Beat, figure, ring: 0.08, brightness: 1.4);
                e.Janggu(0, Beat, strokes, 0.7);
                more?.Invoke(e);
            });

        // One note for each bright, and the gong on the last.
        Cue Brights(string name, string figure, string strokes) => Call(name, figure, strokes, e =>
        {
            e.Chime(0, Beat, figure, 0.4);
            // Counts on one stroke character for each note. Kwang5 has five, so the gong falls on
            // beat 4, at 0.34 seconds, and is asked to last 1.25.
            e.Add((strokes.Length - 1) * Beat, e.Metals.Jing(0.25 * strokes.Length), 0.6);
        });

        // Go1 plays D4 E4 G4 and Go9 plays A5 B5 D6, the end of the scale; a tenth would index
        // past it.
        Cue Go(int count) => Call($"Go{count}", $"{Scale[count - 1]} {Scale[count]} {Scale[count + 1]}/~:5", "KTD", e =>
        {
            // The layers pile up on the third note: the barrel grows from 0.34 to 0.66, the small
            // gong joins at three and the jing at five.
            e.Add(2 * Beat, e.Drums.Barrel(), 0.3 + 0.04 * count);
            if (count >= 3)
                e.Add(2 * Beat, e.Metals.SmallGong(0.08 + 0.015 * count), 0.4);
            if (count >= 5)
                e.Add(2 * Beat, e.Metals.Jing(0.8), 0.45);
        });
    }

    /// <summary>
    /// Times are in seconds, not beats, so callers multiply by Beat.
    /// </summary>
    private static void Claps(Ensemble e, params double[] times)
    {
        foreach (var time in times)
            e.Add(time, e.Drums.Clapper());
    }

    private static void Sweep(Ensemble e)
    {
        e.Add(0, e.Foley.Swish(0.4, from: 600, to: 5000), 0.5);
        // Eight half-beat notes fill the four rests in AllEat's figure and lead into its G5.
        e.Pluck(0, Beat / 2, "G3 B3 D4 E4 G4 A4 B4 D5", 0.6, ring: 0.1);
    }

    private static void Rattle(Ensemble e)
    {
        // 1.4 beats is one A4 B4 pair of Shake's figure, so three shakes start with the pairs and
        // the fourth with the closing D5.
        for (var shake = 0; shake < 4; shake++)
            e.Add(shake * 1.4 * Beat, e.Metals.Coins(7, 0.05), 0.35);
    }
}
