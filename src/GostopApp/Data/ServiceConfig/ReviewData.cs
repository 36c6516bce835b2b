using System.Globalization;
using Gostop;

namespace GostopApp.Data.ServiceConfig;

/// <summary>The levels at which the player is asked for a store review.</summary>
public sealed class ReviewData
{
    /// <summary>Levels that open the store's own review flow.</summary>
    public ReviewCondition Basic { get; } = new();

    /// <summary>Levels that open the game's own prompt.</summary>
    public ReviewCondition Unwritten { get; } = new();

    public void ParseFromJson(JsonDictionary? root)
    {
        Basic.ParseFromJson(root?.Section("basic"));
        Unwritten.ParseFromJson(root?.Section("unwritten"));
    }
}

/// <summary>A list of levels.</summary>
public sealed class ReviewCondition
{
    /// <summary>Levels separated by bare commas: a piece with a blank in it matches nothing.</summary>
    public string levelUp { get; set; } = "";

    public void ParseFromJson(JsonDictionary? json) => levelUp = json?.GetStringOrDefault("levelUp", levelUp) ?? levelUp;

    public bool GetExist(int level) => levelUp.Split(',').Contains(level.ToString(CultureInfo.InvariantCulture));
}
