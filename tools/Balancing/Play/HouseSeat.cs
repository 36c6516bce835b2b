/*
 * Answers questions about one seat by looking up the house's shared state at each call, so an
 * instance holds nothing but its seat and its answers follow the game.
 */
namespace Balancing.Play;

/// <summary>What one seat sees, read straight from the house.</summary>
public sealed class HouseSeat(USER_PHASE seat) : ISeatView
{
    private static readonly CARD_TYPE[] Rows = [CARD_TYPE.CAP, CARD_TYPE.TEE, CARD_TYPE.TEN, CARD_TYPE.PEE];

    public USER_PHASE Seat => seat;

    public IReadOnlyList<Card> Hand => HouseData.GetDeck(seat.HandIndex).CardList;

    public IReadOnlyList<Card> Floor => HouseData.GetDeck(DECK_INDEX.SUB).CardList;

    public UserRaceData Rival => HouseData.RaceData.UserRaceData[seat.Opponent];

    public static Deck RowOf(USER_PHASE captor, CARD_TYPE type) => HouseData.GetDeck(captor.RowIndex(type));

    /// <summary>
    /// Joins the four rows in the order of Rows into a new list.
    /// </summary>
    public IReadOnlyList<Card> CapturedBy(USER_PHASE captor) => [.. Rows.SelectMany(type => RowOf(captor, type).CardList)];
}
