/*
 * Ties the on/off choice to the mission setting; the base classes store and announce it.
 */
namespace GostopApp.Screens.Settings.Options;

/// <summary>Switches missions.</summary>
public sealed class Setting_Toggle_Mission : NextGameSetting
{
    protected override ValueChanged<bool> Option => GameData.SettingData.Mission;
}
