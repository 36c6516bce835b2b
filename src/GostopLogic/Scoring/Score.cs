namespace Gostop;

/// <summary>Every part of one seat's score and every multiplier. <see cref="ScoreRules"/> works them out.</summary>
public sealed class Score
{
    public Score() => Reset();

    /// <summary>The basic score times every multiplier.</summary>
    public int TotalScore { get; set; }

    /// <summary>Card points, go points and mission points.</summary>
    public int BasicScore { get; set; }

    public int CapScore { get; set; }

    public int GodoriScore { get; set; }

    public int TenScore { get; set; }

    public int HongDanScore { get; set; }

    public int ChungDanScore { get; set; }

    public int ChoDanScore { get; set; }

    public int TeeScore { get; set; }

    public int PeeScore { get; set; }

    public int GoScore { get; set; }

    public int GoMulti { get; set; }

    public int ShakeMulti { get; set; }

    public int CapBakMulti { get; set; }

    public int TenBakMulti { get; set; }

    public int PeeBakMulti { get; set; }

    public int GoBakMulti { get; set; }

    public int DrawGameMulti { get; set; }

    public int NextGameMulti { get; set; }

    public int MissionMulti { get; set; }

    public int MissionScore { get; set; }

    public void Reset()
    {
        TotalScore = BasicScore = CapScore = GodoriScore = TenScore = 0;
        HongDanScore = ChungDanScore = ChoDanScore = TeeScore = PeeScore = GoScore = MissionScore = 0;
        GoMulti = ShakeMulti = CapBakMulti = TenBakMulti = PeeBakMulti = GoBakMulti = 1;
        DrawGameMulti = NextGameMulti = MissionMulti = 1;
    }

    public JsonDictionary ToJson() => new(capacity: 21)
    {
        ["total_score"] = TotalScore,
        ["basic_score"] = BasicScore,
        ["cap_score"] = CapScore,
        ["godori_score"] = GodoriScore,
        ["ten_score"] = TenScore,
        ["hongdan_score"] = HongDanScore,
        ["chungdan_score"] = ChungDanScore,
        ["chodan_score"] = ChoDanScore,
        ["tee_score"] = TeeScore,
        ["pee_score"] = PeeScore,
        ["go_score"] = GoScore,
        ["go_multi"] = GoMulti,
        ["shake_multi"] = ShakeMulti,
        ["capbak_multi"] = CapBakMulti,
        ["tenbak_multi"] = TenBakMulti,
        ["peebak_multi"] = PeeBakMulti,
        ["gobak_multi"] = GoBakMulti,
        ["drawgame_multi"] = DrawGameMulti,
        ["nextgame_multi"] = NextGameMulti,
        ["mission_multi"] = MissionMulti,
        ["mission_score"] = MissionScore,
    };

    /// <summary>Fills the record in place. A missing key reads as 0, even for a multiplier.</summary>
    public void ParseJson(JsonDictionary? json)
    {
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

    public override string ToString() => ToJson().ToString();
}
