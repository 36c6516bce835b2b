using Gostop;
using GostopApp.Table.Cards;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Decks;

/// <summary>The floor: a stack for each month that lies open around the draw pile.</summary>
public sealed class SubDeck : DeckBase
{
    private const float deckWidth = 60;
    private const float itemSpace = 44;
    private const int MissionLayout = 0;
    private const int PlainLayout = 1;

    private readonly MultiLayout multiLayout;
    private AlignedSubDeck? lastCardAddedDeck;

    public SubDeck(IDealer dealer)
    {
        Anchor = Anchor.Fill;
        subDeckList = [.. TableLayout.FloorSlots.Select((_, i) => new AlignedSubDeck(this, dealer) { Name = $"Stack {i}" })];
        Children = subDeckList;
        multiLayout = new(2, subDeckList.Zip(TableLayout.FloorSlots, (stack, places) => new MultiLayout.Target(
            stack, [MultiLayout.Info.Of(stack.At(places.Mission)), MultiLayout.Info.Of(stack.At(places.Plain))])));
    }

    [Header("카드가 덱에 추가될 때 연출 - 메인덱>셔플")]
    public CardAnimationConst addBySuffleAnimationConst { get; } = CardAnimationConst.Load("SubDeck/AddBySuffle");

    [Header("카드가 덱에 추가될 때 연출 - 메인덱>뒤집기")]
    public CardAnimationConst addByReverseAnimationConst { get; } = CardAnimationConst.Load("SubDeck/AddByReverse");

    [Header("카드가 덱에 추가될 때 연출 - 나")]
    public CardAnimationConst addDeckByMeAnimationConst { get; } = CardAnimationConst.Load("SubDeck/AddByMe");

    [Header("카드가 덱에 추가될 때 연출 - 상대")]
    public CardAnimationConst addDeckByOtherAnimationConst { get; } = CardAnimationConst.Load("SubDeck/AddByOther");

    [Header("카드 재정렬시 이동하는 연출")]
    public CardAnimationConst moveCardAnimationConst { get; } = CardAnimationConst.Load("SubDeck/Move");

    /// <summary>The stacks, in the order in which they fill.</summary>
    public IReadOnlyList<AlignedSubDeck> subDeckList { get; }

    public override void Clear()
    {
        base.Clear();
        foreach (var stack in subDeckList)
        {
            stack.Clear();
            (stack.deckWidth, stack.itemSpace) = (deckWidth, itemSpace);
        }

        lastCardAddedDeck = null;
    }

    /// <summary>Each card of the first deal opens a stack of its own; later ones go by month.</summary>
    public override ValueTask AddCardAsync(Card card)
    {
        Debug.LogVerb($"SubDeck : AddCardAsync {card.CardInfo}");
        AddCard(card);
        switch (card.OldCardInfo.DeckIndex)
        {
            case DECK_INDEX.MAIN when card.cardAnimationState == Card.CardAnimationState.FirstDeal:
                return GetEmptySubDeck().AddCardAsync(card);
            case DECK_INDEX.MAIN or DECK_INDEX.MY_HAND or DECK_INDEX.OTHER_HAND:
                return GetSubDeckByCardAdd(card).AddCardAsync(card);
            default:
                Debug.LogError($"{nameof(AddCardAsync)}, {card.OldCardInfo.DeckIndex}, {card.CardInfo.Index}");
                return ValueTask.CompletedTask;
        }
    }

    public override void PopCard(Card card)
    {
        base.PopCard(card);
        foreach (var stack in subDeckList)
        {
            if (stack.DeckCardList.Contains(card))
            {
                stack.PopCard(card);
                return;
            }
        }
    }

    /// <summary>The first empty stack, or the last when none is empty.</summary>
    public AlignedSubDeck GetEmptySubDeck() => subDeckList.FirstOrDefault(stack => stack.Month is null) ?? subDeckList[^1];

    /// <summary>The stack that a card joins, which is remembered: a bonus card goes onto the one chosen before it.</summary>
    public AlignedSubDeck GetSubDeckByCardAdd(Card card)
    {
        var stack = FindSubDeckEqualMonth(card.CardInfo.Month).Slot
            ?? (card.CardInfo.Bonus ? lastCardAddedDeck : GetEmptySubDeck());
        if (stack is null)
            Debug.LogError($"Sub Deck Add Error : targetSubDeck = null, {card.CardInfo.Bonus}");
        return lastCardAddedDeck = stack ?? GetEmptySubDeck();
    }

    public (bool Found, AlignedSubDeck? Slot) FindSubDeckEqualMonth(CARD_MONTH month)
    {
        foreach (var stack in subDeckList)
        {
            if (stack.Month == month)
                return (true, stack);
        }

        return (false, null);
    }

    /// <summary>After the deal, gathers the stacks of one month onto the first of them, a card at a time.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask AlignDeckByMonth()
    {
        for (var i = 0; i < subDeckList.Count; i++)
        {
            var keeper = subDeckList[i];
            for (var j = i + 1; j < subDeckList.Count; j++)
            {
                var other = subDeckList[j];
                while (other.Month == keeper.Month && other.DeckCardList is [.., var card])
                {
                    other.PopCard(card);
                    await keeper.AddCardAsync(card);
                }
            }
        }
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    public async ValueTask RepositionCardsAsync()
    {
        foreach (var stack in subDeckList)
            await stack.RepositionCardsAsync();
    }

    /// <summary>Makes room for the mission's display, or takes it back.</summary>
    public void SetLayout(bool isMission) => multiLayout.SelectLayout(isMission ? MissionLayout : PlainLayout);

    /// <summary>The top card of the stack chosen last, or that stack when it is empty.</summary>
    public Node? GetLastCardTransform()
    {
        if (lastCardAddedDeck is null)
            Debug.LogError("DealCard Last AddedDeck Null");
        return lastCardAddedDeck?.DeckCardList is [.., var last] ? last : lastCardAddedDeck;
    }

    protected override void OnStart()
    {
        base.OnStart();
        GameData.CardData.OnValueChanged += UpdateCardIcons;
    }
}
