/*
 * Checks that cards agree with their names, that a card read from faulty JSON keeps its earlier
 * fields, and that a deck refuses a move of a card it does not hold.
 */
namespace Gostop.Tests;

public sealed class CardTests : RulesTest
{
    [Fact]
    public void EachMonthCardIsWhatItsNameSays()
    {
        // The first 48 cards are the twelve months of four; the bonus cards come after them. Month
        // counts from zero, hence the + 1.
        foreach (Card card in HouseData.CardArray[..48])
        {
            string name = card.Index.ToString();
            Assert.StartsWith($"{card.Month}_", name);
            Assert.Contains($"_{card.Type}", name);
            Assert.Equal(name.Contains("_D_") ? 2 : 1, card.PeeValue);
            Assert.StartsWith($"_{(int)card.Month + 1}", card.ToKor());
        }
    }

    [Fact]
    public void ACardReadFromBadJsonKeepsWhatCameBeforeTheFault()
    {
        // ATTIC is no deck, so reading stops there: the valid card_icon after it is not taken
        // either.
        var card = new Card(Json.Deserialize(
            """{"card_index":"M3_CAP","card_index_open":true,"deck_index":"ATTIC","card_icon":4}"""));

        Assert.Equal((M3_CAP, true, DECK_INDEX.NONE, CARD_ICON.NONE), (card.Index, card.Open, card.DeckIndex, card.CardIcon));
        Assert.Contains("[ERROR]", Assert.Single(Log));
    }

    [Fact]
    public void ADeckKnowsItsTraitsAndRefusesACardThatIsNotInIt()
    {
        Give(MY, M1_TEE_HONG, M4_TEE_CHO);
        Give(OTHER, M4_TEE_CHO);
        Assert.Equal("TTE, HONGDAN_1", HouseData.GetDeck(DECK_INDEX.MY_EAT_TEE).ToJson().GetString("deck_card_property"));
        string before = Snapshot();

        // The new object claims to lie in SUB, but that deck does not hold it.
        Assert.False(DeckLogic.MoveToDeck(new Card(M1_CAP) { DeckIndex = DECK_INDEX.SUB }, DECK_INDEX.MY_HAND));

        Assert.Equal(before, Snapshot());
    }
}
