namespace Gostop;

/// <summary>One seat's state in a game. Each bak flag belongs to the seat whose score it doubles.</summary>
public sealed class UserRaceData : IJsonWritable
{
    /// <summary>One point short of the seven that first allow a stop.</summary>
    private const int ScoreBeforeFirstGo = 6;

    public bool GoBak { get; set => LogicLog.Set(ref field, value, "GoBak changed. From {0} To {1}"); }

    public bool CapBak { get; set => LogicLog.Set(ref field, value, "CapBak changed. From {0} To {1}"); }

    public bool TenBak { get; set => LogicLog.Set(ref field, value, "TenBak changed. From {0} To {1}"); }

    public bool PeeBak { get; set => LogicLog.Set(ref field, value, "PeeBak Changed. From {0} To {1}"); }

    public int GoCount { get; set => LogicLog.Set(ref field, value, "GoCount changed. From {0} To {1}"); }

    /// <summary>The score when the turn last changed, which tells the hands made since. Setting it copies the values.</summary>
    public Score OldScore { get; set => field = value.Copy(); } = new();

    public Score Score { get; } = new();

    /// <summary>The basic score, go point included, that the seat must beat to be offered go or stop.</summary>
    public int LastGoScore
    {
        get;
        set => LogicLog.Set(ref field, value, "LastGoScore changed. From {0} To {1}");
    } = ScoreBeforeFirstGo;

    /// <summary>Shakes and bombs together.</summary>
    public int ShakeCount { get; set => LogicLog.Set(ref field, value, "ShakeCount changed. From {0} To {1}"); }

    public int BbuckCount { get; set => LogicLog.Set(ref field, value, "BbuckCount changed. From {0} To {1}"); }

    public int LastBbuckTurn { get; set => LogicLog.Set(ref field, value, "LastBbuckTurn changed. From {0} To {1}"); }

    public bool WarnGodori { get; set => LogicLog.Set(ref field, value, "WarnGodori Changed. From {0} To {1}"); }

    public bool WarnHongdan { get; set => LogicLog.Set(ref field, value, "WarnHongdan Changed. From {0} To {1}"); }

    public bool WarnChungdan { get; set => LogicLog.Set(ref field, value, "WarnChungdan Changed. From {0} To {1}"); }

    public bool WarnChodan { get; set => LogicLog.Set(ref field, value, "WarnChodan Changed. From {0} To {1}"); }

    public void WriteJson(JsonText json) => json.Open()
        .Add("go_bak", GoBak)
        .Add("cap_bak", CapBak)
        .Add("ten_bak", TenBak)
        .Add("pee_bak", PeeBak)
        .Add("go_count", GoCount)
        .Add("score", Score)
        .Add("last_go_score", LastGoScore)
        .Add("bbuck_count", BbuckCount)
        .Add("shake_count", ShakeCount)
        .Add("last_bbuck_turn", LastBbuckTurn)
        .Add("warn_godori", WarnGodori)
        .Add("warn_hongdan", WarnHongdan)
        .Add("warn_chungdan", WarnChungdan)
        .Add("warn_chodan", WarnChodan)
        .Close();

    public void ParseJson(JsonDictionary? json)
    {
        GoBak = Json.GetBool("go_bak", json);
        CapBak = Json.GetBool("cap_bak", json);
        TenBak = Json.GetBool("ten_bak", json);
        PeeBak = Json.GetBool("pee_bak", json);
        GoCount = Json.GetInt("go_count", json);
        Score.ParseJson(Json.GetDictionary("score", json));
        LastGoScore = Json.GetInt("last_go_score", json);
        BbuckCount = Json.GetInt("bbuck_count", json);
        ShakeCount = Json.GetInt("shake_count", json);
        LastBbuckTurn = Json.GetInt("last_bbuck_turn", json);
        WarnGodori = Json.GetBool("warn_godori", json);
        WarnHongdan = Json.GetBool("warn_hongdan", json);
        WarnChungdan = Json.GetBool("warn_chungdan", json);
        WarnChodan = Json.GetBool("warn_chodan", json);
    }

    public override string ToString() => Json.Serialize(this);
}
