namespace GostopApp.Data;

/// <summary>
/// A value with change handlers. The shared records derive from it over their own type and announce themselves.
/// </summary>
public class ValueChanged<T>
{
    private Action<T>? _onValueChanged;

    /// <summary>
    /// Assigning subscribes: the other handlers stay, and one that is already subscribed moves to the end.
    /// Only <see cref="ValueChangedClear"/> unsubscribes.
    /// </summary>
    public Action<T>? OnValueChanged
    {
        get => _onValueChanged;
        set
        {
            // One by one, so that += does not double the handlers that are already there.
            foreach (var handler in Delegate.EnumerateInvocationList(value))
                _onValueChanged = _onValueChanged - handler + handler;
        }
    }

    /// <summary>Every set notifies, also one that changes nothing.</summary>
    public virtual T Value
    {
        get;
        set
        {
            field = value;
            Notify(value);
        }
    } = default!;

    public virtual void ValueChangedClear() => _onValueChanged = null;

    protected void Notify(T value) => _onValueChanged?.Invoke(value);
}
