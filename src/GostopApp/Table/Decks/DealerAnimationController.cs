using Gostop;
using GostopApp.Table.Cards;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Decks;

/// <summary>All the cards and decks of the table. It carries each card to the deck that its model names.</summary>
public sealed class DealerAnimationController : Node
{
    private readonly IDealer _dealer;
    private readonly Node cardMovingArea = new() { Name = "CardMovingArea" };

    /// <param name="dealer">Who runs the game.</param>
    /// <param name="panels">Drawn over the decks, and under the cards that are lifted or in flight.</param>
    public DealerAnimationController(IDealer dealer, Node panels)
    {
        (_dealer, Current, Anchor) = (dealer, this, Anchor.Fill);
        var pressedArea = new Node { Name = "PressedCard" };
        mainDeck = new(this);
        subDeck = new(dealer);
        otherDeck = new(USER_PHASE.OTHER, new HandDeck(subDeck));
        myDeck = new(USER_PHASE.MY, new MyHandDeck(subDeck, dealer, pressedArea));
        Children =
        [
            new Panel(Theme.Sprite("Table/hand_rest")).At(TableLayout.HandRest),
            CardSuffleStartPosition,
            new Node { Children = [mainDeck] }.At(TableLayout.Pile),
            otherDeck, myDeck, subDeck, panels, pressedArea, cardMovingArea,
        ];
    }

    /// <summary>The controller of the table that was built last.</summary>
    public static DealerAnimationController? Current { get; private set; }

    public MainDeck mainDeck { get; }
    public SubDeck subDeck { get; }
    public PlayerDeck otherDeck { get; }
    public PlayerDeck myDeck { get; }

    /// <summary>Where the shuffle starts from, and the parent of the cards that are out of play.</summary>
    public Node CardSuffleStartPosition { get; } = new() { Name = "CardSuffleStartPosition" };

    /// <summary>Every card view. They are bound in shuffled order, so find one by its model's index.</summary>
    public List<Card> CardList { get; } = [];

    /// <summary>Whether cards land straight on the floor in this game.</summary>
    public bool CardAlign { get; set; }

    /// <summary>Any seat but the player's has the opponent's deck.</summary>
    public PlayerDeck DeckOf(USER_PHASE user) => user == USER_PHASE.MY ? myDeck : otherDeck;

    public void MakeCardList(int count)
    {
        Debug.LogVerb($"카드 오브젝트 생성 {count}개 / MakeCardList : {count}");
        while (CardList.Count < count)
            InstantiateCard();
    }

    public Card InstantiateCard()
    {
        var card = new Card(cardMovingArea) { Name = $"Card {CardList.Count}" };
        PutAway(card);
        CardList.Add(card);
        Debug.LogVerb($"카드 오브젝트 생성 / InstantiateCard: {card.Name}");
        return card;
    }

    public void SetCardSuffleStartPosition(USER_PHASE user)
    {
        CardSuffleStartPosition.WorldPosition = DeckOf(user).peeDeck.WorldPosition;
        Debug.LogDebug($"SetCardSuffleStartPosition user={user} // position={CardSuffleStartPosition.WorldPosition}");
    }

    public void ShuffleStart()
    {
        Debug.LogDebug("ShuffleStart");
        CardListMoveToMainDeck(CardList, CardConst.Suffle_Animation_Delay);
    }

    /// <summary>Streams the cards in play onto the draw pile, the first one last, and then opens the gate.</summary>
    public void CardListMoveToMainDeck(IReadOnlyList<Card> cards, float step) => Gather(cards, step).Forget();

    /// <summary>Deals cards that have just been given their new models, one after another, and then opens the gate.</summary>
    public void CardDeal(IReadOnlyList<Card> changeCardList) => Deal(changeCardList).Forget();

