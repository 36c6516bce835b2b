using Gostop;
using GostopApp.Table.Cards;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Decks;

/// <summary>One stack of the floor, fanned to the right.</summary>
public sealed class AlignedSubDeck(SubDeck subDeck, IDealer dealer) : AlignedDeckBase
{
    /// <summary>From this many goes on, a seat's cards strike harder.</summary>
    private const int BigHitGoCount = 3;

    /// <summary>The month of the bottom card; null while the stack is empty.</summary>
    public CARD_MONTH? Month => DeckCardList is [var first, ..] ? first.CardInfo.Month : null;

    [AsyncMethodBuilder(typeof(StepBuilder))]
    public override async ValueTask AddCardAsync(Card card)
    {
        var position = Append(card);
        var from = card.OldCardInfo.DeckIndex;
        var isDealt = from == DECK_INDEX.MAIN && card.cardAnimationState != Card.CardAnimationState.Normal;
        var record = from switch
        {
            DECK_INDEX.MAIN => isDealt ? subDeck.addBySuffleAnimationConst : subDeck.addByReverseAnimationConst,
            DECK_INDEX.MY_HAND => subDeck.addDeckByMeAnimationConst,
            DECK_INDEX.OTHER_HAND => subDeck.addDeckByOtherAnimationConst,
            _ => null,
        };
        if (record is null)
        {
            Debug.LogError($"{nameof(AddCardAsync)}, {from}, {card.CardInfo.Index}");
            return;
        }

        await card.Animation.ToAsync(this, position, card.Animation.OpenRotation, record);
        if (!isDealt)
            await HitMainDeckEffect(card, from);
    }

    /// <summary>The slap of a card that has landed on others, or the soft sound of one that lies alone.</summary>
    /// <param name="card">The card that has landed.</param>
    /// <param name="deckIndex">Where it came from.</param>
    public ValueTask HitMainDeckEffect(Card card, DECK_INDEX deckIndex)
    {
        if (DeckCardList.Count <= 1)
        {
            InGameSound.Instance.Play("Card_Put");
            return ValueTask.CompletedTask;
        }

        InGameSound.Instance.Play(deckIndex == DECK_INDEX.MAIN ? "Card_Hit_Reverse" : "Card_Hit");
        var race = GameData.RoomData.RaceData.UserRaceData.GetValueOrDefault(dealer.CurrentTurnUser);
        card.Hit(bigHit: race?.GoCount >= BigHitGoCount);
        return TableSequences.Delay(CardConst.CardHitDelay);
    }

    public override ValueTask MoveCard(Card card, Vector2 position) =>
        card.Animation.LocalToAsync(position, subDeck.moveCardAnimationConst);
}
