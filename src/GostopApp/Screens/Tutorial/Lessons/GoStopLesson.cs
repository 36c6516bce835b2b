/*
 * Works through an example score of seven and sets the two possible calls side by side beneath it.
 * The constructor builds the sum from Term and Plus, the two panels from Choice, and then adds a
 * button under the text that runs the action it was given.
 */
using Gostop;
using static Gostop.CARD_INDEX;
using static GostopApp.Screens.Tutorial.Figures;

namespace GostopApp.Screens.Tutorial.Lessons;

/// <summary>Adds a hand up to seven points, and sets out the choice that follows.</summary>
internal sealed class GoStopLesson : Lesson
{
    public GoStopLesson(Action startGame)
        : base("7점이 나면 고? 스톱?", "여기까지 알면 바로 칠 수 있어요!")
    {
        // The three terms must add up to the 7 on the badge: 3 for the brights, 3 for the blue
        // ribbons and 1 for junk, where six single cards and two doubles count as ten. The panels
        // are 412 wide and centred at 216 either side, which leaves 20 between them.
        Picture.Children =
        [
            new Row(gap: 8)
            {
                Y = 340,
                Children =
                [
                    Term("광 3점", M1_CAP, M3_CAP, M8_CAP),
                    Plus(),
                    Term("청단 3점", M6_TEE_CHUNG, M9_TEE_CHUNG, M10_TEE_CHUNG),
                    Plus(),
                    Term("피 1점", M1_PEE1, M2_PEE1, M4_PEE1, M5_PEE1, M7_PEE1, M10_PEE1, M12_D_PEE, M11_D_PEE),
                ],
            },
            Arrow(new(-90, 90), new(-200, 10)),
            Arrow(new(90, 90), new(200, 10)),
            Points(7, size: 190).Placed(0, 115),
            Choice("고", Hue.Red, "계속 쳐서 더 크게!", "점수를 더 내면 또 골라요.\n고마다 +1점, 3고부터 2배\n하지만 역전패하면\n고박으로 2배를 잃어요.").Placed(-216, -240),
            Choice("스톱", Hue.Blue, "지금 바로 승리!", "판을 여기서 끝내고\n점수만큼 돈을 받아요.\n상대가 바짝 쫓아오면\n스톱이 안전해요.").Placed(216, -240),
        ];
        Notes.Add(Buttons.Accent("지금 한 판 치기", startGame, new(440, 104)).WithSound());
    }

    /// <summary>
    /// Every term gets the same 232 units for its cards, so Figures.Cards spreads three of them
    /// wider than the eight junk cards.
    /// </summary>
    private static Column Term(string worth, params CARD_INDEX[] cards) =>
        new(gap: 8) { Children = [Cards(0.48f, 232, cards), new Label(Theme.SmallMoney, worth)] };

    private static Label Plus() => new(Theme.Money, "+");

    private static Panel Choice(string call, Hue hue, string gist, string detail) => new(Theme.Plate)
    {
        Size = new(412, 450),
        Children =
        [
            new Label(Theme.Lettering(hue, 110), call) { Y = 135 },
            new Label(Theme.LightStrong with { Color = Theme.Highlight }, gist) { Y = 36 },
            new Label(Theme.LightBody with { Size = 32, LineSpacing = 1.35f }, detail) { Y = -95 },
        ],
    };
}
