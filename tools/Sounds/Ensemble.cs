using Sounds.Instruments;
using Sounds.Signals;

namespace Sounds;

/// <summary>The instruments, playing into one track. Times are in seconds; scores are read by <see cref="Note.Read"/>.</summary>
public sealed class Ensemble(Random random)
{
    public Track Track { get; } = new();

    public Drums Drums { get; } = new(random);

    public Metals Metals { get; } = new(random);

    public Foley Foley { get; } = new(random);

    /// <summary>Moves every score up or down by whole octaves.</summary>
    public int Octave { get; set; }

    /// <summary>How far a note may fall behind its beat, as a player's would.</summary>
    public double Looseness { get; init; }

    public void Add(double at, float[] sound, double gain = 1) =>
        Track.Add(at + Looseness * random.NextDouble(), sound, gain * (1 - 0.12 * random.NextDouble()));

    /// <summary>Plays on the gayageum; each string rings on for <paramref name="ring"/> seconds past its note.</summary>
    public void Pluck(double at, double beat, string score, double gain = 1, double ring = 0.25, double brightness = 1) =>
        Play(at, beat, score, gain, note => Gayageum.Pluck(note, ring, brightness, random));

    public void Blow(double at, double beat, string score, double gain = 1) =>
        Play(at, beat, score, gain, note => Daegeum.Blow(note, random));

    public void Chime(double at, double beat, string score, double gain = 1) =>
        Play(at, beat, score, gain, note => Metals.Bell(note.Frequency));

    /// <summary>
    /// Plays the janggu, one letter a beat: K the low head, T the stick, t a light tap, D both heads, r a roll, and a dot rests.
    /// </summary>
    public void Janggu(double at, double beat, string strokes, double gain = 1)
    {
        foreach (var (index, stroke) in strokes.Index())
        {
            var time = at + index * beat;
            if (stroke is 'K' or 'D')
                Add(time, Drums.LowHead(), gain);
            if (stroke is 'T' or 'D' or 't')
                Add(time, Drums.StickHead(), stroke == 't' ? gain * 0.35 : gain * 0.8);
            for (var bounce = 0; stroke == 'r' && bounce < 4; bounce++)
                Add(time + bounce * beat / 4.5, Drums.StickHead(), gain * 0.4 * Math.Pow(0.72, bounce));
        }
    }

    private void Play(double at, double beat, string score, double gain, Func<Note, float[]> instrument)
    {
        foreach (var note in Note.Read(score, beat, Octave))
            Add(at + note.Start, instrument(note), gain);
    }
}
