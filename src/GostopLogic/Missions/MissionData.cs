/*
 * Holds the mission catalogue as four lists and converts it to and from JSON. Each record type
 * pairs a ToJson with a ParseJson that uses the same keys, and the outer methods apply these pairs
 * list by list, so a key changed on one side must change on the other. MissionDraw reads the first
 * three lists through HouseData.MissionData when it draws a mission. Parsing does not check card
 * indices, level bands, percentages or type names against the game; faults in them come to light
 * at the draw.
 */
using System.Globalization;

namespace Gostop;

/// <summary>The catalogue that a game's mission is drawn from. The client owns it and sends it with every game-init.</summary>
public sealed class MissionData
{
    /// <summary>
    /// DrawTwoCards picks one entry by its position, so a set listed twice can be hit at either
    /// place. An empty list makes that draw warn and give null.
    /// </summary>
    public List<MissionTwo> ListMissionTwo { get; } = [];

    public List<MissionThree> ListMissionThree { get; } = [];

    /// <summary>
    /// Order matters where bands overlap, because MissionDraw.ForLevel takes the last match. With
    /// bands 1 to 10 and then 5 to 20, level 7 uses the second.
    /// </summary>
    public List<MissionSelect> ListMissionSelect { get; } = [];

    /// <summary>When a mission may run at all. Only the client evaluates these.</summary>
    public List<MissionActivate> ListMissionActivate { get; } = [];

    public JsonDictionary ToJson() => new()
    {
        ["two"] = new JsonList(ListMissionTwo.Select(set => set.ToJson())),
        ["three"] = new JsonList(ListMissionThree.Select(set => set.ToJson())),
        ["select"] = new JsonList(ListMissionSelect.Select(band => band.ToJson())),
        ["activate"] = new JsonList(ListMissionActivate.Select(condition => condition.ToJson())),
    };

    /// <summary>Replaces every list. Only "activate" may be missing; a malformed catalogue throws, part way through.</summary>
    public void ParseJson(JsonDictionary? json)
    {
        // A throw in any of these three reads leaves ListMissionActivate with its former content,
        // since that list is cleared only afterwards.
        Json.ReadRecords("two", json, ListMissionTwo);
        Json.ReadRecords("three", json, ListMissionThree);
        Json.ReadRecords("select", json, ListMissionSelect);

        // Cleared here because the warning branch reads nothing, and conditions from an earlier
        // parse would otherwise survive.
        ListMissionActivate.Clear();
        // The type test sends a missing key and a value that is not a list down the same warning
        // path.
        if (json?.GetValueOrDefault("activate") is JsonList)
            Json.ReadRecords("activate", json, ListMissionActivate);
        else
            LogicLog.LogWarn("MissionData. activate is NULL");
        // Interpolating this object calls ToString, so the log shows the catalogue rebuilt from
        // the parsed lists and not the text received.
        LogicLog.LogVerb($"MissionData:\n{this}");
    }

    public override string ToString() => ToJson().ToString();

    /// <summary>A set of two cards, by <see cref="CARD_INDEX"/> value.</summary>
    public sealed class MissionTwo : IJsonRecord
    {
        public string Name { get; set; } = "";

        /// <summary>
        /// Any integer is accepted here. MissionDraw casts it to CARD_INDEX and abandons the draw
        /// if no card is found for it.
        /// </summary>
        public int FirstCardIndex { get; set; }

        public int SecondCardIndex { get; set; }

        public JsonDictionary ToJson() =>
            new() { ["first_card_index"] = FirstCardIndex, ["name"] = Name, ["second_card_index"] = SecondCardIndex };

        public void ParseJson(JsonDictionary? json)
        {
            Name = Json.GetString("name", json);
            FirstCardIndex = Json.GetInt("first_card_index", json);
            SecondCardIndex = Json.GetInt("second_card_index", json);
        }
    }

    /// <summary>A set of three cards, by <see cref="CARD_INDEX"/> value.</summary>
    public sealed class MissionThree : IJsonRecord
    {
        public string Name { get; set; } = "";

        public int FirstCardIndex { get; set; }

        public int SecondCardIndex { get; set; }

        public int ThirdCardIndex { get; set; }

        public JsonDictionary ToJson() => new()
        {
            ["first_card_index"] = FirstCardIndex,
            ["name"] = Name,
            ["second_card_index"] = SecondCardIndex,
            ["third_card_index"] = ThirdCardIndex,
        };

