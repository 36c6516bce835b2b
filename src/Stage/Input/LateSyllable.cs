using System.Text;
using Stage.Timing;

namespace Stage.Input;

/// <summary>
/// A syllable that the input method emptied and has yet to hand over. A key that finishes a syllable and that the input
/// method lets by, such as a digit after 가, can reach the window before the syllable does; text typed in that moment waits
/// for the syllable, a moment at most, so that it comes after it as it was typed.
/// </summary>
internal sealed class LateSyllable
{
    /// <summary>How long after the input method emptied a syllable it may still hand it over, in seconds.</summary>
    private const double Wait = 0.1;

    private readonly TimedCall _timeout;
    private readonly StringBuilder _held = new();
    private string? _syllable;
    private double _emptiedAt;

    /// <param name="release">Types the text that waited, once the syllable came or the wait is over.</param>
    public LateSyllable(Action release) => _timeout = new(null, release, afterInput: true);

    /// <summary>The input method emptied <paramref name="syllable"/> without handing it over yet.</summary>
    public void Emptied(string syllable) => (_syllable, _emptiedAt) = (syllable, Clock.Time);

    /// <summary>The syllable that the input method emptied a moment ago and may still hand over; or null.</summary>
    public string? Pending => Clock.Time - _emptiedAt < Wait ? _syllable : null;

    /// <summary>Whether <paramref name="text"/>, typed now, waits for the syllable, which itself does not.</summary>
    public bool Holds(string text)
    {
        if (Pending is null || text == _syllable)
            return false;
        if (_held.Length == 0)
            _timeout.Schedule(Wait - (Clock.Time - _emptiedAt));
        _held.Append(text);
        return true;
    }

    /// <summary>Whether <paramref name="text"/> is the syllable, handed over at last.</summary>
    public bool Is(string text) => text == _syllable;

    /// <summary>Ends the wait, and answers the text that waited, if any.</summary>
    public string? Release()
    {
        _syllable = null;
        _timeout.Cancel();
        if (_held.Length == 0)
            return null;
        var held = _held.ToString();
        _held.Clear();
        return held;
    }
}
