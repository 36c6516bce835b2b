namespace Gostop;

/// <summary>Who receives a card of the first deal.</summary>
internal enum DealTarget
{
    Floor,
    SecondPlayer,
    FirstPlayer,
}

/// <summary>The first deal goes round twice: four cards to the floor, five to the second player, five to the first.</summary>
internal static class DealLayout
{
    public const int CardCount = 2 * RoundSize;

    private const int FloorPacket = 4;
    private const int HandPacket = 5;
    private const int RoundSize = FloorPacket + 2 * HandPacket;

    public static DealTarget TargetOf(int position) => (position % RoundSize) switch
    {
        < FloorPacket => DealTarget.Floor,
        < FloorPacket + HandPacket => DealTarget.SecondPlayer,
        _ => DealTarget.FirstPlayer,
    };

    /// <summary>The cards that a pile in this order would deal to the target.</summary>
    public static List<Card> DealtTo(DealTarget target, IEnumerable<Card> pile) =>
        [.. pile.Take(CardCount).Where((_, position) => TargetOf(position) == target)];
}
