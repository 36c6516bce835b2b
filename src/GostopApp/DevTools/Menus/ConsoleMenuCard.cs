/*
 * Forwards the console's card commands to InGameDebugLayer, which opens the animation menu or the
 * constants menu; no state is kept here.
 */
using VeskDebug.Commands;

namespace GostopApp.DevTools.Menus;

/// <summary>Commands that tune how the cards move.</summary>
public sealed class ConsoleMenuCard : ConsoleMenuBase
{
    public ConsoleMenuCard() => Initialize("Card");

    [ConsoleMenu("AnimationList")]
    public void OnAnimationList() => InGameDebugLayer.Instance.OpenCardAnimationMenu();

    [ConsoleMenu("CardConst")]
    public void OnCardConst() => InGameDebugLayer.Instance.OpenCardConstMenu();
}
