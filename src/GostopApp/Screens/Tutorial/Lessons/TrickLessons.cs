/*
 * Builds two reference pages of four rows each, using the same FactRow layout as the scoring
 * pages. For the steals, From captions a group of cards with its source and Meeting joins the
 * groups with plus signs; for the doubles, Doubling shows one run of cards.
 */
using Gostop;
using static Gostop.CARD_INDEX;

namespace GostopApp.Screens.Tutorial.Lessons;

/// <summary>What a player meets soon after the basics: the turns that take junk, and what doubles a win.</summary>
internal static class TrickLessons
{
    /// <summary>
    /// Meeting puts a plus before every source and drops the first, so two sources become card,
    /// plus, card. The groups show the counts in the text: 2 + 1 + 1 and 1 + 3 make four cards,
    /// while the third row stops at three.
    /// </summary>
    public static Lesson Steals() => new(
        "상대의 피를 뺏어 오세요",
        "이런 순간에는 [상대의 피]를 가져와요.\n바닥의 패를 남김없이 먹는\n[싹쓸이]도 마찬가지예요.",
        FactRow.List(
            new("쪽", Hue.Pink, "", "짝 없이 낸 패에\n[뒤집은 패]가 딱 맞았어요.", Meeting(From("낸 패", M2_PEE1), From("더미", M2_TEN_GODORI))),
            new("따닥", Hue.Orange, "", "같은 달 [네 장]을\n한 차례에 다 먹었어요.",
                Meeting(From("바닥", M6_PEE1, M6_PEE2), From("낸 패", M6_TEN), From("더미", M6_TEE_CHUNG))),
            new("뻑", Hue.Violet, "", "세 장이 겹치면 바닥에 묶여요.\n[나중에 먹는 쪽]이 피를 뺏어요.",
                Meeting(From("바닥", M5_PEE1), From("낸 패", M5_TEN), From("더미", M5_TEE_CHO))),
            new("폭탄", Hue.Red, "", "같은 달을 [한꺼번에] 내서\n네 장을 다 먹어요.",
                Meeting(From("바닥", M10_PEE1), From("낸 패", M10_PEE2, M10_TEE_CHUNG, M10_TEN)))));

    /// <summary>
    /// Each row shows just as many cards as its rule asks of the player: 10, 3, 7 and 3.
    /// </summary>
    public static Lesson Doubles() => new(
        "두 배로 크게 이기세요",
        "겹치면 [4배, 8배]로 불어나요.\n상대의 돈을 모두 따면 [레벨 업]!\n다음 상대가 기다리고 있어요.",
        FactRow.List(
            Doubling("피박", Hue.Silver, "내 피는 [10장 이상],\n상대 피는 1~7장일 때",
                M1_PEE1, M2_PEE1, M3_PEE1, M4_PEE1, M5_PEE1, M6_PEE1, M7_PEE1, M8_PEE1, M9_PEE1, M10_PEE1),
            Doubling("광박", Hue.Gold, "내 광은 [3장 이상],\n상대 광은 하나도 없을 때", M1_CAP, M3_CAP, M8_CAP),
            Doubling("멍박", Hue.Green, "열끗을 [7장 이상]\n모았을 때",
                M2_TEN_GODORI, M4_TEN_GODORI, M5_TEN, M6_TEN, M7_TEN_PIG, M12_TEN, M10_TEN),
            Doubling("흔들기", Hue.Blue, "손에 든 같은 달 [3장]을\n보여 줄 때, 폭탄을 낼 때", M9_PEE1, M9_TEE_CHUNG, M9_TEN_GUKJIN)));

    private static FactRow Doubling(string name, Hue hue, string detail, params CARD_INDEX[] cards) =>
        new(name, hue, "2배", detail, Figures.Cards(0.53f, FactRow.FigureWidth, cards));

    /// <summary>Cards of one month that come together, with a plus between their sources.</summary>
    private static Row Meeting(params Node[] sources) => new(gap: 4)
    {
        Children = [.. sources.SelectMany(source => new[] { new Label(Theme.Heading, "+"), source }).Skip(1)],
    };

    /// <summary>
    /// One card gets 95 units and each further one 40 more, so groups overlap evenly whatever their
    /// size. Three groups of 2, 1 and 1 take at most 325 of the 390 units a figure has, leaving
    /// room for the pluses.
    /// </summary>
    private static Column From(string source, params CARD_INDEX[] cards) => new(gap: 4)
    {
        Children =
        [
            Figures.Cards(0.43f, 55 + 40 * cards.Length, cards),
            new Label(Theme.Small with { Size = 28, Font = Fonts.Bold }, source),
        ],
    };
}
