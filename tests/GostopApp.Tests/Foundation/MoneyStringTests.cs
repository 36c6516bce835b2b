/*
 * Pins down how MoneyString splits an amount into groups of four digits, names them with Korean
 * units and keeps only the leading groups. One test covers the text and the other the plain
 * number.
 */
using static GostopApp.Foundation.Utilities.eSTRMONEY_TYPE;

namespace GostopApp.Tests.Foundation;

public class MoneyStringTests
{
    /// <summary>
    /// A zero group is not written but still uses up a place: 1_0000_0001 in three groups reads "1억
    /// 1", in two only "1억". long.MinValue is included because its positive counterpart does not
    /// fit in a long.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, GOLD, "0냥")]
    [InlineData(1234, 2, true, COIN, "1234코인")]
    [InlineData(10_000, 2, true, NONE, "1만")]
    [InlineData(12_345, 1, true, COUNT, "1만개")]
    [InlineData(-12_345, 2, true, NONE, "-1만 2345")]
    [InlineData(99_999_999, 1, false, NONE, "9999만")]
    [InlineData(1_0000_0001, 3, true, NONE, "1억 1")]
    [InlineData(1_0000_0001, 2, true, GOLD, "1억냥")]
    [InlineData(1_2345_6789, 2, true, GOLD, "1억 2345만냥")]
    [InlineData(1_2345_6789, 3, false, NONE, "1억2345만6789")]
    [InlineData(1_0000_0001_0000, 4, true, NONE, "1조 1만")]
    [InlineData(1_2345_6789_0123, 4, true, NONE, "1조 2345억 6789만 123")]
    [InlineData(900_9999_9999_9999_9999, 2, true, GOLD, "900경 9999조냥")]
    [InlineData(long.MinValue, 2, true, NONE, "-922경 3372조")]
    [InlineData(5, 0, true, NONE, "0")]
    [InlineData(-5, 0, true, NONE, "-0")]
    public void Money_reads_in_groups_of_four_digits(long money, int groups, bool space, eSTRMONEY_TYPE word, string expected) =>
        Assert.Equal(expected, MoneyString.getDivMoneyString(money, groups, space, word));

    /// <summary>
    /// Groups count from the highest one in use, and the cut goes toward zero: -1_9999_9999 in one
    /// group gives -1, not -2.
    /// </summary>
    [Theory]
    [InlineData(1_2345_6789, 2, 1_2345)]
    [InlineData(-1_9999_9999, 1, -1)]
    [InlineData(9999_9999, 2, 9999_9999)]
    [InlineData(5, 0, 0)]
    public void Leading_groups_are_cut_without_rounding(long money, int groups, long expected) =>
        Assert.Equal(expected, MoneyString.getDivMoney(money, groups));
}
