namespace Balancing.Play;

/// <summary>
/// Plays as somebody who knows the game and does not think long: the best capture in sight, the cheapest discard, and a go
/// only against a harmless rival. Its judgement is blurred, so that it plays one deal in many different ways.
/// </summary>
public sealed class SensiblePlayer(USER_PHASE seat, Random random) : IPlayer
{
    private const int Blur = 8;
    private const int AnimalsWorthKeeping = 5;
    private const int CardsNeededToGo = 2;
    private const int HarmlessScore = 2;

    // The kinds of move, best first. The cards' worth and the blur decide within a kind, and between close ones.
    private const int BonusMove = 200;
    private const int PileCapture = 60;
    private const int Capture = 40;
    private const int SafeDiscard = 10;

    private readonly HouseSeat _seat = new(seat);

    public Card PickHandCard()
    {
        var (hand, floor) = (_seat.Hand, _seat.Floor);
        IReadOnlyList<Card> captured = [.. _seat.CapturedBy(seat), .. _seat.CapturedBy(seat.Opponent)];
        return hand.MaxBy(card =>
            random.Next(Blur) + Merit(card, MonthOf(card, hand), MonthOf(card, floor), MonthOf(card, captured)))!;
    }

    public Card PickFloorCard(IReadOnlyList<Card> offered) => offered.MaxBy(card => random.Next(Blur / 2) + CardWorth.Of(card))!;

    public bool MovesGukjin() => HouseSeat.RowOf(seat, CARD_TYPE.TEN).Count < AnimalsWorthKeeping;

    public bool PlaysOnWithFourCard() => false;

    public bool Goes(bool isAllin) =>
        !isAllin && _seat.Hand.Count >= CardsNeededToGo && _seat.Rival.GoCount == 0
        && _seat.Rival.Score.BasicScore <= random.Next(HarmlessScore + 1);

    private static List<Card> MonthOf(Card card, IReadOnlyList<Card> place) =>
        [.. place.Where(other => other.Month == card.Month)];

    private static int Merit(Card card, List<Card> held, List<Card> onFloor, List<Card> captured)
    {
        if (card.Month == CARD_MONTH.NONE)
            return card.Bonus ? BonusMove : SafeDiscard;

        // When the whole month is in sight, the rival cannot take any of it.
        var isLocked = held.Count + onFloor.Count + captured.Count == Card.PerMonth;
        return (onFloor.Count, isLocked) switch
        {
            (0, true) => SafeDiscard,
            (0, false) => held.Count + captured.Count - CardWorth.Of(card),
            (_, true) when captured.Count == 0 => PileCapture,
            (_, true) => Capture,
            _ => Capture + CardWorth.Of(card) + onFloor.Max(CardWorth.Of),
        };
    }
}
