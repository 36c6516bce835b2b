using GostopApp.Table.Cards;

namespace GostopApp.Table.Decks;

/// <summary>The player's hand: face up, sorted by month, and open to touch on the player's turn.</summary>
public sealed class MyHandDeck : HandDeck
{
    /// <summary>Below the card, so that a pressed card rises as it grows.</summary>
    private const float PressPivotY = -0.4f;

    private readonly List<CardEvent> _slots;

    /// <param name="floor">Where played cards go.</param>
    /// <param name="dealer">Who is told of the card that the player picks.</param>
    /// <param name="pressedArea">The node under which a touched card is lifted.</param>
    public MyHandDeck(SubDeck floor, IDealer dealer, Node pressedArea) : base(floor, "MyDeck", TableLayout.My.Hand)
    {
        while (!HasAllSlots)
            AddSlot(new CardEvent(this, dealer, pressedArea));
        _slots = GetHandCardList<CardEvent>();
    }

    [Header("내 손패에서 카드가 뒤집히는 애니메이션")]
    public CardAnimationConst rotateCardInHandAnimationConst { get; } = CardAnimationConst.Load("MyDeck/Hand/Rotate");

    [Header("내 손패에서 터치중인 카드가 커지는 애니메이션")]
    public CardAnimationConst pressCardAnimationConst { get; } = CardAnimationConst.Load("MyDeck/Hand/Press");

    [Header("내 손패에서 터치중인 카드가 원래 사이즈로 돌아가는 애니메이션")]
    public CardAnimationConst restoreCardAnimationConst { get; } = CardAnimationConst.Load("MyDeck/Hand/Restore");

    public static int CompareMonth(Card x, Card y) => (int)x.CardInfo.Index - (int)y.CardInfo.Index;

    /// <summary>Puts the first slot at the left edge or at the right. The cards go with their slots, at once.</summary>
    public void SetDeckLayoutAlign(bool left)
    {
        foreach (var slot in _slots)
            slot.SiblingIndex = left ? int.MaxValue : 0;

        // A pressed card grows away from the nearer edge of the screen.
        foreach (var slot in _slots)
            slot.cardScalePivot = new(slot.SiblingIndex / (_slots.Count - 1f), PressPivotY);
    }

    public override void Clear()
    {
        base.Clear();
        foreach (var slot in _slots)
            slot.Clear();
    }

    public override void PopCard(Card card)
    {
        base.PopCard(card);
        Release(card);
    }

    /// <summary>The card lands face down and then turns over in its slot.</summary>
    [AsyncMethodBuilder(typeof(StepBuilder))]
    public override async ValueTask AddCardAsync(Card card)
    {
        Debug.LogVerb($"MyHandDeck AddCardAsync card={card.Name}");
        AddCard(card);
        var slot = GetHandCardByNewCardAdd<CardEvent>();
        await card.Animation.ToAsync(slot, AddNewCardPosition(slot), CardConst.CardBackRotation, mainDeckToHandAnimationConst);
        await Fly(card, slot, rotateCardInHandAnimationConst);
        slot.Card = card;
    }

    public override ValueTask AddBombCardAsync(Card card)
    {
        GetHandCardByNewCardAdd<CardEvent>().Card = card;
        return base.AddBombCardAsync(card);
    }

    public override ValueTask AlignDeck()
    {
        DeckCardList.Sort(CompareMonth);
        return base.AlignDeck();
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    public override async ValueTask MoveCard(Node slot, Card card)
    {
        Debug.LogVerb($"MyHandDeck MoveCard {card.CardInfo}");
        Release(card);
        await Fly(card, slot, moveInHandAnimationConst);
        Debug.LogVerb($"MyHandDeck MoveCardComplete {slot.Name} // {card.CardInfo}");
        ((CardEvent)slot).Card = card;
    }

    public override void OnTurn()
    {
        base.OnTurn();
        HandTouchEnable(true);
    }

    public override void OnTurnAbandoned() => HandTouchEnable(false);

    public void HandTouchEnable(bool value)
    {
        foreach (var slot in _slots)
            slot.Enable = value;
    }

    /// <summary>Lifts a played card where it is.</summary>
    public override ValueTask SelectCard(Card card)
    {
        card.Animation.SetParentCardMovingArea();
        return card.Animation.LocalToAsync(card.LocalPosition, selectCardScaleAnimationConst);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var option = GameData.SettingData.HandDeckAlign;
        SetDeckLayoutAlign(option.Value);
        option.OnValueChanged += SetDeckLayoutAlign;
    }

    private void Release(Card card)
    {
        foreach (var slot in _slots)
        {
            if (slot.Card == card)
                slot.Card = null;
        }
    }
}
