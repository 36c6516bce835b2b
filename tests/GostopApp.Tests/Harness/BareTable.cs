/*
 * This lets a test move cards on the real decks and animations while it plays the dealer itself.
 * The constructor builds the layers, lets one frame pass and shuffles, so the table is ready on
 * return. Moves first give a card its new model through Assign and then start the animation.
 * Shuffles and deals are over when the controller calls OpenGate, which UntilGateOpens waits for;
 * other moves are awaited as tasks.
 */
using Gostop;
using GostopApp.Table.Decks;
using GostopApp.Table.Layers;
using Stage.Tree;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Tests.Harness;

/// <summary>The cards and decks on the cloth, with no house: the test is the dealer, and puts any card anywhere.</summary>
public sealed class BareTable : IDealer
{
    private readonly Game _game;

    public BareTable(Game game, bool aligned = true)
    {
        _game = game;
        Cards = new(this, new Node()) { CardAlign = aligned };
        game.Director.Scenes.Keep(new Node { Anchor = Anchor.Fill, Children = [new BackgroundLayer(), new BgCardArea(), Cards] });
        game.Step();
        Shuffle();
    }

    public DealerAnimationController Cards { get; }

    public USER_PHASE CurrentTurnUser { get; set; } = USER_PHASE.MY;

    public List<CARD_INDEX> Played { get; } = [];

    public int GateOpenings { get; private set; }

    public Card this[CARD_INDEX index] => Cards.CardList.Single(card => card.CardInfo.Index == index);

    /// <summary>
    /// Range(0, 3, 4) gives the cards 0, 4 and 8.
    /// </summary>
    public static IEnumerable<CARD_INDEX> Range(int first, int count, int step = 1) =>
        Enumerable.Range(0, count).Select(i => (CARD_INDEX)(first + i * step));

    /// <summary>
    /// Nothing happens here, because the test sets CurrentTurnUser itself.
    /// </summary>
    public void SetTurn(USER_PHASE user)
    {
    }

    public bool ReqCardSelect(CARD_INDEX cardIndex, USER_PHASE user)
    {
        // The request is recorded and accepted, but the card stays where it is until the test
        // moves it.
        Played.Add(cardIndex);
        return true;
    }

    public void OpenGate() => GateOpenings++;

    public void Shuffle()
    {
        Cards.Clear();
        // Cards numbered from PlayingCount up are left out of the main deck.
        foreach (var (i, card) in Cards.CardList.Index())
            card.CardInfo = new(i) { DeckIndex = i < Gostop.Card.PlayingCount ? DECK_INDEX.MAIN : DECK_INDEX.DEFAULT };
        Cards.SetCardSuffleStartPosition(USER_PHASE.MY);
        UntilGateOpens(Cards.ShuffleStart);
    }

    /// <summary>Gives a card the model of a move, as a message of the house would.</summary>
    public Card Assign(CARD_INDEX index, DECK_INDEX place)
    {
        var card = this[index];
        card.CardInfo = new(index) { DeckIndex = place, Open = place != DECK_INDEX.OTHER_HAND };
        return card;
    }

    /// <summary>
    /// Returns while the cards are still on their way, for tests that look at a deal in progress;
    /// Deal waits for the end.
    /// </summary>
    public void StartDeal(DECK_INDEX place, params IEnumerable<CARD_INDEX> indices)
    {
        var cards = indices.Select(index => Assign(index, place)).ToList();
        cards.ForEach(card => card.cardAnimationState = Card.CardAnimationState.FirstDeal);
        Cards.CardDeal(cards);
    }

    public void Deal(DECK_INDEX place, params IEnumerable<CARD_INDEX> indices) => UntilGateOpens(() => StartDeal(place, indices));

    /// <summary>Deals cards straight into their capture rows, and lays the rows out.</summary>
    public void Capture(USER_PHASE seat, IEnumerable<CARD_INDEX> indices)
    {
        // Cards are grouped by the row their type belongs to, and each row's deal ends before the
        // next begins.
        foreach (var row in indices.GroupBy(index => seat.RowIndex(new Gostop.Card(index).Type)))
            Deal(row.Key, row);
        _game.Await(Cards.DeckOf(seat).RepositionCardsAsync());
    }

    public void Move(DeckBase from, CARD_INDEX index, DECK_INDEX place) =>
        _game.Await(Cards.MoveToDeck(from, Assign(index, place)));

    public void TurnOver(CARD_INDEX index) => _game.Await(Cards.ReverseMainDeckCard(Assign(index, DECK_INDEX.SUB)));

    private void UntilGateOpens(Action start)
    {
        // The count is taken before the start, so a gate that opens during the call itself is
        // noticed too.
        var before = GateOpenings;
        start();
        _game.RunUntil(() => GateOpenings > before);
    }
}
