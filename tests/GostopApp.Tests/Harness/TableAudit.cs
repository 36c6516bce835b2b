using Gostop;
using GostopApp.Table.Decks;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Tests.Harness;

/// <summary>Compares what lies on the table with what the house holds.</summary>
public static class TableAudit
{
    /// <summary>Each view is in the one deck that the house names, at rest there, and shows the right side and hints.</summary>
    public static void AssertCardsMatchHouse(this Game game)
    {
        var table = game.Cards;
        foreach (var card in HouseData.CardArray)
        {
            var view = game.ViewOf(card.Index);
            var holders = Enum.GetValues<DECK_INDEX>().Where(place => DeckAt(table, place)?.DeckCardList.Contains(view) == true);
            var expected = card.DeckIndex == DECK_INDEX.DEFAULT ? "" : $"{card.DeckIndex}";
            Assert.Equal($"{card.Index} in {expected}", $"{card.Index} in {string.Join(", ", holders)}");
            // A game's first hints wait in the queue while its mission is announced.
            if (card.DeckIndex != DECK_INDEX.DEFAULT && game.Messages.IsIdle)
                Assert.Equal((card.Index, card.CardIcon), (card.Index, view.CardInfo.CardIcon));
            if (DeckAt(table, card.DeckIndex) is { } deck)
                AssertLiesIn(deck, view, isFaceUp: card.Bomb || card.DeckIndex is not (DECK_INDEX.MAIN or DECK_INDEX.OTHER_HAND));
            else
                Assert.False(IsShown(view.front) || IsShown(view.back), $"The spare {card.Index} shows.");
        }
    }

    private static void AssertLiesIn(DeckBase deck, Card view, bool isFaceUp)
    {
        var name = view.CardInfo.Index;
        Assert.True(view.IsWithin(deck), $"{name} is under {view.Parent}, not at rest in {deck.Name}.");
        Assert.True(view.Scale.X <= 0.651f, $"{name} is still lifted.");
        Assert.True((IsShown(view.front), IsShown(view.back)) == (isFaceUp, !isFaceUp),
            $"{name} in {deck.Name} shows the wrong side.");
    }

    private static bool IsShown(Node side) => side.IsLive && side.Parent!.Opacity > 0.99f;

    private static DeckBase? DeckAt(DealerAnimationController table, DECK_INDEX place) => place switch
    {
        DECK_INDEX.MAIN => table.mainDeck,
        DECK_INDEX.SUB => table.subDeck,
        _ => table.DeckOf(place <= DECK_INDEX.MY_EAT_PEE ? USER_PHASE.MY : USER_PHASE.OTHER).PartOf(place),
    };
}
