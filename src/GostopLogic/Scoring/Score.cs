/*
 * Holds one seat's points and multipliers as plain values that ScoreRules fills in and the client
 * receives as JSON. The points add up to BasicScore, and the multipliers turn that into
 * TotalScore. Nothing here recalculates: setting one part leaves the sums as they were. WriteJson
 * and ParseJson share the same key names, so a key must be changed in both.
 */
namespace Gostop;

/// <summary>Every part of one seat's score and every multiplier. <see cref="ScoreRules"/> works them out.</summary>
public sealed class Score : IJsonWritable
{
    public Score() => Reset();

    /// <summary>The basic score times every multiplier.</summary>
    public int TotalScore { get; set; }

    /// <summary>Card points, go points and mission points.</summary>
    public int BasicScore { get; set; }

    /// <summary>
    /// 15, 4, 3 or 2 points by the hand of CAP cards, or 0 without one.
    /// </summary>
    public int CapScore { get; set; }

    public int GodoriScore { get; set; }

    /// <summary>
    /// One point for five cards of the row and one more for each further card. TeeScore follows the
    /// same scale.
    /// </summary>
    public int TenScore { get; set; }

    public int HongDanScore { get; set; }

    public int ChungDanScore { get; set; }

    public int ChoDanScore { get; set; }

    public int TeeScore { get; set; }

    /// <summary>
    /// Counted from the junk value of the row, not its number of cards: a value of 12 gives 3
    /// points.
    /// </summary>
    public int PeeScore { get; set; }

    /// <summary>
    /// One point for each go called, including those that also double the score.
    /// </summary>
    public int GoScore { get; set; }

    /// <summary>
    /// Stays 1 for up to two goes, then is 2 at three, 4 at four and 8 at five.
    /// </summary>
    public int GoMulti { get; set; }

    public int ShakeMulti { get; set; }

    public int CapBakMulti { get; set; }

    public int TenBakMulti { get; set; }

    public int PeeBakMulti { get; set; }

    public int GoBakMulti { get; set; }

    /// <summary>
    /// Doubles for each drawn game counted, up to HouseData.MaxDrawGameCount. NextGameMulti works
    /// alike with its own limit.
    /// </summary>
    public int DrawGameMulti { get; set; }

    public int NextGameMulti { get; set; }

    public int MissionMulti { get; set; }

    /// <summary>
    /// Part of the basic score, so the multipliers apply to it too.
    /// </summary>
    public int MissionScore { get; set; }

    public void Reset()
    {
        TotalScore = BasicScore = CapScore = GodoriScore = TenScore = 0;
        HongDanScore = ChungDanScore = ChoDanScore = TeeScore = PeeScore = GoScore = MissionScore = 0;
        // Multipliers rest at 1, the neutral value of a product. Left at the default 0, they would
        // describe a total of nothing.
        GoMulti = ShakeMulti = CapBakMulti = TenBakMulti = PeeBakMulti = GoBakMulti = 1;
        DrawGameMulti = NextGameMulti = MissionMulti = 1;
    }

    /// <summary>An independent copy, which later scoring does not change.</summary>
    public Score Copy() => (Score)MemberwiseClone();

    public void WriteJson(JsonText json) => json.Open()
        .Add("total_score", TotalScore)
        .Add("basic_score", BasicScore)
        .Add("cap_score", CapScore)
        .Add("godori_score", GodoriScore)
        .Add("ten_score", TenScore)
        .Add("hongdan_score", HongDanScore)
        .Add("chungdan_score", ChungDanScore)
        .Add("chodan_score", ChoDanScore)
        .Add("tee_score", TeeScore)
        .Add("pee_score", PeeScore)
        .Add("go_score", GoScore)
        .Add("go_multi", GoMulti)
        .Add("shake_multi", ShakeMulti)
        .Add("capbak_multi", CapBakMulti)
        .Add("tenbak_multi", TenBakMulti)
        .Add("peebak_multi", PeeBakMulti)
        .Add("gobak_multi", GoBakMulti)
        .Add("drawgame_multi", DrawGameMulti)
        .Add("nextgame_multi", NextGameMulti)
        .Add("mission_multi", MissionMulti)
        .Add("mission_score", MissionScore)
        .Close();

    /// <summary>Fills the record in place. A missing key reads as 0, even for a multiplier.</summary>
    public void ParseJson(JsonDictionary? json)
    {
        // The totals are taken as sent and not checked against the parts.
        TotalScore = Json.GetInt("total_score", json);
        BasicScore = Json.GetInt("basic_score", json);
        CapScore = Json.GetInt("cap_score", json);
        GodoriScore = Json.GetInt("godori_score", json);
        TenScore = Json.GetInt("ten_score", json);
        HongDanScore = Json.GetInt("hongdan_score", json);
        ChungDanScore = Json.GetInt("chungdan_score", json);
        ChoDanScore = Json.GetInt("chodan_score", json);
        TeeScore = Json.GetInt("tee_score", json);
        PeeScore = Json.GetInt("pee_score", json);
        GoScore = Json.GetInt("go_score", json);
        GoMulti = Json.GetInt("go_multi", json);
        ShakeMulti = Json.GetInt("shake_multi", json);
        CapBakMulti = Json.GetInt("capbak_multi", json);
        TenBakMulti = Json.GetInt("tenbak_multi", json);
        PeeBakMulti = Json.GetInt("peebak_multi", json);
        GoBakMulti = Json.GetInt("gobak_multi", json);
        DrawGameMulti = Json.GetInt("drawgame_multi", json);
        NextGameMulti = Json.GetInt("nextgame_multi", json);
        MissionMulti = Json.GetInt("mission_multi", json);
        MissionScore = Json.GetInt("mission_score", json);
    }

    /// <summary>
    /// The logged text is the same JSON that WriteJson produces.
    /// </summary>
    public override string ToString() => Json.Serialize(this);
}
