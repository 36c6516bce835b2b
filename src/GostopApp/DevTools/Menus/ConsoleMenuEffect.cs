/*
 * Adds two commands to the Effect console menu; the level-up effect starts through LetPlay, so the
 * command returns before the effect has ended.
 */
using VeskDebug.Commands;

namespace GostopApp.DevTools.Menus;

/// <summary>Commands that play the table's effects.</summary>
public sealed class ConsoleMenuEffect : ConsoleMenuBase
{
    public ConsoleMenuEffect() => Initialize("Effect");

    [ConsoleMenu("EffectDebugMenu")]
    public void OnEffectSelectPopup() => InGameDebugLayer.Instance.OpenEffectDebugMenu();

    [ConsoleMenu("LevelUP Effect")]
    public void OnLevelEffect() => ResultLayer.Instance.LevelUpEffect().LetPlay();
}
