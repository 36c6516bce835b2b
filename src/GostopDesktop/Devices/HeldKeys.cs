namespace GostopDesktop.Devices;

/// <summary>
/// Tells a key that is held down from one pressed anew. The desktop repeats only the key that went down last, however long it
/// waits before the first repeat. An input method may swallow a key's release, and then the next press of that key comes
/// marked as a repeat: it is a new press when anything else happened in between, another key, a click, or text that the
/// input method composed for keys it kept to itself.
/// </summary>
public sealed class HeldKeys
{
    /// <summary>
    /// How long after a key went down the input method may still hand over what was typed before it, in nanoseconds. What it
    /// hands over later was typed after the key.
    /// </summary>
    public const ulong Settling = 500_000_000;

    private (long Key, ulong At)? _last;

    /// <summary>A key went down; answers whether it is held rather than pressed anew.</summary>
    public bool IsHeld(long key, bool isRepeat, ulong at)
    {
        if (isRepeat && _last?.Key == key)
            return true;
        _last = (key, at);
        return false;
    }

    /// <summary>The input method typed or composed something.</summary>
    public void HeardText(ulong at)
    {
        // Text stamped before the key came before it, whatever the order in which the two were read.
        if (_last is { } last && at > last.At && at - last.At > Settling)
            _last = null;
    }

    /// <summary>The pointer was pressed, or the window lost the keyboard.</summary>
    public void Interrupt() => _last = null;
}
