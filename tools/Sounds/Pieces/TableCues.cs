/*
 * Holds the table's effects as static cues, each with a name, a loudness in decibels, a reverb
 * amount and a callback that lays sounds onto an ensemble. Add places a sound at a time in
 * seconds, while Pluck, Blow, Chime and Janggu take a start in seconds and then the length of one
 * beat. Where layers have to land together, their starts are worked out by hand from those beats,
 * so changing a beat means moving the other layers too.
 */
using Sounds.Instruments;

namespace Sounds.Pieces;

/// <summary>
/// The sounds that belong to neither seat. Whatever has a tune keeps to the music's scale (D E G A B), so that nothing
/// clashes; good news comes to rest on G, bad news on E.
/// </summary>
public static class TableCues
{
    public static Cue Button { get; } = Cue.Effect("button", loudness: -25, reverb: 0, e =>
    {
        e.Add(0, e.Drums.WoodBlock(880));
        e.Add(0, Foley.Drop(440, glide: 0.2, decay: 0.014), 0.4);
    });

    /// <summary>These are heard on every turn, so they are short and dry.</summary>
    public static IReadOnlyList<Cue> Cards { get; } =
    [
        Cue.Effect("Card_Hit", loudness: -15, reverb: 0.015, e => e.Add(0, e.Foley.Slap(pitch: 1))),
        Cue.Effect("Card_Hit_Reverse", loudness: -15, reverb: 0.015, e => e.Add(0, e.Foley.Slap(pitch: 1.14))),
        Cue.Effect("Card_Put", loudness: -22, reverb: 0, e => e.Add(0, e.Foley.Pat())),
        Cue.Effect("Card_Move", loudness: -28, reverb: 0, e =>
        {
            e.Add(0, e.Foley.Swish(0.08, from: 1400, to: 3600), 0.6);
            e.Add(0.055, e.Foley.CardTick(1.1), 0.7);
        }),
        Cue.Effect("Suffle_To_Main", loudness: -29, reverb: 0, e =>
        {
            e.Add(0, e.Foley.Swish(0.05, from: 2800, to: 1600), 0.4);
            e.Add(0.012, e.Foley.CardTick(1.2), 0.5);
            e.Add(0.031, e.Foley.CardTick(0.95), 0.8);
        }),
        Cue.Effect("Card_Eat_Mission", loudness: -22, reverb: 0.08, e => e.Chime(0, 0.06, "D6 G6")),
    ];

    public static IReadOnlyList<Cue> Events { get; } =
    [
        Cue.Effect("MyTurn", loudness: -27, reverb: 0.05, e => e.Pluck(0, 0.07, "D5 G5", ring: 0.02, brightness: 0.6)),
        Cue.Effect("Choice_Noti_Show", loudness: -23, reverb: 0.08, e =>
        {
            e.Add(0, Foley.Drop(587, glide: -0.4, decay: 0.025), 0.7);
            e.Chime(0.05, 0.07, "A5 D6", 0.7);
        }),
        Cue.Effect("Bomb", loudness: -16, reverb: 0.12, e => e.Add(0, e.Foley.Explosion())),
        Cue.Effect("Tear", loudness: -23, reverb: 0.1, e =>
        {
            // 1319 and 988 are E6 and B5 in whole hertz, so these drops keep to the scale as well.
            e.Add(0, Foley.Drop(1319, glide: -0.5, decay: 0.03));
            e.Add(0.15, Foley.Drop(988, glide: -0.5, decay: 0.04), 0.8);
        }),
        Cue.Effect("Warning", loudness: -20, reverb: 0.08, e =>
        {
            e.Pluck(0, 0.085, "B4 E5 B4 E5:2", ring: 0, brightness: 1.5);
            // Each character lasts one beat and a dot is silent, so the two strokes fall on the
            // two B4s, at 0 and 0.17 s.
            e.Janggu(0, 0.085, "T.T", 0.6);
        }),
        Cue.Effect("Mission_Big_Show", loudness: -18, reverb: 0.14, e =>
        {
            e.Add(0, e.Foley.Swish(0.3, from: 500, to: 3500), 0.3);
            e.Janggu(0, 0.12, "rrD");
            // Starts on the drum's D, which follows two strokes of 0.12 s. Two notes of 0.1 s
            // later D5 sounds at 0.44 s, where the chime enters.
            e.Pluck(0.24, 0.1, "D4 A4 D5/~:4");
            e.Chime(0.44, 0.08, "A5 D6", 0.35);
        }),
        Cue.Effect("Mission_Success", loudness: -17, reverb: 0.16, e =>
        {
            e.Janggu(0, 0.09, "K.T.D", 0.8);
            e.Pluck(0, 0.09, "G4 B4 D5 E5 G5~:5");
            // Four notes of 0.09 s lead up to G5, so the chime joins it at 0.36 s, along with the
            // last drum stroke.
            e.Chime(0.36, 0.07, "G5 B5 D6 G6", 0.45);
        }),
        Cue.Effect("Mission_Fail", loudness: -21, reverb: 0.1, e =>
        {
            e.Pluck(0, 0.15, "A4 G4 E4_:3", ring: 0.05, brightness: 0.7);
            e.Janggu(0.3, 0.1, "K", 0.6);
        }),
    ];

