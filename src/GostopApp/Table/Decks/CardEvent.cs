using Gostop;
using GostopApp.Table.Cards;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Decks;

/// <summary>One slot of the player's hand. Its card lifts under a press and is played on release.</summary>
public sealed class CardEvent(MyHandDeck myHandDeck, IDealer dealer, Node pressedTransform) : Node
{
    /// <summary>A press that began on any slot is still held.</summary>
    private static bool isDrag;

    private bool enable;

    // Kept, so that lowering a card makes no garbage.
    private Action<Card>? _settle;

    public Card? Card
    {
        get;
        set
        {
            field = value;

            // Slots overlap as their cards do, so an empty one must not cover its neighbour.
            TakesPointer = HasCard;
        }
    }

    public bool HasCard => Card is not null;

    /// <summary>The point of the card that stays put while it is pressed.</summary>
    public Vector2 cardScalePivot { get; set; } = CardConst.CardInit.cardPivotCenter;

    /// <summary>Only a slot with a card can be enabled. Disabling lowers the card.</summary>
    public bool Enable
    {
        get => enable;
        set
        {
            enable = value && HasCard;
            if (!value)
                OnRestore(force: true);
        }
    }

    public void Clear()
    {
        Card = null;
        Enable = false;
    }

    public void OnPress()
    {
        if (!enable || Card is not { } card)
            return;
        card.Animation.StopAnimation();
        card.Animation.SetParent(pressedTransform);
        card.SetPivot(cardScalePivot);
        card.Animation.LocalToAsync(card.LocalPosition, myHandDeck.pressCardAnimationConst).Forget();
    }

    public void OnRestore(bool force)
    {
        // A card that was never lifted has nothing to undo, though the mouse passes over it all the time.
        if (!(enable || force) || Card is not { } card || card.Parent != pressedTransform)
            return;
        card.Animation.StopAnimation();
        card.Animation.SetParent(this);
        card.Animation.LocalToAsync(card.LocalPosition, myHandDeck.restoreCardAnimationConst, _settle ??= Settle).Forget();
    }

    public void OnClick()
    {
        if (!enable || Card is not { } card)
            return;
        card.Animation.StopAnimation();
        card.SetPivot(CardConst.CardInit.cardPivotCenter);
        dealer.SetTurn(USER_PHASE.NONE);
        var wasSent = dealer.ReqCardSelect(card.CardInfo.Index, USER_PHASE.MY);
        Card = null;
        myHandDeck.HandTouchEnable(false);
        if (!wasSent)
            Debug.LogError("카드 선택 실패");
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        isDrag = true;
        OnPress();
    }

    protected override void OnPointerUp(PointerEvent pointer) => isDrag = false;

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        if (isDrag)
            OnPress();
    }

    protected override void OnPointerExit(PointerEvent pointer) => OnRestore(force: false);

    protected override void OnClick(PointerEvent pointer) => OnClick();

    /// <summary>A press that began on a button and slid off it into the hand lifted nothing, and plays nothing.</summary>
    protected override void OnDrop(PointerEvent pointer)
    {
        if (Card?.Parent == pressedTransform)
            OnClick();
    }

    private void Settle(Card _)
    {
        if (Card is { } card)
            (card.Pivot, card.LocalPosition) = (CardConst.CardInit.cardPivotCenter, HandDeck.AddNewCardPosition(this));
    }
}
