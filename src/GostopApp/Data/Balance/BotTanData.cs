using Gostop;

namespace GostopApp.Data.Balance;

/// <summary>The configured conditions under which a preset deal replaces the shuffle.</summary>
public sealed class BotTanData
{
    private const string LevelWindowKey = "condition_level";

    private readonly List<BotTanLosingCondition> _conditionLosingList = [];

    /// <summary>The level window's upper end. Its name is swapped with <see cref="maxLevel"/> in the document too.</summary>
    public int minLevel { get; set; }

    /// <summary>The level window's lower end.</summary>
    public int maxLevel { get; set; }

    /// <summary>Read with the window, which ignores it: inside the window every game gets a preset deal.</summary>
    public float tanRate { get; set; }

    /// <summary>The level window is in force.</summary>
    public bool active { get; set; }

    public IReadOnlyList<BotTanLosingCondition> GetLosingConditionList() => _conditionLosingList;

    /// <summary>Every key but the level window's is a losing-streak condition. Without a document the rules stay.</summary>
    public void ParseJson(JsonDictionary? tanCondition)
    {
        if (tanCondition is null)
            return;

        _conditionLosingList.Clear();
        foreach (var key in tanCondition.Keys)
        {
            var condition = tanCondition.GetDictionary(key);
            var rate = Json.GetFloat("tanRate", condition);
            var isActive = Json.GetBool("active", condition);
            if (key != LevelWindowKey)
            {
                _conditionLosingList.Add(new(isActive, Json.GetInt("losingStreak", condition), rate));
                continue;
            }

            minLevel = Json.GetInt("minLevel", condition);
            maxLevel = Json.GetInt("maxLevel", condition);
            (tanRate, active) = (rate, isActive);
        }
    }
}

/// <summary>The chance, in percent, of a preset deal after exactly this many losses in a row.</summary>
public sealed record BotTanLosingCondition(bool active, int losingStreak, float tanRate);
