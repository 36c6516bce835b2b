/*
 * Checks how the pile is shuffled, dealt and preset. The pile has 50 cards, and its order decides
 * the deal: 4 to the floor, 5 to each hand, then the same again, 28 in all. The tests therefore
 * compare slices of the pile with the decks.
 */
namespace Gostop.Tests;

public sealed class DealingTests : RulesTest
{
    /// <summary>
    /// The starter is served second. When the player starts, the hand is cards 9 to 13 and 23 to
    /// 27; when the opponent starts, it is 4 to 8 and 18 to 22.
    /// </summary>
    [Theory]
    [InlineData(MY, 9)]
    [InlineData(OTHER, 4)]
    public void TheDealGoesRoundTwiceAndShowsOnlyThePlayersHand(USER_PHASE starter, int mineFrom)
    {
        HouseData.UserPhase = starter;
        CARD_INDEX[] pile = CardsIn(DECK_INDEX.MAIN);

        Assert.Equal(pile[..28], CardLogicDeal.CardDealFirst(starter).Select(card => card.Index));

        Assert.Equal([.. pile[..4], .. pile[14..18]], CardsIn(DECK_INDEX.SUB));
        Assert.Equal([.. pile.Skip(mineFrom).Take(5), .. pile.Skip(mineFrom + 14).Take(5)], CardsIn(DECK_INDEX.MY_HAND));
        Assert.All(HouseData.CardArray, card => Assert.Equal(card.DeckIndex is DECK_INDEX.SUB or DECK_INDEX.MY_HAND, card.Open));
    }

    [Fact]
    public void AShuffleNeverMisplacesTheBonusCardsOrWhenAskedDealsFourOfAMonth()
    {
        for (int round = 0; round < 1000; round++)
        {
            CardLogicShuffle.CardShuffle(CardLogicShuffle.SHUFFLE_CONDITION_MASK.EXCEPT_FOUR_CARD);

            Card[] pile = [.. HouseData.GetDeck(DECK_INDEX.MAIN).CardList];
            Card[][] groups =
                [[.. pile[..4], .. pile[14..18]], [.. pile[4..9], .. pile[18..23]], [.. pile[9..14], .. pile[23..28]]];
            Assert.False(pile[49].Bonus);
            // Card 28 is the first one left after the deal, so it counts with the floor.
            Assert.InRange(groups[0].Append(pile[28]).Count(card => card.Bonus), 0, 1);
            Assert.DoesNotContain(groups.SelectMany(group => group.CountBy(card => card.Month)), month => month.Value == 4);
        }
    }

    [Fact]
    public void FloorBonusCardsGoToTheStarterUntilNoneIsLeft()
    {
        Deal(new() { Floor = [B_T_PEE], Pile = [B_D_PEE, M1_CAP] });

        // B_T_PEE is replaced by B_D_PEE, itself a bonus card, and that by M1_CAP. Both bonus
        // cards go to the starter and the floor is back at eight.
        Assert.Equal([B_T_PEE, B_D_PEE, M1_CAP], Client[NTF_CARD_DEAL_SECOND].Cards("changed_card_list"));
        Assert.Equal([B_T_PEE, B_D_PEE], CardsIn(DECK_INDEX.MY_EAT_PEE));
        Assert.Equal(8, CardsIn(DECK_INDEX.SUB).Length);
    }

    [Fact]
    public void AShortPresetLiesOnTopOfTheOtherPlayingCards()
    {
        Client.Preset([B_D_PEE, M1_CAP]);

        Assert.Equal([B_D_PEE, M1_CAP], CardsIn(DECK_INDEX.MAIN)[..2]);
        Assert.Equal(Enumerable.Range(0, 50), CardsIn(DECK_INDEX.MAIN).Select(card => (int)card).Order());
    }

    /// <summary>
    /// Valid indexes run from 0 to 49, each at most once. 4294967297 is 2^32 + 1 and would pass as
    /// 1 if it were cut to 32 bits. One bad entry refuses the whole list, valid entries included.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""[{"index":1},7]""")]
    [InlineData("""[{"index":1},{"index":1}]""")]
    [InlineData("""[{"index":1},{"index":50}]""")]
    [InlineData("""[{"index":-1}]""")]
    [InlineData("""[{"index":4294967297}]""")]
    [InlineData("""[{"index":"one"}]""")]
    public void ABadPresetIsRefusedWithThePileUntouched(string list)
    {
        string before = HouseData.DeckJsonList.ToString();

        Client.SendText(REQ_CARD_TAN, $$"""{"card_list":{{list}}}""");

        Assert.Equal("""{"result":false}""", Client[RES_CARD_TAN].Text);
        Assert.Equal(before, HouseData.DeckJsonList.ToString());
    }
}