        public void ParseJson(JsonDictionary? json)
        {
            Name = Json.GetString("name", json);
            FirstCardIndex = Json.GetInt("first_card_index", json);
            SecondCardIndex = Json.GetInt("second_card_index", json);
            ThirdCardIndex = Json.GetInt("third_card_index", json);
        }
    }

    /// <summary>The odds of each mission type and reward for a band of player levels, both ends included.</summary>
    public sealed class MissionSelect : IJsonRecord
    {
        /// <summary>
        /// A band whose MaxLevel is below its MinLevel covers no level.
        /// </summary>
        public int MaxLevel { get; set; }

        public int MinLevel { get; set; }

        /// <summary>
        /// Entries are tried in order against a running total, so shares past 100 are cut off. With
        /// 60, 30 and 20, the last entry gets only the 10 rolls from 90 to 99.
        /// </summary>
        public List<MissionSuccess> ListSuccess { get; } = [];

        public List<MissionSelectType> ListSelectType { get; } = [];

        public JsonDictionary ToJson() => new()
        {
            ["max_level"] = MaxLevel,
            ["min_level"] = MinLevel,
            ["success"] = new JsonList(ListSuccess.Select(reward => reward.ToJson())),
            ["list"] = new JsonList(ListSelectType.Select(type => type.ToJson())),
        };

        public void ParseJson(JsonDictionary? json)
        {
            MaxLevel = Json.GetInt("max_level", json);
            MinLevel = Json.GetInt("min_level", json);
            Json.ReadRecords("success", json, ListSuccess);
            Json.ReadRecords("list", json, ListSelectType);
        }
    }

    /// <summary>The chance of a <see cref="MISSION_TYPE"/>, named in any letter case.</summary>
    public sealed class MissionSelectType : IJsonRecord
    {
        public int SelectPercentage { get; set; }

        /// <summary>
        /// Kept as text, so a name that matches no enum member passes the parse and fails only when
        /// it is drawn.
        /// </summary>
        public string Type { get; set; } = "";

        public JsonDictionary ToJson() => new() { ["select_percentage"] = SelectPercentage, ["type"] = Type };

        public void ParseJson(JsonDictionary? json)
        {
            SelectPercentage = Json.GetInt("select_percentage", json);
            Type = Json.GetString("type", json);
        }
    }

    /// <summary>The chance of a <see cref="MISSION_SUCCESS_TYPE"/>, named in any letter case, with its size.</summary>
    public sealed class MissionSuccess : IJsonRecord
    {
        public int SelectPercentage { get; set; }

        public string Type { get; set; } = "";

        /// <summary>
        /// MissionDraw.DrawReward raises this to at least 1 for MULTI and at least 0 for SCORE, and
        /// ignores it for NONE.
        /// </summary>
        public int Value { get; set; }

        public JsonDictionary ToJson() => new() { ["select_percentage"] = SelectPercentage, ["type"] = Type, ["value"] = Value };

        public void ParseJson(JsonDictionary? json)
        {
            SelectPercentage = Json.GetInt("select_percentage", json);
            Type = Json.GetString("type", json);
            Value = Json.GetInt("value", json);
        }
    }

    /// <summary>A named condition with its parameters, and whether it is in use.</summary>
    public sealed class MissionActivate : IJsonRecord
    {
        public string Name { get; set; } = "";

        /// <summary>
        /// Travels as one comma-separated string: 3 and 10 are written as "3,10".
        /// </summary>
        public List<int> Value { get; } = [];

        public bool Check { get; set; } = true;

        private IEnumerable<string> ValueTexts => Value.Select(number => number.ToString(CultureInfo.InvariantCulture));

        public JsonDictionary ToJson() =>
            new() { ["name"] = Name, ["value"] = string.Join(',', ValueTexts), ["check"] = Check ? "Y" : "N" };

        public void ParseJson(JsonDictionary? json)
        {
            Name = Json.GetString("name", json);
            // The list object is kept for the life of the record, so a second parse must empty it
            // first or the numbers would pile up.
            Value.Clear();
            // Each piece must be an integer, or int.Parse throws. Spaces around a number are
            // accepted, so "3, 10" reads the same as "3,10".
            foreach (string text in Json.GetString("value", json).Split(','))
                Value.Add(int.Parse(text, CultureInfo.InvariantCulture));
            Check = Json.GetYN("check", json);
        }

        public override string ToString() => $"{Name} {Check} {string.Concat(ValueTexts.Select(text => text + " "))}";
    }
}
