using Gostop;

namespace GostopApp.Screens.Tutorial.Lessons;

/// <summary>The whole deck, month by month.</summary>
internal sealed class MonthsLesson : Lesson
{
    private const int CardsInMonth = 4;

    /// <summary>
    /// The position is the month less one, and Month derives both the cards and the caption from
    /// it, so the order matters.
    /// </summary>
    private static readonly string[] Plants = ["소나무", "매화", "벚꽃", "등나무", "난초", "모란", "싸리", "억새", "국화", "단풍", "오동", "비"];

    public MonthsLesson()
        : base("같은 달끼리 짝이에요", "화투는 열두 달, 달마다 [4장]씩이에요.\n그림이 낯설면 [왼쪽 위 숫자]만 보세요.\n숫자가 같으면 짝이에요.") =>
        Picture.Add(new Grid(columns: 3, cellSize: new(286, 236)) { Children = [.. Plants.Select(Month)] });

    /// <summary>
    /// Relies on CARD_INDEX numbering the deck from 0 with four cards to a month. For the eighth
    /// plant month is 7, which gives cards 28 to 31 and the caption number 8.
    /// </summary>
    private static Node Month(string plant, int month) => new Column(gap: 6)
    {
        Children =
        [
            Figures.Cards(0.48f, 264, [.. Enumerable.Range(month * CardsInMonth, CardsInMonth).Cast<CARD_INDEX>()]),
            new Label(Theme.Caption, $"{month + 1}월 {plant}"),
        ],
    };
}
