using Gostop;
using GostopApp.Table.Cards;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Decks;

/// <summary>One row of captured cards, with their count on the last of them.</summary>
public sealed class AlignedEatDeck : AlignedDeckBase
{
    /// <summary>From the edge of the row's place to the middle of a card at that end.</summary>
    public const float EndMargin = 45;

    /// <summary>The counts whose labels are made before play; a row seldom holds more, and a higher count makes its own.</summary>
    private const int PreparedCounts = 20;

    /// <summary>The most that the junk row can count, the gukjin card as double junk included.</summary>
    private static readonly int MostJunk = Enumerable.Range(0, Gostop.Card.PlayingCount)
        .Select(index => new Gostop.Card((CARD_INDEX)index))
        .Where(card => card.Type == CARD_TYPE.PEE || card.Property.HasFlag(CardProperty.GUKJIN))
        .Sum(card => Math.Max(card.PeeValue, card.Property.HasFlag(CardProperty.GUKJIN) ? 2 : 1));

    private readonly int _preparedCounts;

    private static readonly Vector2 GukjinFixOffset = new(-18, 25);

    private readonly Node cardCount;
    private readonly Counter cardCountText = new(Theme.LightStrong with { Size = 28 });
    private readonly Action<Card> _landed;

    /// <param name="tuning">The row's group in the tuning file.</param>
    /// <param name="place">What a full row fills.</param>
    /// <param name="gukjinFix">The marker for the gukjin card, in the row that can hold it as an animal.</param>
    /// <param name="isJunk">Whether this is the junk row, whose count may go well past its number of cards.</param>
    public AlignedEatDeck(string tuning, Place place, Node? gukjinFix = null, bool isJunk = false)
    {
        _preparedCounts = isJunk ? MostJunk : PreparedCounts;
        (Name, deckWidth, itemSpace) = (tuning, place.Size.X - 2 * EndMargin, 37);
        Name = tuning;
        addDeckAnimationConst = CardAnimationConst.Load($"{tuning}/Add");
        moveCardAnimationConst = CardAnimationConst.Load($"{tuning}/Move");
        this.At(place.FromLeft(EndMargin));

        var badge = new Image(Theme.Sprite("Table/count_badge")) { Position = new(20, -39), Children = [cardCountText] };
        cardCount = Add(new Node { Name = "Count", Active = false, Children = [badge] });
        this.gukjinFix = gukjinFix;
        gukjinFix?.SetParent(this);
        _landed = _ => UpdateCardCount();
    }

    [Header("카드가 덱에 추가될 때 연출")]
    public CardAnimationConst addDeckAnimationConst { get; }

    [Header("카드 재정렬시 이동하는 연출")]
    public CardAnimationConst moveCardAnimationConst { get; }

    public Node? gukjinFix { get; }

    public override void Clear()
    {
        base.Clear();
        ShowCount(0);
    }

    /// <summary>A count changes as a card lands, while the next is already in flight.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        cardCountText.Prepare(1, _preparedCounts);
    }

    public override ValueTask AddCardAsync(Card card) =>
        card.Animation.ToAsync(this, Append(card), card.Animation.OpenRotation, addDeckAnimationConst, _landed);

    [AsyncMethodBuilder(typeof(StepBuilder))]
    public override async ValueTask RepositionCardsAsync()
    {
        await base.RepositionCardsAsync();
        UpdateCardCount();
        UpdateGukjinFix();
    }

    public override ValueTask MoveCard(Card card, Vector2 position) => card.Animation.LocalToAsync(position, moveCardAnimationConst);

    public Vector2 LastCardPosition() => DeckCardList is [.., var last] ? new(last.LocalPosition.X, 0) : Vector2.Zero;

    /// <summary>Double junk counts as two and triple junk as three.</summary>
    public void UpdateCardCount()
    {
        cardCount.Position = LastCardPosition();
        gukjinFix?.BringToFront();
        cardCount.BringToFront();
        var total = 0;
        foreach (var card in DeckCardList)
            total += card.CardInfo.PeeValue;
        ShowCount(total);
    }

    public void UpdateGukjinFix()
    {
        if (gukjinFix is null)
            return;
        var gukjin = DeckCardList.Find(card => card.CardInfo.Property.HasFlag(CardProperty.GUKJIN));
        gukjinFix.Position = new Vector2(gukjin?.LocalPosition.X ?? 0, 0) + GukjinFixOffset;
    }

    private void ShowCount(int total)
    {
        cardCount.Active = total > 0;
        cardCountText.Value = total;
    }
}
