using GostopApp.Table.Cards;

namespace GostopApp.Table.Decks;

/// <summary>A hand: a fixed row of overlapping slots. As it stands, it is the opponent's.</summary>
public class HandDeck : DeckBase
{
    private const int SlotCount = 10;

    private readonly SubDeck _floor;
    private readonly List<ValueTask> _moves = new(SlotCount);

    public HandDeck(SubDeck floor) : this(floor, "OtherDeck", TableLayout.Other.Hand)
    {
        for (var i = 0; i < SlotCount; i++)
            AddSlot(new Node());
    }

    /// <param name="floor">Where played cards go.</param>
    /// <param name="tuning">The seat's group in the tuning file.</param>
    /// <param name="place">A full hand fills it, and its height is a card's.</param>
    protected HandDeck(SubDeck floor, string tuning, Place place)
    {
        _floor = floor;
        Name = $"{tuning}/Hand";
        mainDeckToHandAnimationConst = CardAnimationConst.Load($"{tuning}/Hand/Add");
        moveInHandAnimationConst = CardAnimationConst.Load($"{tuning}/Hand/Move");
        bombCardAddAnimationConst = CardAnimationConst.Load($"{tuning}/Hand/AddBomb");
        selectCardScaleAnimationConst = CardAnimationConst.Load($"{tuning}/Hand/Select");
        this.At(place);
        upLayout = Add(new Row(gap: (Width - SlotCount * SlotSize.X) / (SlotCount - 1)));
    }

    [Header("메인덱에서 손패로 이동하는 애니메이션")]
    public CardAnimationConst mainDeckToHandAnimationConst { get; }

    [Header("손패 안에서 이동하는 애니메이션")]
    public CardAnimationConst moveInHandAnimationConst { get; }

    [Header("폭탄카드가 손패로 추가되는 애니메이션")]
    public CardAnimationConst bombCardAddAnimationConst { get; }

    [Header("선택한 카드가 커지는 애니메이션")]
    public CardAnimationConst selectCardScaleAnimationConst { get; }

    /// <summary>The slots, in the order in which they fill. One with no child is free, so they hold nothing but cards.</summary>
    protected List<Node> handCardList { get; } = [];

    /// <summary>Stands the slots from left to right in sibling order, each over the one before.</summary>
    protected Row upLayout { get; }

    protected bool HasAllSlots => handCardList.Count == SlotCount;

    private Vector2 SlotSize => Card.FullSize * (Height / Card.FullSize.Y);

    public List<T> GetHandCardList<T>() where T : Node => [.. handCardList.Cast<T>()];

    /// <summary>The first free slot, or the last when none is free.</summary>
    public T GetHandCardByNewCardAdd<T>() where T : Node =>
        (T)(handCardList.Find(slot => slot.Children.Count == 0) ?? handCardList[^1]);

    /// <summary>A card sits at the origin of its slot.</summary>
    public static Vector2 AddNewCardPosition(Node slot) => slot.Center;

    public override ValueTask AddCardAsync(Card card)
    {
        Debug.LogVerb($"HandDeck AddCardAsync card={card.Name}");
        AddCard(card);
        return Fly(card, GetHandCardByNewCardAdd<Node>(), mainDeckToHandAnimationConst);
    }

    public virtual ValueTask AddBombCardAsync(Card card)
    {
        Debug.LogVerb($"HandDeck AddBombCardAsync card={card.Name}");
        AddCard(card);
        return Fly(card, GetHandCardByNewCardAdd<Node>(), bombCardAddAnimationConst);
    }

    /// <summary>Moves every card, all together, to the slot of its place in the list. A tidy hand takes no time.</summary>
    public virtual ValueTask AlignDeck()
    {
        Debug.LogVerb("HandDeck AlignDeck");
        if (IsTidy())
            return ValueTask.CompletedTask;

        _moves.Clear();
        for (var i = DeckCardList.Count - 1; i >= 0; i--)
        {
            if (i < handCardList.Count)
                _moves.Add(MoveCard(handCardList[i], DeckCardList[i]));
            else
                Debug.LogError($"myHandList Index Error {handCardList.Count}//{i}");
        }

        OverlapAsSlotsDo();
        var moved = ValueTasks.WhenAll(_moves);
        _moves.Clear();
        return moved;
    }

    public virtual ValueTask MoveCard(Node slot, Card card)
    {
        Debug.LogVerb($"HandDeck MoveCard {card.CardInfo}");
        return Fly(card, slot, moveInHandAnimationConst);
    }

    public virtual void OnTurn()
    {
    }

    public virtual void OnTurnAbandoned()
    {
    }

    /// <summary>Holds a played card up over its place on the floor, where it waits for the dealer.</summary>
    public virtual ValueTask SelectCard(Card card)
    {
        Debug.LogVerb($"SelectCard {card.CardInfo.Index}");
        if (card.CardInfo.Bomb)
            return ValueTask.CompletedTask;

        var (stack, animation) = (_floor.GetSubDeckByCardAdd(card), card.Animation);
        return animation.ToAsync(stack, stack.AddNewCardPosition(stack.itemSpace), animation.OpenRotation,
            selectCardScaleAnimationConst, static card => card.Animation.SetParentCardMovingArea());
    }

    protected static ValueTask Fly(Card card, Node slot, CardAnimationConst record) =>
        card.Animation.ToAsync(slot, AddNewCardPosition(slot), card.Animation.OpenRotation, record);

    protected void AddSlot(Node slot)
    {
        (slot.Name, slot.Size) = ($"Slot {handCardList.Count}", SlotSize);
        handCardList.Add(upLayout.Add(slot));
    }

    protected override void OnStart()
    {
        base.OnStart();
        GameData.CardData.OnValueChanged += UpdateCardIcons;
    }

    private bool IsTidy()
    {
        if (DeckCardList.Count > handCardList.Count)
            return false;
        for (var i = 0; i < DeckCardList.Count; i++)
        {
            if (DeckCardList[i].Parent != handCardList[i])
                return false;
        }

        return true;
    }

    /// <summary>Cards in flight are drawn in the order they set off, which would make the whole hand flicker.</summary>
    private void OverlapAsSlotsDo()
    {
        for (var i = 0; i < upLayout.Children.Count; i++)
            DeckCardList.ElementAtOrDefault(handCardList.IndexOf(upLayout.Children[i]))?.BringToFront();
    }
}
