namespace Stage.Input;

/// <summary>
/// Joins a syllable that an input method begins anew onto the one before it, as the input method itself would have composed
/// on had it kept that one: ㅊ and ㅏ make 차, 차 and ㄴ make 찬, 갈 and ㄱ make 갉, and 김 and ㅏ make 기마. It serves where
/// the input method was reset in the middle of a syllable, as it is when the window loses the focus. It also tells a syllable
/// that grew out of another, for an input method that went on composing.
/// </summary>
internal static class HangulJoin
{
    private const char FirstSyllable = '\uAC00', LastSyllable = '\uD7A3', FirstVowel = '\u314F', LastVowel = '\u3163';
    private const int Vowels = 21, Finals = 28;

    private const string Leads = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ";

    // A syllable's final consonant, by its index; the first stands for none.
    private const string Tails = " ㄱㄲㄳㄴㄵㄶㄷㄹㄺㄻㄼㄽㄾㄿㅀㅁㅂㅄㅅㅆㅇㅈㅊㅋㅌㅍㅎ";

    // The double finals, each with the two consonants that make it.
    private const string Doubles = "ㄳㄵㄶㄺㄻㄼㄽㄾㄿㅀㅄ", FirstOfDouble = "ㄱㄴㄴㄹㄹㄹㄹㄹㄹㄹㅂ", SecondOfDouble = "ㅅㅈㅎㄱㅁㅂㅅㅌㅍㅎㅅ";

    /// <summary>What <paramref name="before"/> and <paramref name="next"/> make together, or null when they stay apart.</summary>
    public static string? Join(string before, string next)
    {
        if (before.Length != 1 || next.Length != 1)
            return null;
        var (last, added) = (before[0], next[0]);
        if (Leads.IndexOf(last) is var lead and >= 0)
            return IsVowel(added) ? $"{Syllable(lead, added - FirstVowel, 0)}" : null;
        if (!IsSyllable(last))
            return null;

        var (index, tail) = Math.DivRem(last - FirstSyllable, Finals);
        var (head, vowel) = Math.DivRem(index, Vowels);
        if (IsVowel(added))
            return tail == 0 ? null : MoveTail(head, vowel, Tails[tail], added);
        var grown = tail == 0 ? Tails.IndexOf(added) : DoubleOf(Tails[tail], added);
        return grown > 0 ? $"{Syllable(head, vowel, grown)}" : null;
    }

    /// <summary>
    /// Whether a syllable being composed grows out of another: the same, or with a final consonant added to one that had
    /// none. Syllables are taken apart by their code points, which needs no culture data; any other text must begin with
    /// the other.
    /// </summary>
    public static bool GrowsOutOf(string composed, string held)
    {
        if (composed.Length != 1 || held.Length != 1 || !IsSyllable(composed[0]) || !IsSyllable(held[0]))
            return composed.StartsWith(held, StringComparison.Ordinal);

        var (grown, start) = (composed[0] - FirstSyllable, held[0] - FirstSyllable);
        return grown / Finals == start / Finals && (start % Finals == 0 || grown == start);
    }

    private static bool IsSyllable(char letter) => letter is >= FirstSyllable and <= LastSyllable;

    private static bool IsVowel(char letter) => letter is >= FirstVowel and <= LastVowel;

    private static char Syllable(int lead, int vowel, int tail) => (char)(FirstSyllable + (lead * Vowels + vowel) * Finals + tail);

    /// <summary>A final consonant that a vowel follows begins the next syllable; of a double final, only its second part.</summary>
    private static string? MoveTail(int head, int vowel, char tail, char added)
    {
        var (kept, moved) = Doubles.IndexOf(tail) is var pair and >= 0
            ? (Tails.IndexOf(FirstOfDouble[pair]), SecondOfDouble[pair])
            : (0, tail);
        var lead = Leads.IndexOf(moved);
        return lead < 0 ? null : $"{Syllable(head, vowel, kept)}{Syllable(lead, added - FirstVowel, 0)}";
    }

    private static int DoubleOf(char tail, char added)
    {
        for (var pair = 0; pair < Doubles.Length; pair++)
        {
            if (FirstOfDouble[pair] == tail && SecondOfDouble[pair] == added)
                return Tails.IndexOf(Doubles[pair]);
        }
        return -1;
    }
}
