/*
 * Builds the two scoring pages out of plain Lesson objects, since neither needs a clip or a class
 * of its own. Each hands four rows to FactRow.List, and the private Row helper turns a list of
 * cards into the figure at a row's left.
 */
using Gostop;
using static Gostop.CARD_INDEX;

namespace GostopApp.Screens.Tutorial.Lessons;

/// <summary>The two ways to points: many cards of a kind, and the sets of three.</summary>
internal static class ScoringLessons
{
    /// <summary>
    /// FactRow's height is a quarter of the picture less the gaps, (980 - 36) / 4 = 236, so a fifth
    /// row would overflow the page.
    /// </summary>
    public static Lesson Kinds() => new(
        "종류별로 모으면 점수가 나요",
        "먹은 패는 [네 종류]로 알아서 나뉘어요.\n점수도 자동으로 계산되니\n외우지 않아도 괜찮아요.",
        FactRow.List(
            Row("광", Hue.Gold, "3장에 3점", "4장은 [4점], 5장은 [15점]\n비광(12월)이 낀 3장은 2점",
                M1_CAP, M3_CAP, M8_CAP, M11_CAP, M12_CAP_BE),
            Row("열끗", Hue.Green, "5장에 1점", "동물이나 물건이 그려진 패\n한 장 늘 때마다 [+1점]",
                M5_TEN, M6_TEN, M7_TEN_PIG, M9_TEN_GUKJIN, M10_TEN),
            Row("띠", Hue.Red, "5장에 1점", "띠가 그려진 패\n한 장 늘 때마다 [+1점]",
                M1_TEE_HONG, M4_TEE_CHO, M6_TEE_CHUNG, M7_TEE_CHO, M10_TEE_CHUNG),
            Row("피", Hue.Silver, "10장에 1점", "쌍피는 2장, 쓰리피는 3장 몫\n한 장 늘 때마다 [+1점]",
                M2_PEE1, M5_PEE1, M9_PEE1, M11_D_PEE, B_T_PEE)));

    /// <summary>
    /// The months in each text and the cards beside it are written separately and have to be
    /// changed together.
    /// </summary>
    public static Lesson Sets() => new(
        "이 세 장은 꼭 노리세요",
        "정해진 [세 장]을 다 모으면 점수를 더 받아요.\n상대가 두 장을 모았다면\n남은 한 장을 [먼저 먹어] 막으세요.",
        FactRow.List(
            Row("고도리", Hue.Gold, "5점", "새가 그려진 열끗\n[2월, 4월, 8월]", M2_TEN_GODORI, M4_TEN_GODORI, M8_TEN_GODORI),
            Row("홍단", Hue.Red, "3점", "글씨가 있는 빨간 띠\n[1월, 2월, 3월]", M1_TEE_HONG, M2_TEE_HONG, M3_TEE_HONG),
            Row("청단", Hue.Blue, "3점", "파란 띠\n[6월, 9월, 10월]", M6_TEE_CHUNG, M9_TEE_CHUNG, M10_TEE_CHUNG),
            Row("초단", Hue.Green, "3점", "글씨가 없는 빨간 띠\n[4월, 5월, 7월]", M4_TEE_CHO, M5_TEE_CHO, M7_TEE_CHO)));

    /// <summary>
    /// The cards share FactRow.FigureWidth, so longer lists overlap more instead of running into
    /// the text.
    /// </summary>
    private static FactRow Row(string name, Hue hue, string worth, string detail, params CARD_INDEX[] cards) =>
        new(name, hue, worth, detail, Figures.Cards(0.53f, FactRow.FigureWidth, cards));
}