    /// <summary>Takes a card out of a deck and carries it to the place that its model names.</summary>
    public ValueTask MoveToDeck(DeckBase sourceDeck, Card card)
    {
        Debug.LogVerb($"MoveToDeck Deck={sourceDeck.Name} // CurInfo={card.CardInfo} // OldInfo={card.OldCardInfo}");
        sourceDeck.PopCard(card);
        switch (card.CardInfo.DeckIndex)
        {
            case DECK_INDEX.SUB:
                return subDeck.AddCardAsync(card);
            case >= DECK_INDEX.MY_HAND and <= DECK_INDEX.MY_EAT_PEE:
                return myDeck.AddCardAsync(card);
            case >= DECK_INDEX.OTHER_HAND and <= DECK_INDEX.OTHER_EAT_PEE:
                return otherDeck.AddCardAsync(card);
            case DECK_INDEX.DEFAULT:
                PutAway(card);
                return ValueTask.CompletedTask;
            default:
                Debug.LogError($"이동할 위치 미지정 {card.CardInfo.DeckIndex}");
                return ValueTask.CompletedTask;
        }
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask ReverseMainDeckCard(Card card)
    {
        await mainDeck.ReverseCard(card);
        await subDeck.AddCardAsync(card);
    }

    /// <summary>Tidies the floor and both hands after a deal, and then opens the gate.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask AlignEachDeck()
    {
        Debug.LogVerb("AlignEachDeck");
        await ValueTasks.WhenAll(subDeck.AlignDeckByMonth(), myDeck.AlignHandDeck(), otherDeck.AlignHandDeck());
        _dealer.OpenGate();
    }

    public ValueTask BombCardMoveToDeck(Card bombCard)
    {
        Debug.LogVerb($"BombCardMoveToDeck {bombCard.CardInfo}");
        var owner = bombCard.CardInfo.DeckIndex.HandOwner;
        return owner == USER_PHASE.NONE ? ValueTask.CompletedTask : DeckOf(owner).AddBombCardAsync(bombCard);
    }

    public void Clear()
    {
        Debug.LogVerb("Clear");
        CardList.ForEach(PutAway);
        mainDeck.Clear();
        subDeck.Clear();
        myDeck.Clear();
        otherDeck.Clear();
    }

    protected override void OnStart()
    {
        QuibTween.init();
        Card.PreloadSprites();
        MakeCardList(Gostop.Card.TotalCount);
        PrepareSteps();
    }

    /// <summary>
    /// Makes ready the steps of a move that the table's types hold. A type missing here works as well; only its first wait
    /// makes its state. Each is named as it is, so that a natively compiled build keeps the methods that are looked through.
    /// </summary>
    private static void PrepareSteps()
    {
        StepBuilder.Prepare(typeof(DealerLayer));
        StepBuilder.Prepare(typeof(DealerAnimationController));
        StepBuilder.Prepare(typeof(MyHandDeck));
        StepBuilder.Prepare(typeof(SubDeck));
        StepBuilder.Prepare(typeof(AlignedSubDeck));
        StepBuilder.Prepare(typeof(AlignedDeckBase));
        StepBuilder.Prepare(typeof(AlignedEatDeck));
    }

    private void PutAway(Card card)
    {
        card.Animation.SetParent(CardSuffleStartPosition);
        card.ResetCard();
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private async ValueTask Gather(IReadOnlyList<Card> cards, float step)
    {
        Debug.LogVerb("CardListMoveToMainDeck");
        foreach (var card in cards)
            card.Animation.WatchGame();
        for (var i = cards.Count - 1; i >= 0; i--)
        {
            if (cards[i].CardInfo.DeckIndex == DECK_INDEX.DEFAULT)
                continue;

            // Only the last flight is awaited; the others are let go of, so that their completions return to the pool.
            var flight = mainDeck.AddCardAsync(cards[i]);
            if (i == 0)
            {
                await flight;
            }
            else
            {
                flight.Forget();
                await TableSequences.Delay(CardConst.WholeMilliseconds(step));
            }
        }

        _dealer.OpenGate();
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private async ValueTask Deal(IReadOnlyList<Card> cards)
    {
        Debug.LogVerb("CheckEachDeck");
        foreach (var card in cards)
        {
            Debug.LogVerb($"ChangeCard : {card.CardInfo}");
            DeckBase? source = card.OldCardInfo.DeckIndex switch
            {
                DECK_INDEX.MAIN => mainDeck,
                DECK_INDEX.SUB => subDeck,
                _ => null,
            };
            if (source is null)
                Debug.LogError($"변경된 카드의 이전 위치 미지정 {card.OldCardInfo.DeckIndex}");
            else if (source.FindCard(card.CardInfo.Index) is { } found)
                await MoveToDeck(source, found);
            else
                Debug.LogError($"변경하려는 카드{card.Name}가 {source}덱에 없음");
        }

        await AlignEachDeck();
    }
}
