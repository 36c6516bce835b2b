namespace Gostop;

/// <summary>
/// A game's mission: the first seat to capture all of its cards wins it, and it fails once each seat has one of them.
/// In the house it holds the game's own cards, so it sees their moves without being told.
/// </summary>
public sealed class Mission : IJsonWritable
{
    private readonly List<Card> _twoMission = [];
    private readonly List<Card> _threeMission = [];

    public Mission() => Reset();

    public MISSION_TYPE MissionType { get; private set; }

    public MISSION_SUCCESS_TYPE MissionSuccessType
    {
        get;
        set => LogicLog.Set(ref field, value, "MissionSuccessType changed. From {0} To {1}");
    }

    /// <summary>The multiplier or the points, by <see cref="MissionSuccessType"/>.</summary>
    public int MissionSuccessValue { get; set => LogicLog.Set(ref field, value, "MissionSuccessValue changed. From {0} To {1}"); }

    public USER_PHASE MissionSuccessUser
    {
        get;
        set => LogicLog.Set(ref field, value, "MissionSuccessUser changed. From {0} To {1}");
    }

    public bool IsMissionFail { get; set => LogicLog.Set(ref field, value, "IsMissionFail changed. From {0} to {1}"); }

    private bool IsSelected => MissionType is not (MISSION_TYPE.NOT_SELECTED or MISSION_TYPE.NONE);

    private bool HasCards => MissionType is MISSION_TYPE.TWO or MISSION_TYPE.THREE;

    private bool IsDecided => MissionSuccessUser != USER_PHASE.NONE || IsMissionFail;

    public void Reset()
    {
        MissionType = MISSION_TYPE.NONE;
        MissionSuccessType = MISSION_SUCCESS_TYPE.NONE;
        MissionSuccessValue = 1;
        MissionSuccessUser = USER_PHASE.NONE;
        IsMissionFail = false;
        _twoMission.Clear();
        _threeMission.Clear();
    }

    public List<Card> GetMissionCardList() => MissionType == MISSION_TYPE.THREE ? _threeMission : _twoMission;

    /// <summary>Draws the mission if that is still to do, else follows its cards.</summary>
    /// <returns>Whether the client must be told: true while it runs, and for the update that decides it.</returns>
    public bool UpdateMission(long level, bool isMissionActivated)
    {
        bool wasDecided = IsDecided;
        if (MissionType == MISSION_TYPE.NONE)
            SelectMission(level, isMissionActivated);
        else if (MissionType == MISSION_TYPE.TWO)
            UpdateMissionTwo();
        else if (MissionType == MISSION_TYPE.THREE)
            UpdateMissionThree();
        else if (IsSelected)
            LogicLog.LogWarn($"UpdateMission. Unknown MissionType: {MissionType}");
        return IsSelected && !wasDecided;
    }

    /// <summary>Draws the type, the reward and the set, in that order. A misspelt type or reward leaves it undrawn.</summary>
    public void SelectMission(long level, bool isMissionActivated)
    {
        LogicLog.LogVerb($"SelectMission level: {level}");
        MissionType = MISSION_TYPE.NOT_SELECTED;
        if (!isMissionActivated)
            LogicLog.LogVerb($"SelectMission. IsMissionActivated is False {MissionType}");
        else if (MissionDraw.ForLevel(level) is { } draw)
            SelectFrom(draw);
        else
            LogicLog.LogVerb($"SelectMission. select is null MissionType: {MissionType}");
    }

    public void SelectMissionTwo() => TakeSet("Two", _twoMission, MissionDraw.DrawTwoCards());

    public void SelectMissionThree() => TakeSet("Three", _threeMission, MissionDraw.DrawThreeCards());

    public void UpdateMissionTwo() => Follow("Two", _twoMission);

    public void UpdateMissionThree() => Follow("Three", _threeMission);

    public JsonDictionary ToJson() => Json.ToDictionary(this);

