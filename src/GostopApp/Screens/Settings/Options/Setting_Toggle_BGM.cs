/*
 * Stores the music choice, passes it to the sound manager at once, and then saves the settings.
 */
namespace GostopApp.Screens.Settings.Options;

/// <summary>Switches the music.</summary>
public sealed class Setting_Toggle_BGM : SettingSwitch
{
    protected override bool Current => GameData.SettingData.BGM.Value;

    protected override void Apply(bool isOn)
    {
        GameData.SettingData.BGM.Value = isOn;
        SoundManager.Instance.SetBGMOn(isOn);
        GameData.SettingData.Save();
    }
}
