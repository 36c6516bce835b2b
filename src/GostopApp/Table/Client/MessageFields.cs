using Gostop;
using Card = Gostop.Card;

namespace GostopApp.Table.Client;

/// <summary>Reads what many of the house's messages have in common.</summary>
internal static class MessageFields
{
    extension(JsonDictionary json)
    {
        public USER_PHASE Seat => json.GetEnum<USER_PHASE>("user_phase");

        /// <summary>The cards of a list that must be there, each as it lies after its move.</summary>
        public Card[] Cards(string key) => [.. json.Objects(key).Select(card => new Card(card))];
    }

    /// <summary>The shaken cards in the four places of a notice; the places left over hold the card NONE.</summary>
    public static Card[] InShakeSlots(this IReadOnlyList<Card> cards)
    {
        foreach (var card in cards)
            Debug.LogVerb($"shake card {card}");
        return [.. Enumerable.Range(0, Card.PerMonth).Select(slot => cards.ElementAtOrDefault(slot) ?? new(CARD_INDEX.NONE))];
    }
}
