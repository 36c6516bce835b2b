namespace GostopApp.Screens.Settings.Options;

/// <summary>Switches the aligned layout of the floor.</summary>
public sealed class Setting_Toggle_SubAlign : NextGameSetting
{
    protected override ValueChanged<bool> Option => GameData.SettingData.SubDeckAlign;
}
