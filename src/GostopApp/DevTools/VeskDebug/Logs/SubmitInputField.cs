using VeskDebug.Look;

namespace VeskDebug.Logs;

/// <summary>The search field.</summary>
public sealed class SubmitInputField : TextField
{
    public SubmitInputField() : base(Chrome.Text with { Size = 22 }, Chrome.Backing(Chrome.Bar)) =>
        (Height, Placeholder) = (Chrome.ControlHeight, "Search");

    /// <summary>Editing ended, other than by the field being hidden.</summary>
    public event Action? onKeyboardDone;

    protected override void OnEnable() => EditEnded += RaiseKeyboardDone;

    protected override void OnDisable() => EditEnded -= RaiseKeyboardDone;

    private void RaiseKeyboardDone(string text) => onKeyboardDone?.Invoke();
}
