namespace Gostop;

/// <summary>The message that the house needs from the mover before the game can go on.</summary>
internal enum Owed
{
    Card,
    Shake,
    Choice,
    Gukjin,
    GoOrStop,
}

/// <summary>
/// What has happened since the mover picked a card. The played and flipped lists hold snapshots, taken as each card
/// landed; the other lists hold the live cards.
/// </summary>
internal sealed class Turn(USER_PHASE mover, Card dealCard)
{
    public USER_PHASE Mover { get; } = mover;

    public Owed Owed { get; set; }

    /// <summary>The card played from the hand.</summary>
    public Card DealCard { get; } = dealCard;

    /// <summary>The card flipped last from the draw pile.</summary>
    public Card ReverseCard
    {
        get => field ?? throw new InvalidOperationException("No card has been flipped yet.");
        set;
    }

    public CARD_SELECT_RESULT DealCardResult { get; set; }

    public CARD_SELECT_RESULT ReverseCardResult { get; set; }

    public List<Card> DealCardList { get; } = [];

    public List<Card> ReverseCardList { get; } = [];

    public List<Card> EatCardList { get; } = [];

    public List<Card> BombCardList { get; } = [];

    public FloorChoice DealChoice { get; } = new("choiceDealCard");

    public FloorChoice ReverseChoice { get; } = new("choiceReverseCard");

    /// <summary>The junk value that the opponent owes for this turn, apart from a sweep.</summary>
    public int TakePeeCount { get; set; }

    public List<Card> TakePeeCardList { get; set; } = [];

    /// <summary>The junk value that the opponent owes for a sweep.</summary>
    public int EatAllTakePeeCount { get; set; }

    public List<Card> EatAllTakePeeCardList { get; set; } = [];

    /// <summary>A bonus card is only exchanged for a new one: the same seat then plays again.</summary>
    public bool PlayedBonus => DealCardResult == CARD_SELECT_RESULT.CARD_BONUS;

    /// <summary>Lays a hand card on the floor.</summary>
    public void Play(Card card)
    {
        DeckLogic.LayOnFloor(card);
        DealCardList.Add(card.DeepCopy());
    }

    public void Capture(Card card)
    {
        DeckLogic.MoveToEatDeck(card, Mover);
        EatCardList.Add(card);
    }

    /// <summary>Every bonus card that the mover captures also costs the opponent a junk card.</summary>
    public void CaptureBonus(Card bonus)
    {
        Capture(bonus);
        TakePeeCount++;
    }
}
