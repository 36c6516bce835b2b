/*
 * Holds the turn, the carried-game counts, the stake and, through RaceData, the state of each
 * seat. Each Parse method takes one kind of message, overwrites the fields it covers with the
 * values sent and notifies after its last write; only a declined go leaves everything as it was.
 * ToJson writes the room under the keys that ParseJson reads, and GameLog.Begin copies the stake
 * and the counts when a game starts.
 */
using Gostop;

namespace GostopApp.Data.Match;

/// <summary>The table's mirror of the room and of both seats' race state, filled from the house's messages.</summary>
public sealed class RoomData : ValueChanged<RoomData>
{
    /// <summary>Whose turn it is. The only property whose setter notifies.</summary>
    public USER_PHASE UserPhase
    {
        get;
        set
        {
            // Assigning the turn that is already set notifies nobody.
            if (field == value)
                return;

            field = value;
            Notify(this);
        }
    }

    public USER_PHASE FirstUserPhase { get; set; }

    /// <summary>Drawn games carried into this one; each doubles the score.</summary>
    public int DrawGameCount { get; set; }

    public int NextGameCount { get; set; }

    public int ContinueNextGameCount { get; set; }

    public long MoneyPerPoint { get; set; }

    public RaceData RaceData { get; } = new();

    public void ParseJson(JsonDictionary json)
    {
        // When the turn changes, the setter notifies at this point, while the fields below still
        // hold their earlier values. The call at the end announces the complete state.
        UserPhase = json.GetEnum<USER_PHASE>("user_phase");
        FirstUserPhase = json.GetEnum<USER_PHASE>("first_user_phase");
        DrawGameCount = json.GetInt("draw_game_count");
        NextGameCount = json.GetInt("next_game_count");
        ContinueNextGameCount = json.GetInt("continue_game_count");
        MoneyPerPoint = json.GetLong("money_per_point");
        RaceData.ParseJson(json.GetDictionary("race_data"));
        Notify(this);
    }

    public void ParseScoreJson(JsonDictionary? myScore, JsonDictionary? otherScore)
    {
        RaceData.UserRaceData[USER_PHASE.MY].Score.ParseJson(myScore);
        RaceData.UserRaceData[USER_PHASE.OTHER].Score.ParseJson(otherScore);
        Notify(this);
    }

    public void ParseGostopJson(JsonDictionary json)
    {
        var seat = json.GetEnum<USER_PHASE>("user_phase");
        var go = json.GetBool("go");
        Debug.LogVerb($"go {go} userPhase {seat}");
        if (!go)
            return;

        // The message carries the total, not a step: a go_count of 2 sets 2, whatever was there
        // before.
        RaceData.UserRaceData[seat].GoCount = json.GetInt("go_count");
        Notify(this);
    }

    public void ParseRaceGoBbuckShake(JsonDictionary json)
    {
        var seat = SeatOf(json);
        seat.GoCount = json.GetInt("go_count");
        seat.BbuckCount = json.GetInt("bbuck_count");
        seat.ShakeCount = json.GetInt("shake_count");
        Notify(this);
    }

    public void ParseRaceBak(JsonDictionary json)
    {
        var seat = SeatOf(json);
        seat.CapBak = json.GetBool("cap_bak");
        seat.TenBak = json.GetBool("ten_bak");
        seat.PeeBak = json.GetBool("pee_bak");
        Notify(this);
    }

    /// <summary>
    /// The keys must stay in step with ParseJson; note that ContinueNextGameCount goes under
    /// continue_game_count.
    /// </summary>
    public JsonDictionary ToJson() => new()
    {
        ["user_phase"] = UserPhase,
        ["first_user_phase"] = FirstUserPhase,
        ["draw_game_count"] = DrawGameCount,
        ["next_game_count"] = NextGameCount,
        ["continue_game_count"] = ContinueNextGameCount,
        ["money_per_point"] = MoneyPerPoint,
        ["race_data"] = RaceData.ToJson(),
    };

    public override string ToString() => Json.Serialize(ToJson());

    /// <summary>
    /// In these messages user_phase names the seat that the values belong to. The turn in UserPhase
    /// is left alone.
    /// </summary>
    private UserRaceData SeatOf(JsonDictionary json) => RaceData.UserRaceData[json.GetEnum<USER_PHASE>("user_phase")];
}
