/*
 * Ties one switch to an option through two hooks. Load shows Current silently, while a change by
 * the player reaches Save, which hands the new state to Apply.
 */
namespace GostopApp.Screens.Settings.Options;

/// <summary>An option that is one switch.</summary>
public abstract class SettingSwitch : Setting_Toggle
{
    private readonly SettingToggleOnOffChanger _changer;

    protected SettingSwitch()
    {
        _changer = new(Add(Inputs.Switch()));
        _changer.Toggle.Changed += OnToggleGroupChanged;
    }

    protected abstract bool Current { get; }

    public override void Load() => _changer.Show(Current);

    public override void Save() => Apply(_changer.Toggle.IsOn);

    protected abstract void Apply(bool isOn);
}
