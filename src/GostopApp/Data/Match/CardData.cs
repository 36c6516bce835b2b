using Gostop;

namespace GostopApp.Data.Match;

/// <summary>The table's mirror of the match's cards. Every parse notifies once.</summary>
public sealed class CardData : ValueChanged<CardData>
{
    private static readonly string[] MovedCardLists =
        ["deal_card_list", "eat_card_list", "take_pee_card_list", "eat_all_take_pee_card_list", "bomb_card_list"];

    /// <summary>In shuffled order at first; each card that moves afterwards is put at the position of its index.</summary>
    public List<Card> CardList { get; } = [];

    public void ParseCardList(JsonDictionary json)
    {
        Debug.LogVerb($"ParseCardList {json}");
        CardList.Clear();
        CardList.AddRange(json.Objects("deck_list").SelectMany(deck => ReadCards(deck, "card_list")));
        Notify(this);
    }

    /// <summary>Applies the changed cards and returns them in message order.</summary>
    public List<Card> ParseChangedCardList(JsonDictionary json)
    {
        Debug.LogVerb($"ParseChangedCardList {json}");
        var changed = ReadCards(json, "changed_card_list").ToList();
        Apply(changed);
        return changed;
    }

    public void ParseSelectCardList(JsonDictionary json)
    {
        Debug.LogVerb($"ParseSelectCardList {json}");
        Apply(MovedCardLists.SelectMany(key => ReadCards(json, key)));
    }

    public void ParseGukjinCard(JsonDictionary cardJson)
    {
        Debug.LogVerb($"ParseGukjinCard {cardJson}");
        Apply([new Card(cardJson)]);
    }

    private static IEnumerable<Card> ReadCards(JsonDictionary json, string key) =>
        json.Objects(key).Select(card => new Card(card));

    private void Apply(IEnumerable<Card> cards)
    {
        foreach (var card in cards)
            CardList[(int)card.Index] = card;
        Notify(this);
    }
}
