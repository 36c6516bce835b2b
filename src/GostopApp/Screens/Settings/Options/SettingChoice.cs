namespace GostopApp.Screens.Settings.Options;

/// <summary>An option that is a row of choices, of which one is on.</summary>
public abstract class SettingChoice<T> : Setting_Toggle
    where T : struct
{
    public const float RowWidth = 460;

    private readonly List<T> _values;
    private readonly SettingToggleOnOffChanger[] _changers;
    private readonly ToggleGroup _group;

    protected SettingChoice(params IReadOnlyList<(string Caption, T Value)> choices)
    {
        _values = [.. choices.Select(choice => choice.Value)];
        _group = Add(new SegmentedChoice(RowWidth, [.. choices.Select(choice => choice.Caption)])).Group;
        _changers = [.. _group.Toggles.Select(toggle => new SettingToggleOnOffChanger(toggle))];
        _group.Changed += _ => OnToggleGroupChanged(true);
    }

    protected abstract ValueChanged<T> Option { get; }

    /// <summary>The choice to show for a stored value that is none of them.</summary>
    protected virtual T Fallback => default;

    public override void Load()
    {
        _changers[_values.IndexOf(_values.Contains(Option.Value) ? Option.Value : Fallback)].Show(true);
        SetToggleInteractable();
    }

    public override void Save()
    {
        if (_group.Selected < 0)
            return;

        SetToggleInteractable();
        Option.Value = _values[_group.Selected];
        GameData.SettingData.Save();
    }

    /// <summary>The chosen toggle stops answering the pointer. Disabling it would dim the one that should stand out.</summary>
    private void SetToggleInteractable()
    {
        foreach (var toggle in _group.Toggles)
            toggle.TakesPointer = !toggle.IsOn;
    }
}
