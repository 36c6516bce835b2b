/*
 * Forwards the console's bot commands to InGameDebugLayer: one opens the bot menu, the other
 * switches on the debug view of that menu.
 */
using VeskDebug.Commands;

namespace GostopApp.DevTools.Menus;

/// <summary>Commands that open the opponent panel.</summary>
public sealed class ConsoleMenuBot : ConsoleMenuBase
{
    public ConsoleMenuBot() => Initialize("Bot");

    [ConsoleMenu("봇 레벨변경")]
    public void OnBotLevel() => InGameDebugLayer.Instance.OpenBotDebugMenu();

    [ConsoleMenu("봇 디버깅정보")]
    public void OnBotDebugInfo() => InGameDebugLayer.Instance.GetBotDebugMenu().OpenDebug(true);
}
