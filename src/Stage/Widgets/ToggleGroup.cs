namespace Stage.Widgets;

/// <summary>Toggles of which at most one is on. A click switches one on, and never leaves them all off.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        foreach (var toggle in toggles)
            toggle.Group = this;
    }

    /// <summary>Another toggle came on; the argument is its index.</summary>
    public event Action<int>? Changed;

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The index of the toggle that is on, or -1.</summary>
    public int Selected
    {
        get => _toggles.FindIndex(toggle => toggle.IsOn);
        set => _toggles[value].IsOn = true;
    }

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOthersOff(toggle, notify: false);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOthersOff(Toggle chosen, bool notify)
    {
        _toggles.Find(toggle => toggle != chosen && toggle.IsOn)?.Switch(isOn: false, notify);
        if (notify)
            Changed?.Invoke(_toggles.IndexOf(chosen));
    }
}
