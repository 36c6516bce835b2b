/*
 * Checks how junk is picked to settle a debt when cards are worth one, two or three. Each row of
 * digits is turned into real cards, given to the opponent and passed to TakePee, and the picks are
 * mapped back to positions in the row.
 */
namespace Gostop.Tests;

public sealed class TakePeeTests : RulesTest
{
    /// <summary>A row is written as its cards' values, oldest first; the taken cards as their positions in it.</summary>
    [Theory]
    [InlineData("11", 0, "", 0)]
    [InlineData("", 2, "", 2)]
    [InlineData("11", 3, "01", 1)]
    [InlineData("1232", 1, "0", 0)]
    [InlineData("23", 1, "0", -1)]
    [InlineData("3", 1, "0", -2)]
    [InlineData("211", 2, "21", 0)]
    [InlineData("121", 2, "1", 0)]
    [InlineData("1231", 2, "30", 0)]
    [InlineData("231", 2, "0", 0)]
    [InlineData("31", 2, "0", -1)]
    [InlineData("3112", 3, "32", 0)]
    [InlineData("1132", 4, "310", 0)]
    [InlineData("322", 3, "0", 0)]
    [InlineData("222", 5, "210", -1)]
    [InlineData("1112111", 4, "6542", 0)]
    [InlineData("221", 4, "10", 0)]
    [InlineData("32", 4, "01", -1)]
    public void TheAmountIsMetAsExactlyAsPossibleFromTheLatestCards(string row, int owed, string taken, int stillOwed)
    {
        // The digit is the worth of a card. Queues hand out a different card for each repeat,
        // which limits a row to six ones, three twos and a single three.
        var spare = new Dictionary<char, Queue<CARD_INDEX>>
        {
            ['1'] = new([M1_PEE1, M2_PEE1, M3_PEE1, M4_PEE1, M5_PEE1, M6_PEE1]),
            ['2'] = new([M11_D_PEE, M12_D_PEE, B_D_PEE]),
            ['3'] = new([B_T_PEE]),
        };
        CARD_INDEX[] cards = [.. row.Select(value => spare[value].Dequeue())];
        Give(OTHER, cards);

        // The return value is the debt left: "11" owing 3 leaves 1, and "23" owing 1 must give up
        // the 2 and returns -1. "1231" owing 2 pays with two ones, positions 3 and 0, and spares
        // the 2.
        Assert.Equal(stillOwed, CardLogicTakePee.TakePee(owed, MY, out List<Card> result));

        Assert.Equal(taken, string.Concat(result.Select(card => cards.IndexOf(card.Index))));
        // The cards must really have moved to the taker's junk row, in the order picked.
        Assert.Equal(result.Select(card => card.Index), CardsIn(DECK_INDEX.MY_EAT_PEE));
    }
}
