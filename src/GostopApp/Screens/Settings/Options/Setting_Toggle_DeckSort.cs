namespace GostopApp.Screens.Settings.Options;

/// <summary>Chooses the side that the hand keeps to.</summary>
public sealed class Setting_Toggle_DeckSort() : SettingChoice<bool>(("왼쪽", true), ("오른쪽", false))
{
    protected override ValueChanged<bool> Option => GameData.SettingData.HandDeckAlign;
}
