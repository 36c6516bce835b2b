using Gostop;
using CardView = GostopApp.Table.Cards.Card;

namespace GostopApp.Screens;

/// <summary>The face of a card in the chosen skin, as popups show it.</summary>
public sealed class CardPicture : InGameSkin_Component
{
    public CardPicture(float scale, CARD_INDEX index = CARD_INDEX.NONE) : base(InGameSkinParts.Card)
    {
        Size = CardView.FullSize * scale;
        Show(index);
    }

    public void Show(CARD_INDEX index) => SetSprite(CardView.FaceSpriteName(index));
}
