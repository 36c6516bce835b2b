using Gostop;

namespace GostopApp.Data.Balance;

/// <summary>The roster of opponents, one for each level from 1 up, without gaps.</summary>
public sealed class BotLevelData
{
    private readonly Dictionary<int, BotLevel> _dicBotLevel = [];

    public IReadOnlyDictionary<int, BotLevel> dicBotLevel => _dicBotLevel;

    /// <summary>Loads the edition's roster.</summary>
    public void Init() => ParseJson(
        EditionDocument.Load("BotLevel").GetList("botLevel") ?? throw new InvalidDataException("The roster has no rows."));

    public void ParseJson(JsonList rows)
    {
        _dicBotLevel.Clear();
        foreach (var row in rows.Cast<JsonDictionary>())
        {
            var opponent = new BotLevel();
            opponent.ParseJson(row);
            _dicBotLevel.Add(opponent.Level, opponent);
        }
    }

    /// <summary>The opponent of the player's current level.</summary>
    public BotLevel GetBotLevel() => GetBotLevel(GameData.UserInfo.level);

    /// <summary>Past the roster's end the names start over, while bankroll and stake stay those of the last row.</summary>
    public BotLevel GetBotLevel(int level)
    {
        var count = _dicBotLevel.Count;
        if (count == 0)
            return new();

        if (_dicBotLevel.TryGetValue(Math.Max(1, level), out var opponent))
            return opponent;

        var last = _dicBotLevel[count];
        return new() { Level = level, Money = last.Money, Mpp = last.Mpp, Name = _dicBotLevel[(level - 1) % count + 1].Name };
    }

    /// <summary>One opponent.</summary>
    public sealed class BotLevel
    {
        public int Level { get; set; } = 1;

        /// <summary>The bankroll that the player must win to reach the next level.</summary>
        public long Money { get; set; } = 11000;

        /// <summary>The stake: money per point.</summary>
        public int Mpp { get; set; } = 50;

        public string Name { get; set; } = "하수1";

        public void ParseJson(JsonDictionary json)
        {
            Level = json.GetInt("level");
            Money = json.GetLong("money");
            Mpp = json.GetInt("mpp");
            Name = json.GetString("name");
        }

        public JsonDictionary ToJson() => new() { ["level"] = Level, ["money"] = Money, ["mpp"] = Mpp, ["name"] = Name };

        public override string ToString() => Json.Serialize(ToJson());
    }
}
