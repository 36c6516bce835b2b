using Gostop;
using GostopApp.Table.Decks;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Dealer;

// The steps that bring cards into the capture rows. Each ends when its motion does.
// Their lists are walked by index: a foreach over a list's interface makes garbage while other cards are in flight.
public sealed partial class DealerLayer
{
    /// <summary>Takes cards from the floor, one after the other.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask EatCardProcess(IReadOnlyList<Gostop.Card> cards)
    {
        Debug.LogVerb($"OnCardSelect eatCardJsonList: {AsJson(cards)}");
        Debug.LogDebug("[먹은 패 연출]");
        var floor = AnimationController.subDeck;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            Debug.LogVerb($"Eat Card Info {card}");
            if (floor.FindCard(card.Index) is { } view)
                await Carry(view, card, from: floor);
            else
                Debug.LogError($"먹은 카드가 서브덱에 없다! {card.Index} {card}");
        }
    }

    /// <summary>Takes pee cards from the other seat. Both seats' rows close up after each.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask TakePeeProcess(IReadOnlyList<Gostop.Card> cards, USER_PHASE taker)
    {
        Debug.LogDebug($"[피 뺏기 연출] {taker}가 {cards.Count} 장 가져간다");
        var (taking, giving) = (DeckOf(taker), DeckOf(taker.Opponent));
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            Debug.LogVerb($"takePeeCard {card}");
            if (giving.FindCard(card.Index) is not { } view)
            {
                Debug.LogError($"뺏을 카드가 없다! cardInfo: {card} takePeeCardJson: {card.ToJson()}");
                continue;
            }

            PlayerTally.Of(taker)?.MyStealPeeCount += 1;
            await Carry(view, card, from: giving);
            await taking.RepositionCardsAsync();
            await giving.RepositionCardsAsync();
        }
    }

    /// <summary>Calls out a sweep, if there was one.</summary>
    public ValueTask EatAllProcess(bool isSweep, USER_PHASE seat)
    {
        Debug.LogDebug($"[쓸 연출] isEatAll: {isSweep}");
        if (!isSweep)
            return ValueTask.CompletedTask;

        PlayerTally.Of(seat)?.MyEatAllCount += 1;
        return new(Effects.ShowAsyncByFixedPosition(InGameEffectType.AllEat, seat).InThisGame());
    }

    /// <summary>Tidies the floor and all the rows.</summary>
    public ValueTask RepositionCardProcess()
    {
        Debug.LogVerb("RepositionCardProcess");
        return ValueTasks.WhenAll(
            AnimationController.subDeck.RepositionCardsAsync(),
            AnimationController.myDeck.RepositionCardsAsync(),
            AnimationController.otherDeck.RepositionCardsAsync());
    }

    private ValueTask Carry(Card view, Gostop.Card arrived, DeckBase from)
    {
        view.CardInfo = arrived;
        return AnimationController.MoveToDeck(from, view);
    }
}
