using Gostop;
using Card = Gostop.Card;

namespace GostopApp.Table.Dealer;

/// <summary>What the house says of a played card, a shake or a choice. Each card is named in its new place.</summary>
internal sealed class TurnReport(JsonDictionary json)
{
    public USER_PHASE Seat { get; } = json.Seat;

    public CARD_SELECT_RESULT DealResult { get; } = json.GetEnum<CARD_SELECT_RESULT>("deal_card_result");

    public CARD_SELECT_RESULT ReverseResult { get; } = json.GetEnum<CARD_SELECT_RESULT>("reverse_card_result");

    /// <summary>The played card, all the cards of a bomb, or those that may be shaken.</summary>
    public Card[] Played { get; } = json.Cards("deal_card_list");

    /// <summary>What came off the draw pile.</summary>
    public Card[] Turned { get; } = json.Cards("reverse_card_list");

    public Card[] Captured { get; } = json.Cards("eat_card_list");

    /// <summary>The two floor cards that the played card may take, while that choice is open.</summary>
    public Card[]? PlayedChoice { get; } = CardsIfListed(json, "choice_deal_card_list");

    public Card[]? TurnedChoice { get; } = CardsIfListed(json, "choice_reverse_card_list");

    public Card[] TakenPee { get; } = json.Cards("take_pee_card_list");

    /// <summary>The dummies that a bomb puts into the hand.</summary>
    public Card[] Dummies { get; } = json.Cards("bomb_card_list");

    public bool IsSweep { get; } = json.GetBool("eat_all");

    public Card[] SweepPee { get; } = json.Cards("eat_all_take_pee_card_list");

    public bool HasChoice => DealResult == CARD_SELECT_RESULT.CARD_CHOICE || ReverseResult == CARD_SELECT_RESULT.CARD_CHOICE;

    /// <summary>The house waits for a shake or a choice before the move goes on.</summary>
    public bool AwaitsAnswer => HasChoice || DealResult == CARD_SELECT_RESULT.SHAKE;

    /// <summary>A real card was played, another was turned, and neither took anything.</summary>
    public bool IsEmptyHanded => ReverseResult == CARD_SELECT_RESULT.NORMAL && Captured.Length == 0
        && DealResult is not (CARD_SELECT_RESULT.CARD_CHOICE or CARD_SELECT_RESULT.BOMB);

    private static Card[]? CardsIfListed(JsonDictionary json, string key) => json.HasKey(key) ? json.Cards(key) : null;
}
