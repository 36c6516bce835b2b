using GostopApp.Table.Cards;

namespace GostopApp.Table.Decks;

/// <summary>A deck whose cards lie in a row that runs right from its origin, closing up as it fills.</summary>
public abstract class AlignedDeckBase : DeckBase
{
    /// <summary>The greatest distance between the first card and the last.</summary>
    public float deckWidth { get; set; } = 100;

    /// <summary>The distance between neighbours while there is room.</summary>
    public float itemSpace { get; set; } = 30;

    /// <summary>Just past the last card, even in a full row; the next laying out pulls it in.</summary>
    public virtual Vector2 AddNewCardPosition(float space)
    {
        Debug.LogVerb($"AddNewCardPosition space={space}");
        return DeckCardList is [.., var last] ? new(last.LocalPosition.X + space, 0) : Vector2.Zero;
    }

    /// <summary>Lays the row out again, one card after another.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public virtual async ValueTask RepositionCardsAsync()
    {
        Debug.LogVerb($"RepositionCards {Name}");
        var space = Math.Min(itemSpace, deckWidth / Math.Max(DeckCardList.Count - 1, 1));
        for (var i = 0; i < DeckCardList.Count; i++)
            await MoveCard(DeckCardList[i], new(space * i, 0));
    }

    public abstract ValueTask MoveCard(Card card, Vector2 position);

    /// <summary>Adds a card at the end of the row and answers where it is to land.</summary>
    protected Vector2 Append(Card card)
    {
        Debug.LogVerb($"AlignedDeck AddCardAsync card={card.Name}");
        var position = AddNewCardPosition(itemSpace);
        AddCard(card);
        return position;
    }
}
