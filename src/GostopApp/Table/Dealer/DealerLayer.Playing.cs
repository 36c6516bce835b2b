using Gostop;
using GostopApp.Table.Decks;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Dealer;

// The steps that bring cards out of a hand and off the draw pile. Each ends when its motion does.
// Their lists are walked by index: a foreach over a list's interface makes garbage while other cards are in flight.
public sealed partial class DealerLayer
{
    /// <summary>Throws the played cards onto the floor and closes the hand up.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask DealCardProcess(IReadOnlyList<Gostop.Card> cards, USER_PHASE seat)
    {
        Debug.LogVerb($"DealCard dealCardJsonList: {AsJson(cards)} {seat}");
        Debug.LogDebug($"[낸 패 관련 연출] {seat}");
        var deck = DeckOf(seat);
        List<Card> played = [];
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            Debug.LogVerb($"firstCard {card}");
            if (deck.FindCard(card.Index) is not { } view)
            {
                Debug.LogVerb($"카드를 낸 사람이 없다?! {card}");
                continue;
            }

            view.CardInfo = card;
            played.Add(view);
        }

        await (seat == USER_PHASE.OTHER && played.Count > 1 ? ThrowInRelay(played, deck) : LiftAllThenThrow(played, deck));
        await deck.AlignHandDeck();
    }

    /// <summary>A bonus card goes from the hand straight to its row, which only the list of captured cards names.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask DealBonusCardProcess(IReadOnlyList<Gostop.Card> cards, IReadOnlyList<Gostop.Card> captured, USER_PHASE seat)
    {
        Debug.LogVerb($"DealCard dealCardJsonList: {AsJson(cards)} {seat}");
        Debug.LogDebug($"[보너스 카드 낸 패 관련 연출] {seat}");
        var deck = DeckOf(seat);
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            Debug.LogVerb($"dealBonusCard {card} // Bonus={card.Bonus}");
            var view = deck.FindCard(card.Index);
            var inRow = captured.FirstOrDefault(other => other.Index == card.Index);
            if (view is null || inRow is null)
                Debug.LogError($"{seat} 덱에 카드가 없음 {card}");
            if (view is null)
                continue;

            if (inRow is not null)
            {
                Debug.LogVerb($"eatBonusCard {inRow} // Bonus={inRow.Bonus}");
                view.CardInfo = inRow;
            }

            InGameSound.Instance.Play("Bonus", seat);
            await AnimationController.MoveToDeck(deck, view);
        }
    }

    /// <summary>Puts a bomb's dummy cards into the hand, one after the other.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask BombCardProcess(IReadOnlyList<Gostop.Card> dummies, USER_PHASE seat)
    {
        Debug.LogDebug("[공갈패 생성 연출] / BombCardProcess");
        if (dummies.Count == 0)
            return;

        Debug.LogVerb($"bombCardList: {AsJson(dummies)}");
        PlayerTally.Of(seat)?.MyBombCount += 1;
        for (var i = 0; i < dummies.Count; i++)
        {
            var card = dummies[i];
            var view = ViewOf(card.Index) ?? throw new InvalidOperationException($"No view shows {card.Index}.");
            view.CardInfo = card;
            await AnimationController.BombCardMoveToDeck(view);
        }
    }

    /// <summary>Turns cards from the draw pile onto the floor, or draws one in place of a bonus card.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask ReverseCardProcess(IReadOnlyList<Gostop.Card> cards)
    {
        Debug.LogVerb($"ReverseCardProcess reverseCardJsonList: {AsJson(cards)}");
        Debug.LogDebug("[메인 덱에서 꺼낸 패 관련 연출]");
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            Debug.LogVerb($"secondCard {card}");
            if (AnimationController.mainDeck.FindCard(card.Index) is not { } view)
            {
                Debug.LogVerb($"메인 덱에서 꺼낸 카드가 없다?! {card.ToKor()}");
                continue;
            }

            Debug.LogVerb($"Main Pick Up Card = {card}  cardInfo.DeckIndex : {card.DeckIndex}");
            view.CardInfo = card;
            if (card.DeckIndex == DECK_INDEX.SUB)
                await AnimationController.ReverseMainDeckCard(view);
            else if (card.DeckIndex.HandOwner != USER_PHASE.NONE)
                await AnimationController.MoveToDeck(AnimationController.mainDeck, view);
            else
                Debug.LogError($"ReverseCardProcess ERROR {card.DeckIndex}");
        }
    }

    private static JsonList AsJson(IReadOnlyList<Gostop.Card>? cards) => Gostop.Card.ToJsonList(cards ?? []);

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private async ValueTask LiftAllThenThrow(List<Card> played, PlayerDeck deck)
    {
        foreach (var view in played)
            await deck.handDeck.SelectCard(view);
        foreach (var view in played)
            await AnimationController.MoveToDeck(deck, view);
    }

    /// <summary>The opponent's bomb: each card leaves the hand while the one before it comes down.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    private async ValueTask ThrowInRelay(List<Card> played, PlayerDeck deck)
    {
        await deck.handDeck.SelectCard(played[0]);
        foreach (var (landing, leaving) in played.Zip(played.Skip(1)))
            await ValueTasks.WhenAll(deck.handDeck.SelectCard(leaving), AnimationController.MoveToDeck(deck, landing));
        await AnimationController.MoveToDeck(deck, played[^1]);
    }
}
