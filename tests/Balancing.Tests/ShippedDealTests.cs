/*
 * Loads the deal lists and checks their size, their split between the seats, their uniqueness, how
 * they play out at a table and their match with the generator. The table test presets a stored
 * deal, lets BareTable deal it and reads the piles back through the static HouseData. The last
 * test plays games instead and compares win rates.
 */
namespace Balancing.Tests;

public sealed class ShippedDealTests
{
    private const int UnusedSeed = 77;

    public static TheoryData<BALANCE_TAN_TYPE> Lists => [.. DealList.All.Select(list => list.Type)];

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_has_enough_different_deals_for_both_seats(BALANCE_TAN_TYPE type)
    {
        var deals = ListOf(type).Load();

        Assert.InRange(deals.Count, 400, int.MaxValue);
        Assert.All([USER_PHASE.MY, USER_PHASE.OTHER], seat =>
            Assert.Equal(deals.Count / 2, deals.Count(deal => deal.IsStartedBy(seat))));
        Assert.Distinct(deals.Select(deal => deal.NAME));
        // Floor and starting hand are sorted separately before joining, so two deals that differ
        // only in card order within them, or only in the other hand or the pile, count as
        // duplicates.
        Assert.Distinct(deals.Select(deal => string.Join(',', Cards(deal.SUB).Order().Concat(Cards(deal.SUN).Order()))));
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_house_deals_every_deal_as_stored_and_would_not_have_reshuffled_it(BALANCE_TAN_TYPE type)
    {
        var table = new BareTable();
        Assert.All(ListOf(type).Load(), deal =>
        {
            var first = deal.IsStartedBy(USER_PHASE.MY) ? USER_PHASE.MY : USER_PHASE.OTHER;
            var (floor, pile) = (Cards(deal.SUB), Cards(deal.MAIN));
            table.Reset();
            table.FirstSeat = first;
            table.InitFriendly();

            table.Preset(deal.ToJson(0));
            table.Deal();

            // A bonus card on the floor is replaced from the pile, and so shows in what is left of both.
            var replaced = floor.Count(IsBonus);
            // With one bonus card on the floor, the expected floor is its other cards in order,
            // then pile[0], and 21 of the 22 pile cards remain. With none, the slice is empty,
            // floor and pile stay as stored, and only the last pile card is checked for a bonus.
            Assert.InRange(replaced, 0, 1);
            Assert.Equal(22, pile.Length);
            Assert.DoesNotContain(pile[..replaced].Append(pile[^1]), IsBonus);
            Assert.Equal(Cards(deal.SUN), CardsIn(first.HandIndex));
            Assert.Equal(Cards(deal.MISUN), CardsIn(first.Opponent.HandIndex));
            Assert.Equal([.. floor.Where(card => !IsBonus(card)), .. pile[..replaced]], CardsIn(DECK_INDEX.SUB));
            Assert.Equal(pile[replaced..], CardsIn(DECK_INDEX.MAIN));
        });
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_begins_as_the_generator_makes_it(BALANCE_TAN_TYPE type) =>
        Assert.Equal(ListOf(type).Load().Take(4), new DealGenerator(ListOf(type)).Generate().Take(4));

    [Fact]
    public void With_equal_skill_shuffles_are_even_and_the_lists_favour_the_player()
    {
        Assert.InRange(WinRates.OfShuffles(games: 400, UnusedSeed).Percent, 44, 56);
        Assert.InRange(WinRates.Of(DealList.Normal, DealList.Size, UnusedSeed).Percent, 65, 80);
        Assert.InRange(WinRates.Of(DealList.Low, games: 200, UnusedSeed).Percent, 80, 97);
    }

    private static DealList ListOf(BALANCE_TAN_TYPE type) => DealList.All.Single(list => list.Type == type);

    private static CARD_INDEX[] Cards(string ids) => [.. ids.Split(',').Select(Enum.Parse<CARD_INDEX>)];

    private static CARD_INDEX[] CardsIn(DECK_INDEX place) => [.. HouseData.GetDeck(place).CardList.Select(card => card.Index)];

    private static bool IsBonus(CARD_INDEX card) => new Card(card).Bonus;
}