    public void WriteJson(JsonText json)
    {
        json.Open()
            .Add("mission_type", MissionType)
            .Add("mission_success_type", MissionSuccessType)
            .Add("mission_success_value", MissionSuccessValue)
            .Add("mission_success_user", MissionSuccessUser)
            .Add("mission_fail", IsMissionFail);
        if (HasCards)
            json.AddList("mission_card", GetMissionCardList());
        else if (IsSelected)
            LogicLog.LogWarn($"Mission ToJson. Unknown MissionType {MissionType}");
        json.Close();
    }

    /// <summary>Fills the record in place, all but <see cref="IsMissionFail"/>.</summary>
    public void ParseJson(JsonDictionary? json)
    {
        MissionType = Json.GetEnum<MISSION_TYPE>("mission_type", json);
        MissionSuccessType = Json.GetEnum<MISSION_SUCCESS_TYPE>("mission_success_type", json);
        MissionSuccessValue = Json.GetInt("mission_success_value", json);
        MissionSuccessUser = Json.GetEnum<USER_PHASE>("mission_success_user", json);
        if (HasCards)
            Json.ReadList("mission_card", json, GetMissionCardList(), card => new Card(card));
    }

    public override string ToString() => Json.Serialize(this);

    /// <summary>The size of the reward, if the seat has won one of that type.</summary>
    internal int? RewardOf(USER_PHASE seat, MISSION_SUCCESS_TYPE type) =>
        seat != USER_PHASE.NONE && MissionSuccessUser == seat && MissionSuccessType == type ? MissionSuccessValue : null;

    private void SelectFrom(MissionDraw draw)
    {
        MISSION_TYPE? type = draw.DrawType();
        if (type == MISSION_TYPE.NONE)
        {
            LogicLog.LogVerb("SelectMission. missionType is NOT SELECTED");
            return;
        }
        if (type is null || draw.DrawReward() is not { } reward)
        {
            Reset();
            return;
        }

        MissionType = type.Value;
        (MissionSuccessType, MissionSuccessValue) = reward;
        LogicLog.LogDebug($"SelectMission. MissionType: {MissionType}");
        LogicLog.LogDebug($"SelectMission. MissionSuccessType: {MissionSuccessType}");
        LogicLog.LogDebug($"SelectMission. MissionSuccessValue: {MissionSuccessValue}");

        if (MissionType == MISSION_TYPE.THREE)
            SelectMissionThree();
        else if (MissionType == MISSION_TYPE.TWO)
            SelectMissionTwo();
        else
            LogicLog.LogWarn($"SelectMission. Unknown MissionType {MissionType}");
    }

    private void TakeSet(string size, List<Card> cards, List<Card>? drawn)
    {
        if (drawn is null)
        {
            Reset();
            MissionType = MISSION_TYPE.NOT_SELECTED;
            return;
        }

        cards.Clear();
        cards.AddRange(drawn);
        LogicLog.LogDebug($"SelectMission {size}. {string.Join(' ', cards.Select(card => card.ToKor()))}");
    }

    private void Follow(string size, List<Card> cards)
    {
        // Junk cards can change hands after their capture; that must not reopen a mission.
        if (IsDecided)
            return;

        foreach (Card card in cards)
            LogicLog.LogVerb($"UpdateMission {size}. {card.ToKor()} {card.DeckIndex}");
        int mine = cards.Count(card => card.DeckIndex.RowOwner == USER_PHASE.MY);
        int others = cards.Count(card => card.DeckIndex.RowOwner == USER_PHASE.OTHER);

        IsMissionFail = mine > 0 && others > 0;
        if (mine == cards.Count || others == cards.Count)
        {
            MissionSuccessUser = mine == cards.Count ? USER_PHASE.MY : USER_PHASE.OTHER;
            LogicLog.LogDebug($"UpdateMission {size} Success. {MissionSuccessUser}");
        }
    }
}
