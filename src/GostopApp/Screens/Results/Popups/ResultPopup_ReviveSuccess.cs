/*
 * Supplies the timed popup with a headline, a prize and 2.2 seconds to show them, and puts a
 * backdrop behind the decoration that the base constructor has already added.
 */
using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Screens.Results.Popups;

/// <summary>Welcomes a revived player back.</summary>
public sealed class ResultPopup_ReviveSuccess : TimedResultPopup
{
    public ResultPopup_ReviveSuccess()
        : base(2.2f, "부활 성공!", Icons.Pouch.At(280), "다시 한 판 붙어 봅시다!", Spray.Coins(26, 760)) =>
        Add(new PopupBG()).SendToBack();
}
