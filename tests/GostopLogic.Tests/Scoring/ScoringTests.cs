/*
 * Checks CardLogicScore by placing captured cards directly, without playing a game. Each test
 * gives cards to the seats, calls CalcScore once and reads the score from the race data, so cards
 * and counts must be set before the call.
 */
namespace Gostop.Tests;

public sealed class ScoringTests : RulesTest
{
    /// <summary>
    /// Five cards that count as nine: they score 0, and one more plain card makes the first point.
    /// The six of SevenJunk count as seven, the last number at which the loser pays double.
    /// </summary>
    private const string NineJunk = "B_T_PEE B_D_PEE M11_D_PEE M1_PEE1 M1_PEE2";
    private const string SevenJunk = "M12_D_PEE M2_PEE1 M2_PEE2 M3_PEE1 M3_PEE2 M4_PEE1";

    [Theory]
    [InlineData("M1_CAP M3_CAP", "", 0, 0)]
    [InlineData("M1_CAP M3_CAP M12_CAP_BE", "M8_CAP", 2, 2)]
    [InlineData("M1_CAP M3_CAP M8_CAP", "", 3, 6)]
    [InlineData("M1_CAP M3_CAP M8_CAP M12_CAP_BE", "M11_CAP", 4, 4)]
    [InlineData("M1_CAP M3_CAP M8_CAP M11_CAP M12_CAP_BE", "", 15, 30)]
    [InlineData("M2_TEN_GODORI M4_TEN_GODORI M8_TEN_GODORI M5_TEN", "", 5, 5)]
    [InlineData("M2_TEN_GODORI M5_TEN M6_TEN M7_TEN_PIG M9_TEN_GUKJIN M10_TEN", "", 2, 2)]
    [InlineData("M2_TEN_GODORI M5_TEN M6_TEN M7_TEN_PIG M9_TEN_GUKJIN M10_TEN M12_TEN", "", 3, 6)]
    [InlineData("M4_TEE_CHO M5_TEE_CHO M12_TEE_CHO", "", 0, 0)]
    [InlineData("M4_TEE_CHO M5_TEE_CHO M7_TEE_CHO M6_TEE_CHUNG M9_TEE_CHUNG M10_TEE_CHUNG", "", 8, 8)]
    [InlineData(NineJunk, "M2_PEE1", 0, 0)]
    [InlineData(NineJunk + " M5_PEE1", "", 1, 1)]
    [InlineData(NineJunk + " M5_PEE1", SevenJunk, 1, 2)]
    [InlineData(NineJunk + " M5_PEE1", SevenJunk + " M4_PEE2", 1, 1)]
    public void RowsScoreAndBaksDouble(string mine, string others, int basic, int total)
    {
        Give(MY, Parse(mine));
        Give(OTHER, Parse(others));

        CardLogicScore.CalcScore();

        Assert.Equal((basic, total), (RaceOf(MY).Score.BasicScore, RaceOf(MY).Score.TotalScore));
    }

    /// <summary>
    /// The three cards are worth 3 points. Two goes make 5, three make (3 + 3) * 2, and five with
    /// two shakes make (3 + 5) * 8 * 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5)]
    [InlineData(3, 0, 6 * 2)]
    [InlineData(5, 2, 8 * 8 * 4)]
    public void GoesAddAndFromTheThirdDoubleAsDoShakes(int goes, int shakes, int total)
    {
        Give(OTHER, M1_TEE_HONG, M2_TEE_HONG, M3_TEE_HONG);
        (RaceOf(OTHER).GoCount, RaceOf(OTHER).ShakeCount) = (goes, shakes);

        CardLogicScore.CalcScore();

        Assert.Equal(total, RaceOf(OTHER).Score.TotalScore);
    }

    /// <summary>
    /// An empty string yields no cards; without RemoveEmptyEntries it would yield one empty name,
    /// which Enum.Parse rejects.
    /// </summary>
    private static IEnumerable<CARD_INDEX> Parse(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<CARD_INDEX>);
}
