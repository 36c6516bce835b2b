using Gostop;
using SkiaSharp;

namespace GostopApp.Screens.Missions;

/// <summary>Shows on one card of the small mission popup which seat has taken it.</summary>
public sealed class MissionPopupCardEffect(CardPicture card)
{
    private static readonly SKColor Taken = new(0xff646464);

    public Node MyGet { get; } = card.Add(Mark("mission_my_get"));

    public Node OtherGet { get; } = card.Add(Mark("mission_other_get"));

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

    // Left of the middle, where the next card does not cover it.
    private static Image Mark(string name) => new($"Table/{name}") { Name = name, X = -10, Active = false };
}
