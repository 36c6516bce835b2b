using System.Diagnostics.CodeAnalysis;
using Gostop;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Decks;

/// <summary>A place on the table that holds cards. The motion editor reads its properties, so every build keeps them.</summary>
[DynamicallyAccessedMembers(EditedMembers)]
public abstract class DeckBase : Node
{
    public const DynamicallyAccessedMemberTypes EditedMembers =
        DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.NonPublicProperties;

    /// <summary>In the order of arrival. A card joins when its flight here begins.</summary>
    public List<Card> DeckCardList { get; } = [];

    public virtual void Clear() => DeckCardList.Clear();

    public virtual void PopCard(Card card) => DeckCardList.Remove(card);

    public virtual void AddCard(Card card) => DeckCardList.Add(card);

    /// <summary>Takes a card in with its motion, and ends when the card has landed.</summary>
    public abstract ValueTask AddCardAsync(Card card);

    public Card? FindCard(CARD_INDEX index)
    {
        foreach (var card in DeckCardList)
        {
            if (card.CardInfo.Index == index)
                return card;
        }

        Debug.LogVerb($"FindCard Null index={index}, Class={GetType().Name}");
        return null;
    }

    /// <summary>Gives each card the hints that the mirror holds for it.</summary>
    public void UpdateCardIcons(CardData mirror)
    {
        foreach (var card in DeckCardList)
            card.UpdateCardIcon(mirror.CardList[(int)card.CardInfo.Index].CardIcon);
    }

    public override string ToString() => GetType().Name + string.Concat(DeckCardList.Select(card => $"\n{card.CardInfo}"));

    protected override void OnStart() => Clear();
}
