/*
 * Words a winner's score as a short sum or as a detailed list of terms. Points and Multipliers
 * pair each part of the score with its name, in the order of display, and the other methods
 * filter, join or multiply those pairs. ScoreBreakdown parses the detailed text again, so signs,
 * the units 점 and 배 and the line break have to stay in step with its pattern.
 */
using System.Text;
using System.Text.RegularExpressions;
using Gostop;
using static Gostop.GAME_RESULT_TYPE;

namespace GostopApp.Screens.Results.Popups;

/// <summary>The texts that explain a winner's score and money.</summary>
public static partial class ScoreText
{
    /// <summary>
    /// Factors of 2 and 2 with the rest at 1 give 4. A factor that doesn't apply has to be 1, since
    /// a 0 would wipe out the product.
    /// </summary>
    public static int GetMultiple(Score score) => Multipliers(score).Aggregate(1, (product, item) => product * item.Value);

    public static string GetSimpleScoreText(Score score) => GetMultiple(score) is var multiple and > 1
        ? $"{score.BasicScore}점 x {multiple}배 = 총 {score.TotalScore}점"
        : $"{score.BasicScore}점 = 총 {score.TotalScore}점";

    /// <summary>A line of what adds up and a line of what multiplies: "삼광3점+피2점+고1점", "x고2배".</summary>
    public static string GetDetailScoreText(GAME_RESULT_TYPE type, Score score)
    {
        var text = new StringBuilder();
        // These two wins put the total score in front as a term of its own; the ordinary points,
        // if there are any, follow it.
        if (type is MY_WIN_FOURCARD or OTHER_WIN_FOURCARD)
            AppendScorePlus(text, $"총통{score.TotalScore}");
        else if (type is MY_WIN_THREE_BBUCK or OTHER_WIN_THREE_BBUCK)
            AppendScorePlus(text, $"세번뻑{score.TotalScore}");

        foreach (var (name, points) in Points(score).Where(item => item.Value >= 1))
            AppendScorePlus(text, $"{name}{points}");
        // The break is written only after points. The multipliers then find a builder that isn't
        // empty, so their line begins with a sign, as in "x고2배"; without points the text starts
        // directly with "고2배".
        if (text.Length > 0)
            text.AppendLine();
        foreach (var (name, factor) in Multipliers(score).Where(item => item.Value >= 2))
            AppendScoreMultiple(text, $"{name}{factor}");
        return text.ToString();
    }

    /// <summary>
    /// Whether the builder is empty decides on the sign, so pass the builder of the whole text and
    /// not a fresh one per term.
    /// </summary>
    public static void AppendScorePlus(StringBuilder builder, string text) =>
        builder.Append(builder.Length > 0 ? "+" : "").Append(text).Append('점');

    public static void AppendScoreMultiple(StringBuilder builder, string text) =>
        builder.Append(builder.Length > 0 ? "x" : "").Append(text).Append('배');

    /// <summary>Sets the sign and the unit words a little smaller than the digits.</summary>
    public static string ConvertMoneyStringToPlusMoneyFormat(string text) => NotDigits().Replace(text, "<size=90%>$0</size>");

    private static (string Name, int Value)[] Points(Score score) =>
    [
        (BrightsName(score.CapScore), score.CapScore), ("고도리", score.GodoriScore), ("홍단", score.HongDanScore),
        ("청단", score.ChungDanScore), ("초단", score.ChoDanScore), ("열끗", score.TenScore), ("띠", score.TeeScore),
        ("피", score.PeeScore), ("고", score.GoScore),
    ];

    private static (string Name, int Value)[] Multipliers(Score score) =>
    [
        ("다음판", score.NextGameMulti), ("나가리", score.DrawGameMulti), ("고", score.GoMulti), ("흔들기", score.ShakeMulti),
        ("미션", score.MissionMulti), ("광박", score.CapBakMulti), ("멍박", score.TenBakMulti), ("피박", score.PeeBakMulti),
        ("고박", score.GoBakMulti),
    ];

    /// <summary>
    /// The name follows from the points, not from a number of cards. A score of 0 comes out as
    /// "X광", which the detailed text drops because it lists only values from 1.
    /// </summary>
    private static string BrightsName(int points) => points switch
    {
        2 => "비삼광",
        3 => "삼광",
        4 => "사광",
        15 => "오광",
        _ => "X광",
    };

    /// <summary>
    /// Matches each run without digits or spaces, so "+3만 500원" has "+", "만" and "원" wrapped one by
    /// one while digits and spaces keep their size.
    /// </summary>
    [GeneratedRegex(@"[^\d\s]+")]
    private static partial Regex NotDigits();
}
