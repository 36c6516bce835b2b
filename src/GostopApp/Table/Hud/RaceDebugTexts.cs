/*
 * Turns a seat's race state and score into one-line texts, which DealerUI hands to the debug view.
 * Entries pass through Flags or Values, which drop whatever is unset or at its neutral value, so
 * only the notable ones are left to read.
 */
using Gostop;

namespace GostopApp.Table.Hud;

/// <summary>The state of the race, spelt out for developers.</summary>
internal static class RaceDebugTexts
{
    /// <summary>What a seat's last go score is until it calls go.</summary>
    private const int NoGoScore = 6;

    /// <summary>
    /// With GoBak set, a last go score of 7 and no bbuck turn, this gives "박: 고박  / 마지막고점수:7 ".
    /// </summary>
    internal static string Race(UserRaceData seat) =>
        "박: " + Flags(("고박", seat.GoBak), ("광박", seat.CapBak), ("멍박", seat.TenBak), ("피박", seat.PeeBak))
        + " / " + Values(unless: NoGoScore, ("마지막고점수", seat.LastGoScore))
        + Values(unless: 0, ("마지막뻑턴", seat.LastBbuckTurn));

    internal static string Score(Score score) =>
        $"점수 총:{score.TotalScore} 본:{score.BasicScore} {Parts(score)} / 배수 {Multipliers(score)}";

    private static string Parts(Score score) => Values(
        unless: 0,
        ("광", score.CapScore), ("새", score.GodoriScore), ("끗", score.TenScore),
        ("홍", score.HongDanScore), ("청", score.ChungDanScore), ("초", score.ChoDanScore), ("띠", score.TeeScore),
        ("피", score.PeeScore), ("고", score.GoScore), ("미", score.MissionScore));

    /// <summary>
    /// The neutral value is 1 here, not 0 as for points, since multiplying by 1 changes nothing.
    /// </summary>
    private static string Multipliers(Score score) => Values(
        unless: 1,
        ("고", score.GoMulti), ("흔", score.ShakeMulti),
        ("광박", score.CapBakMulti), ("멍박", score.TenBakMulti), ("피박", score.PeeBakMulti), ("고박", score.GoBakMulti),
        ("나가리", score.DrawGameMulti), ("다음판2배", score.NextGameMulti), ("미", score.MissionMulti));

    private static string Flags(params (string Label, bool IsSet)[] flags) =>
        string.Concat(flags.Where(flag => flag.IsSet).Select(flag => flag.Label + " "));

    /// <summary>
    /// GoMulti 2 and ShakeMulti 1 with unless 1 give "고:2 "; if nothing differs, the text is empty.
    /// </summary>
    private static string Values(int unless, params (string Label, int Value)[] entries) =>
        string.Concat(entries.Where(entry => entry.Value != unless).Select(entry => $"{entry.Label}:{entry.Value} "));
}
