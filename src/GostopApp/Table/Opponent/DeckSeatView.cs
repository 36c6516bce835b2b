/*
 * Each read copies the models behind the on-screen cards into a new list, so a list already handed
 * out keeps its entries when the table changes afterwards.
 */
using Gostop;
using GostopApp.Table.Decks;

namespace GostopApp.Table.Opponent;

/// <summary>What lies on the screen's table, seen from one seat's deck.</summary>
internal sealed class DeckSeatView(PlayerDeck deck, DealerAnimationController table) : ISeatView
{
    public IReadOnlyList<Card> Hand => Models(deck.handDeck.DeckCardList);

    public IReadOnlyList<Card> Floor => Models(table.subDeck.DeckCardList);

    public IReadOnlyList<Card> CapturedBy(USER_PHASE seat) => Models(table.DeckOf(seat).GetEatCardList());

    private static List<Card> Models(List<Cards.Card> views) => views.ConvertAll(view => view.CardInfo);
}
