/*
 * Sets the table up for a new game and turns the shuffle and the deals into card motion.
 * OnGameStart prepares the layout, OnCardShuffle binds the shuffled cards to the views, and both
 * deals then find their views by the card index bound there, so the shuffle has to come first. The
 * two deals differ only in the animation state and log text they hand to DealOut.
 */
using Gostop;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Dealer;

// The start of a game. The shuffle and each deal close the gate here, and their motion opens it when it ends.
public sealed partial class DealerLayer
{
    public void OnGameStart(USER_PHASE first, bool isMission)
    {
        AnimationController.SetCardSuffleStartPosition(first);
        AnimationController.CardAlign = GameData.SettingData.SubDeckAlign.Value;
        AnimationController.subDeck.SetLayout(isMission);
    }

    public void OnCardShuffle()
    {
        Debug.LogVerb("OnCardShuffle");
        try
        {
            // Binding comes before the gate closes, so an exception here is logged and leaves the
            // gate as it was.
            BindViews(GameData.CardData.CardList);
            DebugLogCard(DECK_INDEX.NONE);
            MessageGate.Close();
            AnimationController.ShuffleStart();
        }
        catch (Exception error)
        {
            Debug.LogError($"{error}");
        }
    }

    /// <summary>Deals both hands and the floor.</summary>
    public void OnCardDealFirst(IReadOnlyList<Gostop.Card> changed) =>
        DealOut(changed, Card.CardAnimationState.FirstDeal, "CardDealFirst 연출");

    /// <summary>Replaces the bonus cards that were dealt to the floor.</summary>
    public void OnCardDealSecond(IReadOnlyList<Gostop.Card> changed) =>
        DealOut(changed, Card.CardAnimationState.SecondDeal, "CardDealSecond 연출");

    /// <summary>Logs the cards of one deck, or all for NONE.</summary>
    public void DebugLogCard(DECK_INDEX deck)
    {
        if (Debug.LogLevel != LOGLEVEL.VERBOSE)
            return;

        foreach (var card in AnimationController.CardList.Select(view => view.CardInfo))
        {
            if (deck == DECK_INDEX.NONE || card.DeckIndex == deck)
                Debug.LogVerb($"{card.ToKor()} {card}");
        }
    }

    private void BindViews(IReadOnlyList<Gostop.Card> cards)
    {
        var views = AnimationController.CardList;
        if (views.Count < cards.Count)
        {
            Debug.LogWarn($"deckCardList {cards.Count} is Larger than CardList {views.Count}");
            AnimationController.MakeCardList(cards.Count);
        }

        // Pairs by position and stops at the shorter list: with 50 cards and 52 views, the last
        // two views keep the card they had.
        foreach (var (view, card) in views.Zip(cards))
            view.CardInfo = card;
    }

    private void DealOut(IReadOnlyList<Gostop.Card> changed, Card.CardAnimationState phase, string logText)
    {
        MessageGate.Close();
        List<Card> views = [];
        foreach (var card in changed)
        {
            if (ViewOf(card.Index) is not { } view)
                continue;

            // The view was matched by this card's index, so later lookups by index still find it
            // after the swap.
            view.CardInfo = card;
            view.cardAnimationState = phase;
            views.Add(view);
        }

        DebugLogCard(DECK_INDEX.NONE);
        Debug.LogDebug(logText);
        AnimationController.CardDeal(views);
    }
}
