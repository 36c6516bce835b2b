namespace GostopDesktop.Devices;

/// <summary>
/// Decides when text input, once a field lets it go, may be turned off. An X input method hands each key that it does not
/// keep back to the window a moment after it got it. Text input that goes off before a key has come back leaves the key
/// outside the input method's filter, and the window's link to the input method still waiting for it; so does text input
/// that goes off while the input method still composes. The first key after text input comes on again then passes the
/// input method by, as a plain letter. So text input goes off only once the input method holds nothing and the keyboard
/// has been quiet for a while, and a field that takes it again in that while finds it still on.
/// </summary>
public sealed class TextInputSwitch
{
    /// <summary>
    /// How long the keyboard stays quiet, in nanoseconds, before text input goes off. The input method hands a key back
    /// within milliseconds, and within a few hundred on a machine that is busy.
    /// </summary>
    public const ulong Quiet = 500_000_000;

    private ulong? _offSince;

    /// <summary>A field takes text input.</summary>
    public void TakeOn() => _offSince = null;

    /// <summary>The field lets text input go.</summary>
    public void LetGo(ulong at) => _offSince ??= at;

    /// <summary>A key, or what the input method typed or composed, came to the window.</summary>
    public void Heard(ulong at)
    {
        if (_offSince is { } since && at > since)
            _offSince = at;
    }

    /// <summary>Whether the input method is composing a syllable, as it last said.</summary>
    public bool IsComposing { get; private set; }

    /// <summary>The input method composed <paramref name="text"/>, or ended the syllable with nothing or with typed text.</summary>
    public void Composed(string text) => IsComposing = text.Length > 0;

    /// <summary>
    /// The input method was reset, and holds nothing until it composes again, whether or not it says that it ended the
    /// syllable: the quiet alone then decides.
    /// </summary>
    public void Dropped() => IsComposing = false;

    /// <summary>When text input may go off, if a field let it go.</summary>
    public ulong? OffAt => _offSince + Quiet;

    /// <summary>Answers whether text input is to go off now, and if so takes it as done.</summary>
    public bool TurnsOff(ulong now)
    {
        if (OffAt is not { } due || now < due || IsComposing)
            return false;
        _offSince = null;
        return true;
    }
}
