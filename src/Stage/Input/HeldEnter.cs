using Stage.Timing;

namespace Stage.Input;

/// <summary>
/// An Enter that waits for the input method. An input method may hand over the syllable that Enter finished only after the
/// key, or still be busy with keys typed before it; Enter goes on once the input method has been quiet for a moment, so
/// that the field submits all that the player typed. A syllable that the input method begins once it has handed over what
/// Enter finished, or begins where nothing was being composed, was typed after Enter: Enter goes first.
/// </summary>
internal sealed class HeldEnter
{
    /// <summary>How long the input method must have been quiet, in seconds, and how long an Enter waits at most.</summary>
    private const double Quiet = 0.1, Longest = 0.5;

    private readonly Keyboard _keyboard;
    private readonly TimedCall _check;
    private double _heardAt = double.NegativeInfinity, _heldAt;
    private bool _isComposing, _isHeld, _hasComposed, _wasComposing, _isHandedOver;

    public HeldEnter(Keyboard keyboard) => (_keyboard, _check) = (keyboard, new(null, Check, afterInput: true));

    /// <summary>The input method composed, or emptied what it composes.</summary>
    public void Heard(bool isComposing)
    {
        (_heardAt, _isComposing) = (Clock.Time, isComposing);
        _hasComposed |= isComposing;
    }

    /// <summary>The input method typed what it had composed.</summary>
    public void HeardTyped()
    {
        Heard(isComposing: false);
        _isHandedOver |= _isHeld;
    }

    /// <summary>Whether the Enter that waits was typed before a syllable that the input method begins now.</summary>
    public bool PrecedesNewSyllable => _isHeld && (!_wasComposing || _isHandedOver);

    /// <summary>A field took the focus: until something is composed in it, typing there needs no input method.</summary>
    public void Forget()
    {
        Drop();
        _hasComposed = false;
    }

    /// <summary>
    /// Holds an Enter while a syllable is being composed or the input method has just spoken; false when it may go on now,
    /// as it always may where nothing was composed.
    /// </summary>
    public bool Hold(bool isComposing)
    {
        if (!_hasComposed || (!isComposing && Clock.Time - _heardAt >= Quiet))
            return false;
        (_isHeld, _heldAt, _wasComposing, _isHandedOver) = (true, Clock.Time, isComposing, false);
        _check.Schedule(Quiet);
        return true;
    }

    /// <summary>Ends the wait; true when an Enter was held.</summary>
    public bool Release()
    {
        var wasHeld = _isHeld;
        Drop();
        return wasHeld;
    }

    public void Drop()
    {
        _isHeld = false;
        _check.Cancel();
    }

    private void Check()
    {
        var now = Clock.Time;
        var (quietFor, heldFor) = (now - _heardAt, now - _heldAt);
        if (heldFor >= Longest || (!_isComposing && quietFor >= Quiet))
            _keyboard.ReleaseHeldEnter();
        else
            _check.Schedule(Math.Min(Math.Max(Quiet - quietFor, Quiet / 4), Longest - heldFor));
    }
}
