using System.Text;

namespace Stage.Widgets;

/// <summary>
/// One line being edited: its characters, the caret, the selection and the syllable that an input method is still composing.
/// Positions count whole characters, so the caret never lands inside a surrogate pair.
/// </summary>
internal sealed class LineEditor
{
    private readonly List<Rune> _runes = [];
    private readonly List<Rune> _composing = [];
    private int _anchor;

    /// <summary>
    /// Where the text that the line last finished for the input method begins; it ends at the caret. Anything that moves the
    /// caret or changes the line forgets it.
    /// </summary>
    private int? _finishedFrom;

    public int MaxLength { get; set; } = int.MaxValue;

    public Func<Rune, bool>? Accepts { get; set; }

    public int Caret { get; private set; }

    public int Length => _runes.Count;

    public int ComposingLength => _composing.Count;

    public (int Start, int End) Selection => (Math.Min(_anchor, Caret), Math.Max(_anchor, Caret));

    /// <summary>The line as it is shown, with the unfinished syllable at the caret.</summary>
    public string Text => string.Concat(_runes[..Caret].Concat(_composing).Concat(_runes[Caret..]));

    /// <summary>Replaces the line. The limits apply to typing only, so a stored value is never altered by being shown.</summary>
    public void Reset(string text)
    {
        _finishedFrom = null;
        _composing.Clear();
        _runes.Clear();
        _runes.AddRange(text.EnumerateRunes());
        MoveTo(Length);
    }

    public void Insert(string text)
    {
        _finishedFrom = null;
        _composing.Clear();
        var typed = Admit(text);
        if (typed.Count == 0)
            return;

        DeleteSelection();
        _runes.InsertRange(Caret, typed);
        MoveTo(Caret + typed.Count);
    }

    public void Compose(string text)
    {
        if (text.Length > 0)
            _finishedFrom = null;
        _composing.Clear();
        _composing.AddRange(Admit(text));
        if (_composing.Count > 0)
            DeleteSelection();
    }

    /// <summary>Makes the syllable being composed typed text, which the input method may compose on while the caret stays.</summary>
    public void CommitComposition()
    {
        var start = Caret;
        Insert(string.Concat(_composing));
        if (Caret > start)
            _finishedFrom = start;
    }

    /// <summary>
    /// Removes the text that the line last finished for the input method, while it is that text and the caret has not moved
    /// since; false otherwise.
    /// </summary>
    public bool TakeBack(string text)
    {
        if (_finishedFrom is not { } start || !_runes[start..Caret].SequenceEqual(text.EnumerateRunes()))
            return false;

        _runes.RemoveRange(start, Caret - start);
        MoveTo(start);
        return true;
    }

    /// <summary>Deletes the selection, or else the character before (-1) or after (1) the caret.</summary>
    public void Delete(int direction)
    {
        if (_anchor == Caret)
            MoveTo(Caret + direction, select: true);
        DeleteSelection();
    }

    /// <summary>Moves the caret by one character, or to that end of the selection.</summary>
    public void Step(int direction)
    {
        if (_anchor == Caret)
            MoveTo(Caret + direction);
        else
            MoveTo(direction < 0 ? Selection.Start : Selection.End);
    }

    public void MoveTo(int position, bool select = false)
    {
        var caret = Math.Clamp(position, 0, Length);
        if (caret != Caret || select)
            _finishedFrom = null;
        Caret = caret;
        if (!select)
            _anchor = Caret;
    }

    private void DeleteSelection()
    {
        var (start, end) = Selection;
        if (end > start)
            _finishedFrom = null;
        _runes.RemoveRange(start, end - start);
        MoveTo(start);
    }

    private List<Rune> Admit(string text)
    {
        var room = MaxLength - Length + (Selection.End - Selection.Start);
        return [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && Accepts?.Invoke(rune) != false).Take(room)];
    }
}
