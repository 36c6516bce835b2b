/*
 * Stores the sound-effects choice, passes it to the sound manager at once, and then saves the
 * settings.
 */
namespace GostopApp.Screens.Settings.Options;

/// <summary>Switches the sound effects.</summary>
public sealed class Setting_Toggle_SFX : SettingSwitch
{
    protected override bool Current => GameData.SettingData.SFX.Value;

    protected override void Apply(bool isOn)
    {
        GameData.SettingData.SFX.Value = isOn;
        SoundManager.Instance.SetSFXOn(isOn);
        GameData.SettingData.Save();
    }
}
