namespace Balancing.Play;

/// <summary>How much a practised player wants a card, on a scale where a plain junk card is 4.</summary>
internal static class CardWorth
{
    private const int PerJunk = 4;
    private const int PerCapturedFellow = 5;

    /// <summary>The traits of the cards that score together.</summary>
    private static readonly CardProperty[] Sets =
    [
        CardProperty.CAP,
        CardProperty.GODORI_1 | CardProperty.GODORI_2 | CardProperty.GODORI_3,
        CardProperty.HONGDAN_1 | CardProperty.HONGDAN_2 | CardProperty.HONGDAN_3,
        CardProperty.CHUNGDAN_1 | CardProperty.CHUNGDAN_2 | CardProperty.CHUNGDAN_3,
        CardProperty.CHODAN_1 | CardProperty.CHODAN_2 | CardProperty.CHODAN_3,
    ];

    public static int Of(Card card)
    {
        if (card.Property.HasFlag(CardProperty.GUKJIN))
            return 2 * PerJunk;
        if (card.Type == CARD_TYPE.PEE)
            return card.PeeValue * PerJunk;

        var set = Array.Find(Sets, traits => (card.Property & traits) != 0);
        return set == CardProperty.NONE ? PerJunk - 2 : PerJunk + 1 + PerCapturedFellow * Lead(set, card.Type);
    }

    /// <summary>How far either seat is ahead in a set: its cards are as well worth denying as collecting.</summary>
    private static int Lead(CardProperty set, CARD_TYPE row)
    {
        return Math.Abs(Held(USER_PHASE.MY) - Held(USER_PHASE.OTHER));

        int Held(USER_PHASE seat) => HouseSeat.RowOf(seat, row).CardList.Count(card => (card.Property & set) != 0);
    }
}