    public static IReadOnlyList<Cue> Results { get; } =
    [
        Cue.Effect("Win", loudness: -16, reverb: 0.18, e =>
        {
            // Everything aims at beat 12, or 1.38 s. The tune's notes before G5 add up to
            // 2+1+2+1+2+1+1+1+1 = 12 beats, and the drum string has twelve characters before its
            // last D.
            const double beat = 0.115;
            e.Janggu(0, beat, "D.TK.TD.TKTTD", 0.8);
            e.Pluck(0, beat, "D4:2 G4 B4:2 A4 B4:2 D5 E5 D5 E5 G5~:8");
            // The two lengths of 0.2 spread the closing chord: G3, D4 and B4 enter at beats 12,
            // 12.2 and 12.4.
            e.Pluck(0, beat, "G3:6 D3:6 G3:0.2 D4:0.2 B4:7", 0.55);
            e.Blow(6 * beat, beat, "B5:2 D6 E6 D6 E6 G6/~:7", 0.22);
            foreach (var stroke in (int[])[0, 3, 6, 9])
                e.Add(stroke * beat, e.Metals.SmallGong(0.06), 0.35);
            e.Add(12 * beat, e.Metals.SmallGong(0.25), 0.45);
            e.Add(12 * beat, e.Metals.Jing(1.5), 0.6);
            e.Add(12.5 * beat, e.Metals.Coins(22, 0.9), 0.3);
        }),
        Cue.Effect("Lose", loudness: -20, reverb: 0.2, e =>
        {
            e.Pluck(0, 0.2, "B4 A4_:2 G4 E4~:5", brightness: 0.7);
            // The tune spends 1+2+1 beats of 0.2 s before E4, so bass, flute and drum all join it
            // at 0.8 s.
            e.Pluck(0.8, 0.2, "E3:5", 0.7, brightness: 0.6);
            e.Blow(0.8, 0.2, "B4_:5", 0.2);
            e.Add(0.8, e.Drums.Barrel(), 0.45);
        }),
        Cue.Effect("Draw", loudness: -20, reverb: 0.15, e =>
        {
            e.Pluck(0, 0.16, "A4 D4 A4 D4~:4", brightness: 0.8);
            e.Janggu(0, 0.16, "t.tK", 0.6);
        }),
        Cue.Effect("Revive", loudness: -18, reverb: 0.2, e =>
        {
            e.Pluck(0, 0.055, "G3 B3 D4 E4 G4 A4 B4 D5 G5~:12", 0.8);
            // The plucked run reaches G5 after eight notes of 0.055 s, at 0.44 s. One flute note
            // of 0.14 s from 0.3 s brings the flute's G5 to the same moment.
            e.Blow(0.3, 0.14, "D5 G5/~:5", 0.35);
            e.Add(0.44, e.Metals.Coins(16, 0.7), 0.4);
        }),
    ];
}
