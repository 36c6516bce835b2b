/*
 * Offers three difficulty levels over the stored setting, and shows High when the stored value is
 * none of them.
 */
namespace GostopApp.Screens.Settings.Options;

/// <summary>Chooses the difficulty.</summary>
public sealed class Setting_Toggle_Difficulty() : SettingChoice<DIFFICULTY_LEVEL>(
    ("쉬움", DIFFICULTY_LEVEL.Low), ("보통", DIFFICULTY_LEVEL.Middle), ("어려움", DIFFICULTY_LEVEL.High))
{
    protected override ValueChanged<DIFFICULTY_LEVEL> Option => GameData.SettingData.DifficultyLevel;

    protected override DIFFICULTY_LEVEL Fallback => DIFFICULTY_LEVEL.High;
}
