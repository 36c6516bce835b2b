using Gostop;
using SkiaSharp;

namespace GostopApp.Screens.Missions;

/// <summary>Shows on one card of the small mission popup which seat has taken it.</summary>
public sealed class MissionPopupCardEffect(CardPicture card)
{
    private static readonly SKColor Taken = new(0xff646464);

    /// <summary>What the mark leaves free of the uncovered part of the card, on each side.</summary>
    private const float MarkMargin = 2;

    public Node MyGet { get; } = card.Add(Mark(card, "mission_my_get"));

    public Node OtherGet { get; } = card.Add(Mark(card, "mission_other_get"));

    /// <param name="seat">NONE while the card is still to be had.</param>
    public void ShowTaker(USER_PHASE seat)
    {
        (MyGet.Active, OtherGet.Active) = (seat == USER_PHASE.MY, seat == USER_PHASE.OTHER);
        if (seat != USER_PHASE.NONE)
            card.Tint = Taken;
    }

    public void HideMarks() => ShowTaker(USER_PHASE.NONE);

    public void Clear()
    {
        HideMarks();
        card.Tint = SKColors.White;
    }

    // In the middle of what the next card leaves uncovered, and no wider than that.
    private static Image Mark(Node card, string name)
    {
        var mark = new Image($"Table/{name}") { Name = name, X = -MissionMiniPopup.CardOverlap / 2, Active = false };
        var room = card.Width - MissionMiniPopup.CardOverlap - (2 * MarkMargin);
        mark.Zoom = Math.Min(1, room / mark.Width);
        return mark;
    }
}
