/*
 * Offers three speeds over the stored setting, and shows NORMAL when the stored value is none of
 * them.
 */
namespace GostopApp.Screens.Settings.Options;

/// <summary>Chooses how fast the cards move.</summary>
public sealed class Setting_Toggle_Speed()
    : SettingChoice<GAME_SPEED>(("느리게", GAME_SPEED.SLOW), ("보통", GAME_SPEED.NORMAL), ("빠르게", GAME_SPEED.FAST))
{
    protected override ValueChanged<GAME_SPEED> Option => GameData.SettingData.Speed;

    protected override GAME_SPEED Fallback => GAME_SPEED.NORMAL;
}
