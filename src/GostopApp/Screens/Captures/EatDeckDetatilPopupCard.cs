/*
 * Draws one captured card as a scaled picture with a mission mark; the place is built once and
 * reused, as Show swaps the picture, sets the mark by the card's MISSION flag, or hides the whole
 * node for null.
 */
using Gostop;

namespace GostopApp.Screens.Captures;

/// <summary>The place of one captured card.</summary>
public sealed class EatDeckDetatilPopupCard : Node
{
    private readonly CardPicture cardImage;
    private readonly Node mission;

    public EatDeckDetatilPopupCard(float scale)
    {
        cardImage = new(scale);
        mission = new SpriteAtlas_Component(SpriteAtlasLoader.CommonUI, "ico_mission_on") { Zoom = 0.8f, Y = -8 };
        Children = [cardImage, mission];
    }

    /// <summary>Without a card, the place is hidden.</summary>
    public void Show(Card? card)
    {
        Active = card is not null;
        if (card is null)
            return;
        cardImage.Show(card.Index);
        mission.Active = card.CardIcon.HasFlag(CARD_ICON.MISSION);
    }
}
