using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// A button that is on or off, and shows one look or the other. Put what is always there, such as a caption, in with
/// <c>Add</c>.
/// </summary>
public class Toggle : Button
{
    private bool _isOn;

    public Toggle(Node onLook, Node? offLook = null, Action<bool>? onChange = null)
    {
        (OnLook, OffLook) = (onLook, offLook);
        Children = offLook is null ? [onLook] : [offLook, onLook];
        Size = LargestChild();
        Show(false);
        Changed += onChange;
    }

    /// <summary>The state changed, by a click or by <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public Node OnLook { get; }

    public Node? OffLook { get; }

    public bool IsOn { get => _isOn; set => Switch(value, notify: true); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>Shows a state without raising <see cref="Changed"/>, here or elsewhere in the group.</summary>
    public void SetSilently(bool isOn) => Switch(isOn, notify: false);

    internal void Switch(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;
        Show(isOn);
        if (isOn)
            Group?.SwitchOthersOff(this, notify);
        if (notify)
            Changed?.Invoke(isOn);
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn || Group is not null;
        base.OnClicked();
    }

    private void Show(bool isOn)
    {
        _isOn = OnLook.Active = isOn;
        OffLook?.Active = !isOn;
    }
}
