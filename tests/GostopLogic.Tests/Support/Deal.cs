namespace Gostop.Tests;

/// <summary>
/// A preset deal that names only the cards that matter. The gaps are filled from the months it does not mention, spread so
/// that they form no shake, bomb or four of a month; the other cards of the mentioned months go to the bottom of the pile.
/// </summary>
public sealed record Deal
{
    public CARD_INDEX[] Floor { get; init; } = [];

    /// <summary>The hand of the seat that starts.</summary>
    public CARD_INDEX[] First { get; init; } = [];

    public CARD_INDEX[] Second { get; init; } = [];

    public CARD_INDEX[] Pile { get; init; } = [];

    public CARD_INDEX[] Order()
    {
        CARD_INDEX[] named = [.. Floor, .. First, .. Second, .. Pile];
        var mentioned = named.Select(MonthOf).Append(CARD_MONTH.NONE).ToHashSet();
        var spare = new Queue<CARD_INDEX>(Enumerable.Range(0, Card.PlayingCount)
            .Select(index => (CARD_INDEX)index)
            .Except(named)
            .OrderBy(card => mentioned.Contains(MonthOf(card)))
            .ThenByDescending(card => (int)card % Card.PerMonth));

        CARD_INDEX[] floor = Fill(Floor, 8), first = Fill(First, 10), second = Fill(Second, 10);
        return [.. floor[..4], .. second[..5], .. first[..5], .. floor[4..], .. second[5..], .. first[5..], .. Pile, .. spare];

        CARD_INDEX[] Fill(CARD_INDEX[] cards, int count) =>
            [.. cards, .. Enumerable.Range(0, count - cards.Length).Select(_ => spare.Dequeue())];
    }

    private static CARD_MONTH MonthOf(CARD_INDEX card) => new Card(card).Month;
}
