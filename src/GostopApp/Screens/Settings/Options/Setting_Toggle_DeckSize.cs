namespace GostopApp.Screens.Settings.Options;

/// <summary>Chooses big or small hand cards.</summary>
public sealed class Setting_Toggle_DeckSize() : SettingChoice<bool>(("크게", true), ("작게", false))
{
    protected override ValueChanged<bool> Option => GameData.SettingData.HandDeckSize;
}
