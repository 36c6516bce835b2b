namespace Gostop;

/// <summary>The cards lying in one place, in the order they arrived.</summary>
public sealed class Deck(DECK_INDEX index) : IJsonWritable
{
    private readonly List<Card> _cardList = [];

    public DECK_INDEX DeckIndex { get; } = index;

    /// <summary>Every trait that some card of the deck has.</summary>
    public CardProperty DeckCardProperty { get; private set; }

    public int Count => _cardList.Count;

    /// <summary>A copy, so that cards can be moved while it is walked.</summary>
    public IReadOnlyList<Card> CardList => _cardList.ToArray();

    /// <summary>What the cards are worth as a junk row.</summary>
    public int PeeTotal
    {
        get
        {
            int total = 0;
            foreach (Card card in _cardList)
                total += card.PeeValue;
            return total;
        }
    }

    /// <summary>The next card to be drawn from a pile.</summary>
    internal Card Top => _cardList[0];

    /// <summary>Counts month cards only: bonus and dummy cards never match one another.</summary>
    public int GetCount(CARD_MONTH month)
    {
        if (month == CARD_MONTH.NONE)
            return 0;

        int count = 0;
        foreach (Card card in _cardList)
        {
            if (card.Month == month)
                count++;
        }
        return count;
    }

    /// <summary>The other cards of this card's month, in deck order.</summary>
    public List<Card> MatchesOf(Card card) =>
        card.Month == CARD_MONTH.NONE ? [] : _cardList.FindAll(other => other != card && other.Month == card.Month);

    public void AddCard(Card card)
    {
        _cardList.Add(card);
        DeckCardProperty |= card.Property;
    }

    public bool RemoveCard(Card card)
    {
        bool wasHere = _cardList.Remove(card);
        DeckCardProperty = CardProperty.NONE;
        foreach (Card remaining in _cardList)
            DeckCardProperty |= remaining.Property;
        return wasHere;
    }

    public void ClearCardList()
    {
        _cardList.Clear();
        DeckCardProperty = CardProperty.NONE;
    }

    public void ShuffleCardList() => GostopUtil.Shuffle(_cardList);

    public JsonDictionary ToJson() => Json.ToDictionary(this);

    public void WriteJson(JsonText json) => json.Open()
        .Add("deck_index", DeckIndex)
        .AddList("card_list", _cardList)
        .Add("deck_card_property", DeckCardProperty)
        .Close();

    public override string ToString() => Json.Serialize(this);
}
