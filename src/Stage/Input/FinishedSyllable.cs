namespace Stage.Input;

/// <summary>
/// A syllable that a field finished as typed text while the input method was composing it. When the window lost the focus,
/// the input method was reset and composes anew: what it composes next joins the syllable, as ㅊ and ㅏ make 차. When only
/// the field lost the focus, or the player moved its caret, the input method is told to let go of the syllable, and hands
/// it over as typed text, which the field has already; one that went on composing would grow it, as 차 into 찯. The field
/// knows where the syllable stands and gives it back only from there.
/// </summary>
internal sealed class FinishedSyllable(string text, bool isStillComposed)
{
    public string Text { get; } = text;

    /// <summary>Whether the input method may still hand the syllable over or grow it, rather than having been reset.</summary>
    public bool IsStillComposed { get; } = isStillComposed;

    /// <summary>Whether the field has given the syllable back, to be shown as part of what the input method composes.</summary>
    public bool IsTakenBack { get; set; }

    /// <summary>What the syllable makes with what the input method composes or hands over next; null when they stay apart.</summary>
    public string? With(string next) =>
        next.Length == 0 ? null
        : IsStillComposed ? (HangulJoin.GrowsOutOf(next, Text) ? next : null)
        : HangulJoin.Join(Text, next);
}
