/*
 * Turns a Score into the text beside each capture row: the sum first, then the sources that gave
 * points.
 */
using Gostop;

namespace GostopApp.Screens.Captures;

/// <summary>Words each capture row's points: their sum, and in grey what they come from.</summary>
public static class ScoreTexts
{
    public static string Nothing => Itemised();

    /// <summary>
    /// Any other score, 0 included, is worded as a bare sum without a source.
    /// </summary>
    public static string Cap(Score score) => score.CapScore switch
    {
        2 => Itemised(("비삼광", 2)),
        3 => Itemised(("삼광", 3)),
        4 => Itemised(("사광", 4)),
        15 => Itemised(("오광", 15)),
        var points => $"{points}점",
    };

    public static string Ten(Score score) => Itemised(("열끗", score.TenScore), ("고도리", score.GodoriScore));

    public static string Tee(Score score) =>
        Itemised(("띠", score.TeeScore), ("홍단", score.HongDanScore), ("청단", score.ChungDanScore), ("초단", score.ChoDanScore));

    public static string Pee(Score score) => Itemised(("피", score.PeeScore));

    /// <summary>
    /// Sources without points are left out: 열끗 1 and 고도리 5 give "6점" with "(열끗1점, 고도리5점)" in grey,
    /// while no points at all give just "0점".
    /// </summary>
    private static string Itemised(params (string Name, int Points)[] items)
    {
        var sum = $"{items.Sum(item => item.Points)}점";
        var sources = string.Join(", ", items.Where(item => item.Points > 0).Select(item => $"{item.Name}{item.Points}점"));
        return sources == "" ? sum : $"{sum} <color=#ababab>({sources})</color>";
    }
}
