namespace Gostop;

/// <summary>The state of one game beyond where its cards lie. A client mirrors it from the room messages.</summary>
public sealed class RaceData : IJsonWritable
{
    public RaceData() => Reset();

    public Dictionary<USER_PHASE, UserRaceData> UserRaceData { get; } = [];

    /// <summary>Starts at 1 and rises each time the turn comes back to the seat that started.</summary>
    public int TurnCount { get; set => LogicLog.Set(ref field, value, "TurnCount changed. From {0} To {1}"); }

    public GUKJIN_TYPE GukjinMoved { get; set => LogicLog.Set(ref field, value, "GukjinMove changed. From {0} To {1}"); }

    public USER_PHASE UserGukjinOwned { get; set => LogicLog.Set(ref field, value, "UserGukjinOwned changed. From {0} To {1}"); }

    public FOURCARD_TYPE FourCardType { get; set => LogicLog.Set(ref field, value, "FourCardType changed. From {0} To {1}"); }

    /// <summary>The ppeok piles standing on the floor, oldest first.</summary>
    public List<BbuckInfo> BbuckInfoList { get; } = [];

    /// <summary>Every bomb and shake decision of the game, declined shakes included.</summary>
    public List<ShakeInfo> ShakeInfoList { get; } = [];

    public Mission Mission { get; } = new();

    public void Reset()
    {
        foreach (USER_PHASE seat in Seats.Both)
            UserRaceData[seat] = new();
        TurnCount = 1;
        GukjinMoved = GUKJIN_TYPE.NONE;
        UserGukjinOwned = USER_PHASE.NONE;
        FourCardType = FOURCARD_TYPE.NONE;
        BbuckInfoList.Clear();
        ShakeInfoList.Clear();
        Mission.Reset();
        LogicLog.LogVerb("RaceData Reset.");
    }

    public JsonDictionary ToJson() => Json.ToDictionary(this);

    public void WriteJson(JsonText json) => json.Open()
        .Add("my_race_data", UserRaceData[USER_PHASE.MY])
        .Add("other_race_data", UserRaceData[USER_PHASE.OTHER])
        .Add("turn_count", TurnCount)
        .Add("gukjin_moved", GukjinMoved)
        .Add("user_gukjin_owned", UserGukjinOwned)
        .Add("four_card_type", FourCardType)
        .Add("mission", Mission)
        .AddList("bbuck_info_list", BbuckInfoList)
        .AddList("shake_info_list", ShakeInfoList)
        .Close();

    /// <summary>Fills the record in place. A missing list or enumeration value throws, part way through.</summary>
    public void ParseJson(JsonDictionary? json)
    {
        UserRaceData[USER_PHASE.MY].ParseJson(Json.GetDictionary("my_race_data", json));
        UserRaceData[USER_PHASE.OTHER].ParseJson(Json.GetDictionary("other_race_data", json));
        TurnCount = Json.GetInt("turn_count", json);
        GukjinMoved = Json.GetEnum<GUKJIN_TYPE>("gukjin_moved", json);
        UserGukjinOwned = Json.GetEnum<USER_PHASE>("user_gukjin_owned", json);
        FourCardType = Json.GetEnum<FOURCARD_TYPE>("four_card_type", json);
        Mission.ParseJson(Json.GetDictionary("mission", json));
        Json.ReadRecords("bbuck_info_list", json, BbuckInfoList);
        Json.ReadRecords("shake_info_list", json, ShakeInfoList);
    }

    public override string ToString() => Json.Serialize(this);

    /// <summary>One ppeok: three of a month stuck on the floor, with any bonus cards flipped in between.</summary>
    public sealed class BbuckInfo : IJsonRecord, IJsonWritable
    {
        public USER_PHASE BbuckUserPhase { get; set; }

        /// <summary>The first card gives the pile's month.</summary>
        public List<Card> BbuckCardList { get; } = [];

        public void WriteJson(JsonText json) => json.Open()
            .Add("bbuck_user_phase", BbuckUserPhase)
            .AddList("bbuck_card_list", BbuckCardList)
            .Close();

        public void ParseJson(JsonDictionary? json)
        {
            BbuckUserPhase = Json.GetEnum<USER_PHASE>("bbuck_user_phase", json);
            Json.ReadList("bbuck_card_list", json, BbuckCardList, card => new Card(card));
        }

        public override string ToString() => Json.Serialize(this);
    }

    /// <summary>One seat's decision about shaking a month. A bomb counts as a shake.</summary>
    public sealed class ShakeInfo(bool isShake, USER_PHASE userPhase, CARD_MONTH cardMonth) : IJsonRecord, IJsonWritable
    {
        public ShakeInfo()
            : this(false, USER_PHASE.NONE, CARD_MONTH.NONE)
        {
        }

        public bool IsShake { get; set; } = isShake;

        public USER_PHASE UserPhase { get; set; } = userPhase;

        public CARD_MONTH CardMonth { get; set; } = cardMonth;

        public void WriteJson(JsonText json) =>
            json.Open().Add("is_shake", IsShake).Add("user_phase", UserPhase).Add("card_month", CardMonth).Close();

        public void ParseJson(JsonDictionary? json)
        {
            IsShake = Json.GetBool("is_shake", json);
            UserPhase = Json.GetEnum<USER_PHASE>("user_phase", json);
            CardMonth = Json.GetEnum<CARD_MONTH>("card_month", json);
        }
    }
}
