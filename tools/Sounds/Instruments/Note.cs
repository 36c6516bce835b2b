using System.Globalization;
using System.Text.RegularExpressions;
using Sounds.Signals;

namespace Sounds.Instruments;

/// <summary>A pitch in hertz, its start and length in seconds, and the ornaments that bend it.</summary>
public sealed partial record Note(double Frequency, double Start, double Seconds, string Ornaments)
{
    private const string Semitones = "C D EF G A B";

    /// <summary>
    /// Reads notes such as <c>G4 A4:2 B4/~:3 .:2</c>: a pitch or a dot for a rest, ornaments, then the beats if not 1.
    /// The ornaments are <c>~</c> vibrato, <c>/</c> a slide up into the note, <c>^</c> a push upwards and <c>_</c> a sag.
    /// </summary>
    public static IEnumerable<Note> Read(string score, double beat, int octave)
    {
        var time = 0.0;
        foreach (var word in score.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (Word().Match(word) is not { Success: true, Groups: var parts })
                throw new FormatException($"'{word}' is not a note.");

            var seconds = beat * (parts["beats"].Success ? double.Parse(parts["beats"].Value, CultureInfo.InvariantCulture) : 1);
            if (parts["pitch"].Value is [var letter, var digit])
            {
                var aboveA4 = Semitones.IndexOf(letter) - Semitones.IndexOf('A') + 12 * (digit - '4' + octave);
                yield return new Note(440 * Math.Pow(2, aboveA4 / 12.0), time, seconds, parts["ornaments"].Value);
            }

            time += seconds;
        }
    }

    /// <summary>The pitch at a time into the note; <paramref name="vibrato"/> is that ornament's depth in semitones.</summary>
    public double FrequencyAt(double time, double vibrato)
    {
        var semitones = 0.0;
        foreach (var ornament in Ornaments)
        {
            semitones += ornament switch
            {
                '~' => vibrato * Signal.SmoothStep(0.1, 0.45, time) * Math.Sin(Math.Tau * (4.4 + 0.3 * time) * time),
                '/' => -2 * (1 - Signal.SmoothStep(0.02, 0.12, time)),
                '^' => 2 * Signal.SmoothStep(Seconds * 0.25, Seconds * 0.7, time),
                _ => -2 * Signal.SmoothStep(Seconds * 0.25, Seconds * 0.9, time),
            };
        }

        return Frequency * Math.Pow(2, semitones / 12);
    }

    [GeneratedRegex(@"^(?:(?<pitch>[A-G]\d)(?<ornaments>[~/^_]*)|\.)(?::(?<beats>[\d.]+))?$")]
    private static partial Regex Word();
}
